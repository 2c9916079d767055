namespace ClosePass.Engine;

/// <summary>A cylinder with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    internal override Bounds LocalBounds => new(Vector3.Zero, 2f * new Vector3(Radius, HalfShaft + Radius, Radius));

    private float HalfShaft => MathF.Max(0f, Height / 2f - Radius);

    internal override Vector3 FarthestPoint(Vector3 direction) =>
        ColliderShape.Unit(direction) * Radius + Vectors.Up * MathF.CopySign(HalfShaft, direction.Y);
}
