namespace Glintra;

/// <summary>Shows a sprite in another material for a moment.</summary>
public sealed class FlashVFX : Component
{
    public SpriteRenderer spriteRenderer = null!;
    public Material flashMaterial = null!;
    public float duration;

    private Material? originalMaterial;
    private Routine? flashRoutine;

    public float Duration => duration;

    /// <summary>A flash during a flash starts the wait again.</summary>
    public void Flash()
    {
        originalMaterial ??= spriteRenderer.Material;
        flashRoutine?.Stop();
        spriteRenderer.Material = flashMaterial;
        flashRoutine = Invoke(EndFlash, duration);
    }

    protected override void OnStart() => originalMaterial ??= spriteRenderer.Material;

    private void EndFlash()
    {
        spriteRenderer.Material = originalMaterial!;
        flashRoutine = null;
    }
}
