namespace ClosePass.Engine;

/// <summary>Authored things by path: records, tables, templates. Each is built on first use and then kept.</summary>
public static class Resources
{
    private static Dictionary<string, Lazy<object>> Entries => World.Current.Shared<Registry>().Entries;

    public static void Register(string path, Func<object> build) =>
        Entries[path] = new Lazy<object>(build, LazyThreadSafetyMode.None);

    public static void Register(string path, Template template) => Register(path, () => template);

    public static bool Has(string path) => Entries.ContainsKey(path);

    /// <returns>Null when there is no such path, or when it holds something else.</returns>
    public static T? Load<T>(string path)
        where T : class => Entries.TryGetValue(path, out var entry) ? entry.Value as T : null;

    /// <summary>Everything of a type whose path lies under a folder, in the order of the paths.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        string prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var paths = Entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        return [.. paths.Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>()];
    }

    private sealed class Registry
    {
        public Dictionary<string, Lazy<object>> Entries { get; } = [];
    }
}
