/*
 * Plays a view's opening or closing transition and reports its end through a callback. OpenTrans
 * and CloseTrans both go through Run, which first calls Reset to cancel what is running and
 * restore the rest pose, then starts a clip or a tween. A tween ends in AnyClose, which resets
 * again before the callback. View relies on that callback to deactivate itself after closing, so
 * paths with nothing to play invoke it at once.
 */
namespace Nivra;

/// <summary>Animates the view on its object in and out. Starting one direction cancels the other.</summary>
public sealed class UITransition : Component
{
    /// <summary>What moves and scales; the view's own rectangle when there is none.</summary>
    public UiRect? contentUI;

    public bool runIgnoreTimeScale = true;

    internal TransitionSettings _openingTweenSettings = new();
    internal TransitionSettings _closingTweenSettings = new();

    private UiGroup? _canvasGroup;
    private UiRect? _rectTransform;
    private Tween? clipEnd;

    /// <summary>
    /// The fallback is looked up on first use, so this works before Initialize too. Content must be
    /// laid out for scale one and anchored position zero, because Reset puts it there.
    /// </summary>
    private UiRect Target => contentUI.IfAlive() ?? (_rectTransform ??= Owner.Box());

    public void Initialize()
    {
        _canvasGroup = Owner.Get<UiGroup>();
        _rectTransform = Owner.Get<UiRect>();
    }

    public void OpenTrans(Action? onComplete) => Run(_openingTweenSettings, opening: true, onComplete);

    public void CloseTrans(Action? onComplete) => Run(_closingTweenSettings, opening: false, onComplete);

    /// <summary>Ends this transition at once, without the completion of the direction that was running.</summary>
    public void AnyClose(Action? onComplete)
    {
        Reset();
        onComplete?.Invoke();
    }

    public void AutoRefContent()
    {
        if (Owner.Children.Count > 0)
            contentUI = (Owner.Find("Container") ?? Owner.Children[0]).Box();
    }

    private void Run(TransitionSettings settings, bool opening, Action? onComplete)
    {
        Reset();
        if (settings.transition == TransitionType.Animation)
        {
            PlayClip(settings, onComplete);
            return;
        }

        var tween = settings.transition switch
        {
            TransitionType.None => null,
            TransitionType.Fade => Fade(settings.time, opening),
            TransitionType.Scale => Scale(settings, opening),
            _ => Slide(settings, opening),
        };
        if (tween is null)
        {
            onComplete?.Invoke();
            return;
        }

        // An ease wins over a custom curve when both are switched on.
        tween.Eased(settings.useEase ? settings.ease : TweenEase.Linear)
            .Eased(settings.useCustomCurve && !settings.useEase ? settings.curve : null)
            .InRealTime(runIgnoreTimeScale)
            .OnComplete(() => AnyClose(onComplete));
    }

    /// <summary>
    /// Tweens are killed before the values are restored, or a running one could overwrite them.
    /// Killing clipEnd also keeps an interrupted clip from reporting completion.
    /// </summary>
    private void Reset()
    {
        clipEnd?.Kill();
        Target.Owner.KillTweens();
        if (_canvasGroup is not null)
        {
            Tween.KillAllOf(_canvasGroup);
            _canvasGroup.Alpha = 1f;
        }

        Target.Owner.LocalScale = Vector3.One;
        Target.AnchoredPosition = Vector2.Zero;
    }

    private void PlayClip(TransitionSettings settings, Action? onComplete)
    {
        if (settings.animationClip is not { } player || (settings.clipName ?? player.Default) is not { } clip)
        {
            onComplete?.Invoke();
            return;
        }

        player.Play(clip);
        // A timer as long as the clip reports its end, and is kept in a field so that Reset can
        // cancel it.
        clipEnd = Tween.Call(player.LengthOf(clip), () => onComplete?.Invoke(), this).InRealTime();
    }

    private Tween? Fade(float time, bool opening)
    {
        if (_canvasGroup is null)
        {
            // Without a group this fade is skipped: null makes Run complete at once, and the group
            // added here lets the next fade animate.
            Logg.Log("_canvasGroup not add to component => " + Owner.Name);
            _canvasGroup = Owner.GetOrAdd<UiGroup>();
            return null;
        }

        _canvasGroup.Alpha = opening ? 0f : 1f;
        return _canvasGroup.TweenAlpha(opening ? 1f : 0f, time);
    }

    private Tween Scale(TransitionSettings settings, bool opening)
    {
        // The configured initScale is used only for opening; closing shrinks from full size to
        // zero.
        Target.Owner.LocalScale = opening ? settings.initScale : Vector3.One;
        return Target.Owner.TweenScale(opening ? 1f : 0f, settings.time);
    }

    /// <summary>A slide keeps its direction: it comes in from one side and leaves by the other.</summary>
    private Tween Slide(TransitionSettings settings, bool opening)
    {
        // The unit vector keeps one axis of the size. For a width of 800, SlideRight opens from x
        // = -800 to 0 and closes from 0 to 800.
        var travel = Target.Size * settings.transition switch
        {
            TransitionType.SlideRight => Vector2.UnitX,
            TransitionType.SlideLeft => -Vector2.UnitX,
            TransitionType.SlideUp => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        Target.AnchoredPosition = opening ? -travel : Vector2.Zero;
        return Target.TweenAnchoredPosition(opening ? Vector2.Zero : travel, settings.time);
    }
}
