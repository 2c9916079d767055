namespace ClosePass.Engine;

/// <summary>Names for the 32 layers that objects lie on. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Everything = ~0;

    private static string?[] Names => World.Current.Shared<Registry>().Names;

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <returns>-1 for a name that no layer has.</returns>
    public static int Named(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";

    /// <summary>Unknown names add nothing to the mask.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            int layer = Named(name);
            if (layer >= 0)
                mask |= 1 << layer;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    private sealed class Registry
    {
        public Registry()
        {
            Names[Default] = "Default";
            Names[Physics.IgnoreRaycastLayer] = "Ignore Raycast";
        }

        public string?[] Names { get; } = new string?[Count];
    }
}
