namespace Glintra;

/// <summary>What the feedback buttons share: a rest pose, and a tween that squeezes, turns or shakes their object.</summary>
public class BaseButton : Component
{
    /// <summary>For whoever binds the button's sound; the kit itself is silent.</summary>
    public bool playSoundOnClick;

    public string soundClick = "ui_click";

    protected Vector3 defaultSize;
    protected Vector3 defaultRotation;
    protected Tween? mTween;

    /// <summary>Every tween of the last press or release: a setting may start one of each kind.</summary>
    private readonly List<Tween> running = [];

    [Flags]
    public enum AnimationType
    {
        Scale = 1,
        Rotator = 2,
        Shaker = 4,
    }

    /// <summary>From the anchors where the object has a rect, because a layout may move those meanwhile.</summary>
    protected Vector3 defaultPosition { get; private set; }

    private Vector3 Place
    {
        get => Owner.Get<UiRect>() is { } box ? new Vector3(box.AnchoredPosition, 0f) : Owner.LocalPosition;
        set => Owner.LocalPosition += value - Place;
    }

    public void KillTween()
    {
        running.ForEach(tween => tween.Kill());
        running.Clear();
        mTween = null;
    }

    /// <summary>The squeeze runs in real time, the turn and the shake in game time. The last of them takes the ease.</summary>
    public void ApplyTweenDown(TweenSetting setting)
    {
        if (setting.animationType.HasFlag(AnimationType.Scale))
            running.Add(Owner.TweenScale(setting.SizeTarget, setting.Duration).InRealTime());

        if (setting.animationType.HasFlag(AnimationType.Rotator))
            running.Add(Owner.TweenRotation(defaultRotation + setting.RotationTarget, setting.Duration));

        if (setting.animationType.HasFlag(AnimationType.Shaker))
        {
            var shake = Wobble.Shake(new Vector3(setting.StrengthTarget), setting.Duration, setting.Vibrato);
            running.Add(Owner.WobblePosition(shake, setting.Duration));
        }

        mTween = running.LastOrDefault()?.Eased(setting.EaseType).Eased(setting.UseCurve ? setting.Curve : null);
    }

    /// <summary>Takes the present pose as the one to rest in.</summary>
    public void ApplyTweenReset(TweenSetting setting)
    {
        defaultSize = Owner.LocalScale;
        defaultPosition = Place;
        defaultRotation = Vector3.Zero;
    }

    protected static TweenSetting Preset(float duration, float size, float turn, float strength, int vibrato) =>
        new(
            duration,
            useCurve: false,
            Curve.Linear((0f, 0f), (1f, 1f)),
            TweenEase.OutQuad,
            sizeTarget: new Vector3(size, size, 1f),
            rotationTarget: new Vector3(0f, 0f, turn),
            strength,
            vibrato);

    protected void ReturnToRest()
    {
        KillTween();
        Owner.LocalScale = defaultSize;
        Owner.LocalEulerAngles = defaultRotation;
        Place = defaultPosition;
    }

    public sealed class TweenSetting()
    {
        public AnimationType animationType = AnimationType.Scale;
        public float Duration;
        public bool UseCurve;
        public Curve? Curve;
        public TweenEase EaseType;
        public Vector3 SizeTarget;
        public Vector3 RotationTarget;
        public float StrengthTarget;
        public int Vibrato;

        public TweenSetting(
            float duration,
            bool useCurve,
            Curve? curve,
            TweenEase easeType,
            Vector3 sizeTarget,
            Vector3 rotationTarget,
            float strengthTarget,
            int vibrato)
            : this()
        {
            Duration = duration;
            UseCurve = useCurve;
            Curve = curve;
            EaseType = easeType;
            SizeTarget = sizeTarget;
            RotationTarget = rotationTarget;
            StrengthTarget = strengthTarget;
            Vibrato = vibrato;
        }
    }
}
