namespace Glintra;

/// <summary>Plays particles for as long as the tween between off and on is not at off.</summary>
public sealed class EffectProvider : RangeProvider<bool>
{
    public ParticleSystem particleSystem = null!;

    /// <summary>Also switches the particles' object on, and off again at the stop.</summary>
    public bool isSetActive;

    protected override Tween Build()
    {
        particleSystem.Stop();
        return Tween.Value(from ? 1f : 0f, to ? 1f : 0f, settings.duration, Show);
    }

    protected override void Restore()
    {
        particleSystem.Stop();
        if (isSetActive)
            particleSystem.Owner.SetActive(false);
    }

    private void Show(float level)
    {
        if (isSetActive)
            particleSystem.Owner.SetActive(true);

        if (level > 0f && !particleSystem.IsPlaying)
            particleSystem.Play();
    }
}
