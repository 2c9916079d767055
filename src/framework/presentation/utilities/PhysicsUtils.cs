namespace Nivra;

public static class PhysicsUtils
{
    private const int MostHits = 10;

    public static bool IsInLayerMask(SceneObject sceneObject, int mask) => Layers.Contains(mask, sceneObject.Layer);

    /// <summary>The nearest things that a flat collider would touch on a straight move.</summary>
    public static List<FlatHit> CheckCollisions(FlatCollider collider, Vector2 direction, float distance) =>
        [.. collider.Sweep(direction, distance).Take(MostHits)];
}
