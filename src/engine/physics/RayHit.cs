namespace ClosePass.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object, which may lie below its body's.</summary>
    public SceneObject Object => Collider.Owner;

    public Body? Body => Collider.Body;
}
