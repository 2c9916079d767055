namespace ClosePass.Engine;

public enum LightKind
{
    Point,

    /// <summary>Shines along its object's z.</summary>
    Spot,
}

/// <summary>
/// A lamp. It shows as a pool of light on the ground, the stronger the darker the <see cref="Atmosphere"/> is, which
/// costs one quad. The sun belongs to the atmosphere.
/// </summary>
public sealed class Light() : QuadRenderer(Materials.Glow)
{
    private const float PoolStrength = 0.6f;

    /// <summary>In metres. The bend moves only a quad's corners, so a longer pool would leave the road.</summary>
    private const float LongestPool = 26f;

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>1 is a headlamp; more than that adds little.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>In metres.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 40f;

    internal override void Write(QuadBatch batch)
    {
        var lamp = Owner.Position;
        float strength = MathF.Min(Intensity, 1.5f) * PoolStrength * batch.Atmosphere.Darkness;
        strength *= Maths.SmoothStep(Range, 0f, lamp.Y);
        if (strength <= 0.01f)
            return;

        var foot = lamp with { Y = SpriteRenderer.GroundClearance };
        float reach = MathF.Min(Range, LongestPool) / 2f;
        if (Kind == LightKind.Point)
        {
            batch.Quad(foot, Vectors.Right * reach, Vectors.Forward * reach, Color.WithAlpha(strength));
            return;
        }

        var along = (Owner.Forward with { Y = 0f }) * reach;
        float spread = MathF.Sin(SpotAngle / 2f * Maths.DegreesToRadians) * 0.7f;
        batch.Quad(foot + along * 0.7f, Vector3.Cross(Vectors.Up, along) * spread, along, Color.WithAlpha(strength));
    }
}
