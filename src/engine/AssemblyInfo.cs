using System.Reflection;

[assembly: AssemblyDescription("Scenes, time, physics, the interface toolkit, tweens, the mixer and input, with no window in them")]

namespace ClosePass.Engine;
