namespace Glintra;

/// <summary>Shows the sprite on its object for a moment at each vowel that a speech bubble types.</summary>
public sealed class SpeechBubbleMouth : Component
{
    public SpeechBubble? speechBubble;
    public Vector3 closedScale;

    /// <summary>Kept with the authored settings; the mouth opens at once.</summary>
    public float openSpeed = 0.025f;

    public float closeSpeed = 0.02f;
    public float closeDelay = 0.05f;
    public SceneObject? hideOnOpen;

    private SpriteRenderer spriteRenderer = null!;
    private Routine? pending;

    /// <summary>The scale that the object was authored with.</summary>
    public Vector3 openScale { get; private set; }

    public void OpenMouth()
    {
        spriteRenderer.Enabled = true;
        Schedule(CloseMouth, closeDelay);
        hideOnOpen?.SetActive(false);
    }

    protected override void OnCreate()
    {
        spriteRenderer = Owner.Get<SpriteRenderer>()!;
        spriteRenderer.Enabled = false;
        openScale = Owner.LocalScale;
        Owner.LocalScale = closedScale;
        speechBubble?.onVocal += OpenMouth;
    }

    protected override void OnDestroy() => speechBubble?.onVocal -= OpenMouth;

    private void CloseMouth() => Schedule(AfterClose, closeSpeed);

    private void AfterClose()
    {
        spriteRenderer.Enabled = false;
        hideOnOpen?.SetActive(true);
    }

    private void Schedule(Action next, float delay)
    {
        pending?.Stop();
        pending = Invoke(next, delay);
    }
}
