namespace Glintra;

/// <summary>The kit's small utilities. They are plain statics, so as not to compete with the framework's of the same names.</summary>
public static class Extension
{
    private const float RangeMargin = 0.0001f;

    public static T GetOrAdd<T>(SceneObject owner)
        where T : Component, new() => owner.Get<T>() ?? owner.Add<T>();

    public static Vector3 RandomVector3(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X + RangeMargin), Rng.Range(min.Y, max.Y + RangeMargin), Rng.Range(min.Z, max.Z + RangeMargin));

    public static Vector3 WithY(Vector3 v, float y) => v with { Y = y };
}
