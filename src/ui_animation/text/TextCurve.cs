namespace Glintra;

/// <summary>Bends a label along a curve that runs from its left end (0) to its right (1).</summary>
public sealed class TextCurve : MeshEffect
{
    internal Curve _animationCurve = new();
    internal float _power = 10f;

    /// <summary>Lifts each character as a whole, instead of bending it.</summary>
    internal bool _isEachText;

    public override void Modify(UiMesh mesh)
    {
        if (mesh.Points.IsEmpty)
            return;

        var extent = mesh.Points.Extent();
        int pointsAtOnce = _isEachText ? UiMesh.PointsPerQuad : 1;
        for (int first = 0; first + pointsAtOnce <= mesh.Points.Length; first += pointsAtOnce)
        {
            var piece = mesh.Points.Slice(first, pointsAtOnce);
            float along = Maths.InverseLerp(extent.X, extent.Max.X, piece.Extent().Center.X);
            piece.Move(Vector2.UnitY * (_animationCurve.Evaluate(along) * _power));
        }
    }
}
