/*
 * Flattens a glyph's path into straight pieces once, in the constructor, so that DistanceTo can
 * answer for any point by going through them all. Flatten walks the path and AddCurve cuts each
 * segment up with PointOnCurve. A glyph without ink keeps no pieces and empty Bounds, which
 * callers should check before asking for distances.
 */
using SkiaSharp;

namespace ClosePass.Engine;

/// <summary>A glyph's outline as straight pieces, in texels with y down, which knows how far any point is from it.</summary>
internal sealed class GlyphOutline
{
    private const int PiecesPerCurve = 5;

    private readonly List<(Vector2 From, Vector2 To)> pieces = [];

    public GlyphOutline(SKFont font, char character)
    {
        using var drawn = font.GetGlyphPath(font.GetGlyph(character));
        if (drawn is null || drawn.IsEmpty)
            return;

        // A glyph's contours may overlap, and the edges inside it would show as cracks.
        using var merged = drawn.Simplify();
        Flatten(merged ?? drawn);
        // Rounded outwards to whole texels: 3.2 to 10.1 becomes 3 to 11.
        var bounds = drawn.TightBounds;
        Bounds = Rect.Between(
            new Vector2(MathF.Floor(bounds.Left), MathF.Floor(bounds.Top)),
            new Vector2(MathF.Ceiling(bounds.Right), MathF.Ceiling(bounds.Bottom)));
    }

    public Rect Bounds { get; }

    /// <summary>Positive inside the glyph.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        foreach (var (from, to) in pieces)
        {
            var along = to - from;
            var offset = point - from;
            // Clamping keeps the nearest point on the piece itself. AddCurve drops pieces of no
            // length, so the divisor is not zero.
            float fraction = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (offset - along * fraction).LengthSquared());
            // Counts the pieces crossed to the right of the point; an odd count means inside. The
            // uneven comparison counts a shared corner once and skips level pieces, which would
            // divide by zero.
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                inside = !inside;
        }

        return MathF.Sqrt(nearest) * (inside ? 1f : -1f);
    }

    /// <summary>
    /// Blends neighbouring controls until one is left: (0, 0), (5, 10), (10, 0) at 0.5 gives (5,
    /// 5).
    /// </summary>
    private static Vector2 PointOnCurve(ReadOnlySpan<SKPoint> controls, float fraction) =>
        controls.Length == 1
            ? new Vector2(controls[0].X, controls[0].Y)
            : Vector2.Lerp(PointOnCurve(controls[..^1], fraction), PointOnCurve(controls[1..], fraction), fraction);

    private void Flatten(SKPath path)
    {
        // Closing each contour matters, as a gap would upset the crossing count.
        using var steps = path.CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Line)
                AddCurve(points[..2], 1);
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                AddCurve(points[..3], PiecesPerCurve);
            else if (verb == SKPathVerb.Cubic)
                AddCurve(points, 2 * PiecesPerCurve);
        }
    }

    private void AddCurve(ReadOnlySpan<SKPoint> controls, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var from = PointOnCurve(controls, (float)i / count);
            var to = PointOnCurve(controls, (i + 1f) / count);
            if (from != to)
                pieces.Add((from, to));
        }
    }
}
