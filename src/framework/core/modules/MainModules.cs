/*
 * Holds the module flags that Main reads on its creation and finds the class behind each flag's
 * name; changing the flags later neither creates nor removes a module.
 */
namespace Nivra;

/// <summary>The authored choice of the modules that <see cref="Main"/> creates.</summary>
public sealed class MainModules(ModuleType modules = ModuleType.None)
{
    public string title = "Select the modules you want to enable in the game.";

    private readonly Dictionary<string, Type> componentTypeCache = [];
    private ModuleType _modules = modules;

    public ModuleType Modules => _modules;

    /// <returns>Null when no module has that name.</returns>
    public Type? GetComponentType(string moduleName)
    {
        if (componentTypeCache.TryGetValue(moduleName, out var cached))
            return cached;

        var found = Array.Find(Main.ModuleClasses, type => type.FullName == "Nivra." + moduleName);
        // A miss is not cached, so an unknown name is searched for again at each call.
        if (found is not null)
            componentTypeCache.Add(moduleName, found);

        return found;
    }

    public void EnableAllModule()
    {
        // Sets every bit, named or not; Main walks the named flags, so the spare bits create
        // nothing.
        _modules = ~ModuleType.None;
        Log.Info("All modules have been selected.");
    }

    public void DisableAllModule()
    {
        _modules = ModuleType.None;
        Log.Info("All modules have been deselected.");
    }
}
