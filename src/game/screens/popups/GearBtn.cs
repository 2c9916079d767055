/*
 * Animates the spin lever and runs the _runGear callback on a pull; ResetButton returns it to
 * rest, also before each new pull.
 */
namespace ClosePass.Game;

/// <summary>The lever that starts a spin; it is pulled down and springs back.</summary>
public sealed class GearBtn : Component
{
    private const float PullTime = 0.25f;
    private const float HoldTime = 1f;

    public UiRect? _gear;
    public Button? _onClick;
    public Label? _notifyText;
    public Action? _runGear;

    /// <summary>Where the lever rests, and how far down a pull takes it.</summary>
    public Vector2 restPosition = new(3f, 50f);

    public float pulledY = -76f;

    public bool Interactable
    {
        get => _onClick?.Interactable ?? false;
        set => _onClick?.Interactable = value;
    }

    public void SetText(string text) => _notifyText?.Text = text;

    public void TextStatus(bool shown) => _notifyText?.Owner.SetActive(shown);

    public void ResetButton()
    {
        if (_gear is null)
            return;

        // Running tweens are stopped first, or they would move the lever away from rest again.
        _gear.Owner.KillTweens();
        _gear.AnchoredPosition = restPosition;
        _gear.Owner.LocalEulerAngles = Vector3.Zero;
    }

    public void StartRun()
    {
        SoundID.ui_spin_pull.Play();
        if (_gear is { } gear)
        {
            ResetButton();
            gear.TweenAnchoredY(pulledY, PullTime);
            gear.Owner.TweenRotation(new Vector3(0f, 0f, -90f), PullTime);
            // The second is counted from the pull, not from its end, so the lever stays down for
            // about 0.75 seconds after its 0.25 second descent.
            Tween.Call(HoldTime, () =>
            {
                gear.TweenAnchoredY(restPosition.Y, PullTime);
                gear.Owner.TweenRotation(Vector3.Zero, PullTime);
            }, this);
        }

        // Called right away, without waiting for the lever, and also when there is no lever
        // graphic.
        _runGear?.Invoke();
    }
}
