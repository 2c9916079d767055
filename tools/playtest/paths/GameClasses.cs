using System.Reflection;

namespace ClosePass.Playtest;

/// <summary>The game's classes by their short names. Where two share one, the higher layer's wins.</summary>
public static class GameClasses
{
    private static readonly string[] Layers =
        ["ClosePass.Yard", "ClosePass.Game", "ClosePass.Content", "Nivra", "Samvi", "ClosePass.Services", "Glintra", "ClosePass.Engine"];

    private static readonly List<Assembly> Assemblies = [.. Layers.Select(Assembly.Load)];
    private static readonly Dictionary<string, Type> Found = [];

    /// <summary>Lets paths start at the classes of another assembly too.</summary>
    public static void Include(Assembly assembly) => Assemblies.Add(assembly);

    public static Type Named(string name)
    {
        if (!Found.TryGetValue(name, out var type))
        {
            type = Assemblies.Select(assembly => Search(assembly, name)).FirstOrDefault(found => found is not null);
            Found[name] = type ?? throw new ScriptException($"There is no class named {name}.");
        }

        return type;
    }

    private static Type? Search(Assembly assembly, string name) =>
        assembly.GetTypes().Where(type => type.Name == name).MinBy(type => type.IsNested);
}
