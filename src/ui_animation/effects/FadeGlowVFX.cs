namespace Glintra;

/// <summary>Moves a sprite's opacity between <see cref="to"/> and the point halfway to <see cref="from"/>.</summary>
public sealed class FadeGlowVFX : Component
{
    public float speed = 0.2f;
    public float from;
    public float to = 1f;
    public SpriteRenderer sr = null!;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        Maths.LerpUnclamped(from2, to2, (value - from1) / (to1 - from1));

    protected override void OnFrame() =>
        sr.Color = sr.Color.WithAlpha(Remap(MathF.Abs(MathF.Sin(Time.Now * speed)), -1f, 1f, from, to));
}
