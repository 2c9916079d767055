/*
 * Adds editor state to the other half of Sequence: a few layout and trigger values, and a State
 * for each property that a step can animate. Rect and spatial steps share the scale and angle
 * states, just as they share the start and end values.
 */
namespace Glintra;

// What a timeline editor keeps with a step. Playing reads none of it.
public sealed partial class Sequence
{
    public string AtTime = "";
    public bool TriggerStart;
    public bool TriggerEnd;
    public float PropertyRectHeight;
    public float PropertyRectY;
    public bool IsUnfolded = true;
    public bool IsDone;
    public string SceneToLoad = "";
    public Action<float>? EventDynamic;

    public State TransState;
    public State ImgState;
    public State AnchoredPositionState;
    public State LocalScaleState;
    public State LocalEulerAnglesState;
    public State SizeDeltaState;
    public State AnchorMinState;
    public State AnchorMaxState;
    public State PivotState;
    public State LocalPositionState;
    public State ColorState;
    public State FillAmountState;
    public State AlphaState;
    public State BackgroundColorState;
    public State OrthographicSizeState;
    public State RichTextColorState;
    public State MaxVisibleCharactersState;

    /// <summary>
    /// Before is the zero value, so each state field of a new step begins there.
    /// </summary>
    public enum State
    {
        Before,
        During,
        After,
    }
}
