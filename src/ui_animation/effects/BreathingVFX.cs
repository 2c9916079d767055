namespace Glintra;

/// <summary>Swells and shrinks its object along one axis.</summary>
public sealed class BreathingVFX : Component
{
    private const float PhaseSpread = 5f;

    public Asix asix;

    /// <summary>The rate, in radians a second.</summary>
    public float time = 5f;

    /// <summary>The depth, as a fraction of the size.</summary>
    public float mul = 0.1f;

    private float clock;

    public enum Asix
    {
        X,
        Y,
        Z,
    }

    protected override void OnStart() => clock = Rng.Range(-PhaseSpread, PhaseSpread);

    protected override void OnFrame()
    {
        clock += Time.Delta * time;
        Owner.LocalScale = Vector3.One.WithElement((int)asix, 1f + MathF.Sin(clock) * mul);
    }
}
