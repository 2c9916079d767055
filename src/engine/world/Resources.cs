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

    private sealed class Registry
    {
        public Dictionary<string, Lazy<object>> Entries { get; } = [];
    }
}
