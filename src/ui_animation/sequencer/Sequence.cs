using static Glintra.TweenCustom;

namespace Glintra;

/// <summary>One step of a <see cref="UISequencer"/>'s timeline.</summary>
public sealed partial class Sequence
{
    public Type SequenceType;

    /// <summary>Where the step lies in the authored timeline; only a message quotes it.</summary>
    public float StartTime;

    /// <summary>The seconds of each task of an animation, or of a wait.</summary>
    public float Duration = 0.5f;

    public Ease.Type EaseType = Ease.Type.Out;
    public Ease.Power EasePower = Ease.Power.Quart;
    public Ease.Function EaseFunction = Ease.OutQuart;

    /// <summary>The object that a step switches, and the state that it gives it.</summary>
    public SceneObject? Target;
    public bool IsActivating = true;

    public Action? Event;

    /// <summary>The kind of thing that an animation changes; it is looked up on the object of <see cref="TargetComp"/>.</summary>
    public ObjectType TargetType;
    public Component? TargetComp;

    public RtTask TargetRtTask = RtTask.AnchoredPosition;
    public Vector3 AnchoredPositionStart;
    public Vector3 AnchoredPositionEnd;
    public Vector3 LocalScaleStart;
    public Vector3 LocalScaleEnd;
    public Vector3 LocalEulerAnglesStart;
    public Vector3 LocalEulerAnglesEnd;
    public Vector3 SizeDeltaStart;
    public Vector3 SizeDeltaEnd;
    public Vector3 AnchorMinStart;
    public Vector3 AnchorMinEnd;
    public Vector3 AnchorMaxStart;
    public Vector3 AnchorMaxEnd;
    public Vector3 PivotStart;
    public Vector3 PivotEnd;

    public TransTask TargetTransTask = TransTask.LocalPosition;
    public Vector3 LocalPositionStart;
    public Vector3 LocalPositionEnd;

    public ImgTask TargetImgTask = ImgTask.Color;
    public Color ColorStart;
    public Color ColorEnd;
    public float FillAmountStart;
    public float FillAmountEnd;

    public CgTask TargetCgTask = CgTask.Alpha;
    public float AlphaStart;
    public float AlphaEnd;

    public CamTask TargetCamTask = CamTask.BackgroundColor;
    public Color BackgroundColorStart;
    public Color BackgroundColorEnd;
    public float OrthographicSizeStart;
    public float OrthographicSizeEnd;

    public RichTextTask TargetRichTextTask = RichTextTask.Color;
    public Color RichTextColorStart;
    public Color RichTextColorEnd;
    public int MaxVisibleCharactersStart;
    public int MaxVisibleCharactersEnd;

    public enum Type
    {
        Animation,
        Wait,
        SetActive,
        BoundEvent,
    }

    public enum ObjectType
    {
        Automatic,
        Rect,
        Spatial,
        Image,
        CanvasGroup,
        Camera,
        RichText,
        BoundEventDynamic,
    }

    public void Init() => EaseFunction = Ease.GetEase(EaseType, EasePower);
}
