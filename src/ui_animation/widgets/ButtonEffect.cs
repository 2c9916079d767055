/*
 * Pressing starts the squeeze tween and sets IsPressed; release and disabling both go through
 * LetGo, which returns the button to rest only if a press was accepted.
 */
namespace Glintra;

/// <summary>Squeezes a button while it is pressed, and lets it snap back.</summary>
public sealed class ButtonEffect : BaseButton
{
    public TweenSetting setting = Preset(duration: 0.1f, size: 0.95f, turn: 10f, strength: 7f, vibrato: 5);

    public bool IsPressed { get; private set; }

    protected override void OnEnable()
    {
        KillTween();
        ApplyTweenReset(setting);
    }

    protected override void OnDisable() => LetGo();

    protected override void OnPointerDown(PointerEvent pointer)
    {
        // The pattern does not match null, so an object without a Button still gets the squeeze.
        if (Owner.Get<Button>() is { Interactable: false })
            return;

        KillTween();
        ApplyTweenDown(setting);
        IsPressed = true;
    }

    protected override void OnPointerUp(PointerEvent pointer) => LetGo();

    private void LetGo()
    {
        if (IsPressed)
            ReturnToRest();

        IsPressed = false;
    }
}
