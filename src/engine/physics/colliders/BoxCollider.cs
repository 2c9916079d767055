/*
 * Gives the solver a box around Center; a new size waits for the next refit.
 */
namespace ClosePass.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Bounds LocalBounds => new(Vector3.Zero, Size);

    /// <summary>
    /// Picks a corner by signs: size (2, 4, 6) towards (1, -1, 3) gives (1, -2, 3).
    /// </summary>
    internal override Vector3 FarthestPoint(Vector3 direction) => Vector3.CopySign(Size / 2f, direction);
}
