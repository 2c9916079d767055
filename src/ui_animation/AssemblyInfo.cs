using System.Reflection;

[assembly: AssemblyDescription("Components that animate the interface")]

namespace Glintra;

internal static class Placeholder;
