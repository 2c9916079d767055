using System.Reflection;

[assembly: AssemblyDescription("Everything authored: tables, cars, scenes, layouts, pictures and sounds")]

namespace ClosePass.Content;
