using System.Reflection;

[assembly: AssemblyDescription("The publishing kit: consent, analytics, remote configuration and ads")]

namespace Samvi;

internal static class Placeholder;
