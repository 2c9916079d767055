using System.Reflection;

[assembly: AssemblyDescription("The rules: progress, vehicles, the race and its screens")]

namespace ClosePass.Game;

internal static class Placeholder;
