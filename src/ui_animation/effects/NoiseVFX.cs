namespace Glintra;

/// <summary>Makes its object jump about its parent's origin.</summary>
public sealed class NoiseVFX : Component
{
    public float strength = 0.1f;

    /// <summary>The seconds between jumps; 0 jumps every frame.</summary>
    public float duration;

    private float currentDuration;

    protected override void OnStart() => currentDuration = duration;

    protected override void OnFrame()
    {
        if (currentDuration <= 0f)
        {
            currentDuration = duration;
            Owner.LocalPosition = new Vector3(Rng.InsideUnitCircle * strength, 0f);
        }

        currentDuration -= Time.Delta;
    }
}
