/*
 * Gives the solver a ball around Center; a new radius waits for the next refit.
 */
namespace ClosePass.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Bounds LocalBounds => new(Vector3.Zero, new Vector3(2f * Radius));

    /// <summary>
    /// A zero direction gives the top of the ball, as Unit then answers up.
    /// </summary>
    internal override Vector3 FarthestPoint(Vector3 direction) => ColliderShape.Unit(direction) * Radius;
}
