using System.Reflection;

[assembly: AssemblyDescription("The application framework: modules, views, sound and storage")]

namespace Nivra;

internal static class Placeholder;
