/*
 * Scales each linked character's quad about its own centre, in place.
 */
namespace Glintra;

/// <summary>Pulses the characters inside a "scale" link.</summary>
public sealed class ScaleTextAnimation() : LinkTextAnimation("scale")
{
    public float frequency = 5f;
    public float scaleAmplitude = 0.5f;

    protected override void Animate(Span<UiPoint> quad, int index)
    {
        // With an amplitude of 0.5 this runs from 0.5 to 1.5; the index shifts each character's
        // phase by one radian.
        float scale = 1f + scaleAmplitude * MathF.Sin(Time.Now * frequency + index);
        var middle = (quad[Quads.BottomLeft].Position + quad[Quads.TopRight].Position) / 2f;
        foreach (ref var point in quad)
            point.Position = Vector2.Lerp(middle, point.Position, scale);
    }
}
