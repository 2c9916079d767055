namespace Glintra;

/// <summary>Sends a wave through the characters inside a "wave" link.</summary>
public sealed class SineWaveTextAnimation() : LinkTextAnimation("wave")
{
    public float frequency = 5f;
    public float amplitude = 5f;

    protected override void Animate(Span<UiPoint> quad, int index) =>
        quad.Move(Vector2.UnitY * (amplitude * MathF.Sin(Time.Now * frequency + index)));
}
