namespace ClosePass.Game;

/// <summary>Boxes around what an object draws. Trails and particles are left out: they stream behind a car.</summary>
public static class Pelto_GetBounds
{
    public static Vector3 GetBoundsCenter(SceneObject target)
    {
        Bounds? union = null;
        foreach (var renderer in MeshRenderersOf(target))
            union = union?.Including(renderer.Bounds) ?? renderer.Bounds;

        return union?.Center ?? target.Position;
    }

    /// <summary>The box starts empty at the world's origin, so the origin always counts.</summary>
    public static Vector3 GetBoundsSize(SceneObject target) => UnionFromOrigin(target, skipIgnoreRaycast: false).Size;

    /// <summary>As <see cref="GetBoundsSize"/>, also leaving out what lies on the "Ignore Raycast" layer.</summary>
    public static Bounds GetBounds(SceneObject target) => UnionFromOrigin(target, skipIgnoreRaycast: true);

    private static Bounds UnionFromOrigin(SceneObject target, bool skipIgnoreRaycast)
    {
        var union = new Bounds(Vector3.Zero, Vector3.Zero);
        foreach (var renderer in MeshRenderersOf(target))
        {
            if (!skipIgnoreRaycast || renderer.Owner.Layer != Physics.IgnoreRaycastLayer)
                union = union.Including(renderer.Bounds);
        }

        return union;
    }

    private static List<MeshRenderer> MeshRenderersOf(SceneObject target) =>
        target.GetAllInChildren<MeshRenderer>(includeInactive: true);
}

public static class Pelto_BoundsExtension
{
    /// <summary>Whether the point of the target nearest to the transform's position lies inside the box.</summary>
    public static bool ContainBounds(SceneObject transform, Bounds box, Bounds target) =>
        box.Contains(target.ClosestPoint(transform.Position));
}

public static class Pelto_CalculateAngle
{
    /// <summary>The turn from a's heading to b's, in (-180, 180], divided by the steering ratio.</summary>
    public static float CalculateAngle(SceneObject transformA, SceneObject transformB, float steer)
    {
        float difference = Yaw(transformB.Rotation) - Yaw(transformA.Rotation);
        difference = ((difference % 360f) + 360f) % 360f;
        if (difference > 180f)
            difference -= 360f;

        return difference / steer;
    }

    private static float Yaw(Quaternion rotation)
    {
        var forward = rotation.Rotate(Vectors.Forward);
        return MathF.Atan2(forward.X, forward.Z) * Maths.RadiansToDegrees;
    }
}
