namespace Nivra;

/// <summary>Moves scene objects in space and in the tree.</summary>
public static class TransformExtensions
{
    /// <summary>The object stays where it is in the world.</summary>
    public static void SetParent(SceneObject node, SceneObject? parent) => node.SetParent(parent);

    /// <returns>Null for an object that is not part of the interface.</returns>
    public static UiRect? GetRectTransform(this SceneObject node) => node.Get<UiRect>();

    /// <summary>Sets the anchored position of a part of the interface; any other object stays where it is.</summary>
    public static void SetPosRect(this SceneObject node, Vector3 position) =>
        node.GetRectTransform()?.AnchoredPosition = position.XY();

    /// <summary>In the interface, the object is then drawn over its siblings.</summary>
    public static void SetTopSibling(this SceneObject node) => node.MoveToLast();

    public static void SetBottomSibling(this SceneObject node) => node.MoveToFirst();

    public static void SetSiblingIndex(this SceneObject node, int index) => node.SiblingIndex = index;

    public static void SetX(this SceneObject node, float value) => node.Position = node.Position with { X = value };

    public static void SetY(this SceneObject node, float value) => node.Position = node.Position with { Y = value };

    public static void SetZ(this SceneObject node, float value) => node.Position = node.Position with { Z = value };

    /// <summary>Puts the object at the origin of that space, unturned and at its own full size.</summary>
    public static void Reset(this SceneObject node, Space space = Space.Self)
    {
        node.LocalScale = Vector3.One;
        if (space == Space.World)
        {
            node.SetPose(Vector3.Zero, Quaternion.Identity);
            return;
        }

        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
    }

    /// <returns>The earlier of two that are equally near; null when there is none.</returns>
    public static SceneObject? GetClosest(this SceneObject node, IEnumerable<SceneObject> others) =>
        others.MinBy(other => Vector3.DistanceSquared(node.Position, other.Position));

    /// <summary>They go at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject node)
    {
        for (int i = node.Children.Count - 1; i >= 0; i--)
            node.Children[i].Destroy();
    }

    public static void DeActiveAllSceneObjects(this SceneObject[] objects)
    {
        foreach (var target in objects)
            target.SetActive(false);
    }
}
