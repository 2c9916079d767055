/*
 * Builds its mesh around the origin, one quad for each drawn segment, between an outer radius of
 * half the width and an inner one less by the thickness. The setters bring values into range and
 * only store them; Build reads the fields.
 */
namespace Nivra;

/// <summary>A ring or an arc of straight segments, as wide as its rectangle.</summary>
public sealed class UIShape : Graphic
{
    private const int LeastSegments = 3;
    private const int MostSegments = 100;
    private const float ThickestTriangle = 50f;

    public int segments = 6;
    public float fillPercent = 1f;
    public bool isClockwise = true;
    public float thickness = 5f;

    /// <summary>In degrees.</summary>
    public float rotationAngle;

    public void SetSegments(int newSegments) => segments = Math.Clamp(newSegments, LeastSegments, MostSegments);

    public void SetFillPercent(float amount) => fillPercent = Maths.Clamp01(amount);

    public void SetThickness(float thick) => thickness = MathF.Max(thick, 0f);

    /// <summary>
    /// The remainder keeps its sign: 370 becomes 10, and -370 becomes -10.
    /// </summary>
    public void SetRotation(float angle) => rotationAngle = angle % 360f;

    protected override void Build(UiMesh mesh, Rect area)
    {
        if (segments <= LeastSegments)
            thickness = MathF.Min(thickness, ThickestTriangle);

        float outer = area.Width / 2f;
        float inner = outer - thickness;
        float stepAngle = MathF.Tau / segments * (isClockwise ? -1f : 1f);
        UiPoint At(int step, float radius)
        {
            var (sin, cos) = MathF.SinCos(stepAngle * step + rotationAngle * Maths.DegreesToRadians);
            var position = new Vector2(cos, sin) * radius;
            return new UiPoint(position, position / area.Size, Color);
        }

        // A started segment is drawn whole: 6 segments at 0.4 give 2.4, so 3 quads. Neighbours
        // share the edge at step + 1.
        for (int step = 0; step < Maths.CeilToInt(fillPercent * segments); step++)
            mesh.AddQuad(At(step, outer), At(step, inner), At(step + 1, inner), At(step + 1, outer));
    }
}
