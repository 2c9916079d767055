using System.Reflection;

[assembly: AssemblyDescription("Plays the game from scripts")]

namespace ClosePass.Playtest;

internal static class Placeholder;
