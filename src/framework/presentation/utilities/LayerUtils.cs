namespace Nivra;

/// <summary>Puts objects on layers, and orders flat pictures by their height.</summary>
public static class LayerUtils
{
    public const int sortingOrderDefault = 5000;

    /// <summary>A higher object gets a lower order, and so is drawn behind.</summary>
    public static int GetSortingOrder(Vector3 position, int offset, int baseSortingOrder = sortingOrderDefault) =>
        offset + (int)(baseSortingOrder - position.Y);

    public static void SetLayer(this SceneObject target, int layer, bool applyToChildren = false)
    {
        if (applyToChildren)
            target.SetLayerOfTree(layer);
        else
            target.Layer = layer;
    }

    /// <summary>An unknown name is logged as an error, and changes nothing.</summary>
    public static void SetLayer(this SceneObject target, string layerName)
    {
        if (LayerNamed(layerName) is { } layer)
            target.Layer = layer;
    }

    /// <summary>Sets the layer of the object and of its active descendants.</summary>
    public static void SetLayerAllChildren(this SceneObject target, string layerName)
    {
        if (LayerNamed(layerName) is { } layer)
            SetLayerOfActiveTree(target, layer);
    }

    private static void SetLayerOfActiveTree(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Children.Where(child => child.IsActive))
            SetLayerOfActiveTree(child, layer);
    }

    private static int? LayerNamed(string name)
    {
        int layer = Layers.Named(name);
        if (layer >= 0)
            return layer;

        Log.Error($"There is no layer named \"{name}\".");
        return null;
    }
}
