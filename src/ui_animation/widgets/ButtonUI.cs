/*
 * Plays a press as a colour change, a callback and a tween, in that order, while mIsPress makes a
 * repeated down or a stray up do nothing. Every animation goes through AnimInternal, which kills
 * the running tween first, so a new press takes over from a release still under way. Enabling and
 * disabling both put the colour and the flag back to unpressed.
 */
namespace Glintra;

/// <summary>Darkens and squeezes while it is pressed; on release it swells a little and settles.</summary>
public sealed class ButtonUI : BaseButton
{
    /// <summary>The image on the button's own object, unless another graphic is given.</summary>
    public Graphic? m_Image;

    public Color colorShow = Color.White;
    public Color colorPress = Color.Grey;
    public TweenSetting DownSetting = Preset(duration: 0.1f, size: 0.95f, turn: 7f, strength: 7f, vibrato: 10);
    public TweenSetting UpSetting = Preset(duration: 0.1f, size: 1.02f, turn: 0f, strength: 3f, vibrato: 1);
    public bool NeedSecondUpSetting = true;
    public TweenSetting SecondUpSetting = Preset(duration: 0.08f, size: 1f, turn: -5f, strength: 5f, vibrato: 7);
    public Action? OnPointerDownEvent;
    public Action? OnPointerUpEvent;

    private bool mIsPress;

    public void Recover()
    {
        KillTween();
        ApplyTweenReset(DownSetting);
    }

    public void DownAnim() => AnimInternal(DownSetting);

    public void UpAnim()
    {
        AnimInternal(UpSetting);
        // mTween is here the tween that AnimInternal has just started, so the second one waits for
        // its completion.
        if (NeedSecondUpSetting)
            mTween?.OnComplete(() => AnimInternal(SecondUpSetting));
    }

    public void AnimInternal(TweenSetting setting)
    {
        KillTween();
        ApplyTweenDown(setting);
    }

    protected override void OnCreate() => m_Image ??= Owner.Get<Image>();

    protected override void OnEnable()
    {
        ShowPressed(false);
        Recover();
    }

    protected override void OnDisable()
    {
        // The release tween runs on after mIsPress is cleared, so the flag alone would leave the
        // button at a size in between.
        if (mIsPress || mTween is { IsPlaying: true })
            ReturnToRest();

        ShowPressed(false);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (mIsPress)
            return;

        ShowPressed(true);
        OnPointerDownEvent?.Invoke();
        // The callback may have stopped this component, so that is asked after it and not before.
        if (IsRunning)
            DownAnim();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        if (!mIsPress)
            return;

        ShowPressed(false);
        OnPointerUpEvent?.Invoke();
        UpAnim();
    }

    private void ShowPressed(bool pressed)
    {
        mIsPress = pressed;
        m_Image?.Color = pressed ? colorPress : colorShow;
    }
}
