namespace ClosePass.Game;

/// <summary>Turns a label toward another colour while the pointer is on its element, and back when it leaves.</summary>
public sealed class Pelto_UI_TextHighlighter : UiElement
{
    private const float Response = 25f;

    public Label? text;
    public Color defaultColor = Color.White;
    public Color highlightColor = Color.Black;
    public bool highlighting;

    /// <summary>For the authoring of a layout: takes the first label below, and its colour for both states.</summary>
    public void Reset()
    {
        text = Owner.GetInChildren<Label>(includeInactive: true);
        if (text is null)
        {
            Log.Error("Text component couldn't be found for this " + Owner.Name
                + "! Pelto_UI_TextHighlighter needs a target text to work with. Please select the text component...");
            return;
        }

        defaultColor = text.Color;
        highlightColor = text.Color;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (text is not null)
            defaultColor = text.Color;
    }

    protected override void OnEnable() => Restore();

    protected override void OnDisable() => Restore();

    protected override void OnPointerEnter(PointerEvent pointer) => highlighting = true;

    protected override void OnPointerExit(PointerEvent pointer) => highlighting = false;

    protected override void OnFrame()
    {
        if (text is null)
            return;

        var wanted = highlighting ? highlightColor : defaultColor;
        text.Color = Color.Lerp(text.Color, wanted, Maths.Clamp01(Response * Time.RealDelta));
    }

    private void Restore()
    {
        highlighting = false;
        text?.Color = defaultColor;
    }
}
