using System.Reflection;

[assembly: AssemblyDescription("The services behind the publishing kit, as they run on this computer")]

namespace ClosePass.Services;

internal static class Placeholder;
