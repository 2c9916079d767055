using System.Reflection;

[assembly: AssemblyDescription("The program: window, renderer, sound device and input devices")]

namespace ClosePass.Desktop;

internal static class Placeholder;
