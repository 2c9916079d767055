namespace Glintra;

/// <summary>Sways its object sideways and about its own z axis.</summary>
public sealed class MeanderVFX : Component
{
    private const float PhaseSpread = 10f;

    /// <summary>How far it moves to each side.</summary>
    public float pos;

    /// <summary>How far it leans to each side, in degrees.</summary>
    public float angle = 5f;

    public float speed = 2f;

    private Quaternion startRotation;
    private Vector3 startPosition;
    private float time;

    protected override void OnStart()
    {
        time = Rng.Range(0f, PhaseSpread);
        startRotation = Owner.Rotation;
        startPosition = Owner.LocalPosition;
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        float sway = MathF.Sin(time * speed);
        Owner.Rotation = startRotation * Rotations.Euler(0f, 0f, angle * sway);
        Owner.LocalPosition = startPosition + Vectors.Right * (pos * sway);
    }
}
