namespace ClosePass.Engine;

/// <summary>
/// Rays and shifts of the origin. Every layer meets every other; rays pass through triggers and through whatever they
/// start inside, see every move that the game has made so far, and allocate nothing.
/// </summary>
public static class Physics
{
    /// <summary>The layer that rays pass through unless their mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;

    public const int DefaultRayMask = ~(1 << IgnoreRaycastLayer);

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    private static PhysicsWorld Simulation => World.Current.Physics;

    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, int mask = DefaultRayMask) =>
        Raycast(origin, direction, out _, distance, mask);

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float distance, int mask = DefaultRayMask)
    {
        Simulation.Synchronise();
        return Simulation.Rays.Nearest(origin, direction, distance, mask, fixedOnly: false, out hit);
    }

    /// <returns>Every hit, nearest first. The next ray overwrites it.</returns>
    public static ReadOnlySpan<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float distance, int mask = DefaultRayMask)
    {
        Simulation.Synchronise();
        return Simulation.Rays.All(origin, direction, distance, mask);
    }

    /// <summary>
    /// Moves a tree for a change of origin. Unlike setting its position, this leaves the bodies in it just where they
    /// were between two steps, so that nothing jolts.
    /// </summary>
    public static void Shift(SceneObject tree, Vector3 offset) => Simulation.Shift(tree, offset);
}
