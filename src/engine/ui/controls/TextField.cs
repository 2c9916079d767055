namespace ClosePass.Engine;

/// <summary>One line of text, which takes what is typed while it has the focus.</summary>
public sealed class TextField : Control
{
    /// <summary>Seconds from one showing of the caret to the next.</summary>
    private const float BlinkPeriod = 1f;

    private string text = "";
    private int caretIndex;
    private float caretMovedAt;

    /// <summary>The whole text is marked, so that the next key typed replaces it rather than adding to it.</summary>
    private bool isAllSelected;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>A child of the label, stretched behind the text while all of it is marked.</summary>
    public Graphic? Selection { get; set; }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Setting it cuts it to <see cref="MaxLength"/> by whole characters, and does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set => Show(WholeCharacters.Cut(value, MaxLength), caret: int.MaxValue);
    }

    protected internal override void OnEnable() => Text = text;

    /// <summary>Marks the whole text, as a field does that opens on a value to be changed.</summary>
    public void SelectAll()
    {
        Show(text, text.Length);
        isAllSelected = text.Length > 0;
    }

    protected internal override void OnFrame()
    {
        bool isEditing = IsFocused && UiSystem.IsAwake(Box);
        if (isEditing)
            Edit();

        Caret?.Enabled = isEditing && Maths.Repeat(Time.HostNow - caretMovedAt, BlinkPeriod) < BlinkPeriod / 2f;
        Caret?.Owner.LocalPosition = Caret.Owner.LocalPosition with { X = Label.XOf(caretIndex) };
        ShowSelection(isEditing && isAllSelected);
    }

    protected internal override bool Step(Vector2 direction)
    {
        Show(text, caretIndex + (int)direction.X);
        return direction.X != 0f;
    }

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        float x = Label.Box.FromScreen(pointer.Position).X;
        Show(text, Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(Label.XOf(index) - x)));
    }

    protected override void Act() => Submitted?.Invoke(text);

    private void Edit()
    {
        string before = text;
        if (isAllSelected)
            ReplaceSelection();

        foreach (char typed in Input.Text)
        {
            if (text.Length >= MaxLength)
                break;

            if (Takes(typed))
                Show(text.Insert(caretIndex, typed.ToString()), caretIndex + 1);
        }

        if (Input.WasPressedOrRepeated(Key.Backspace) && caretIndex > 0)
            Show(text.Remove(caretIndex - 1, 1), caretIndex - 1);
        else if (Input.WasPressedOrRepeated(Key.Delete) && caretIndex < text.Length)
            Show(text.Remove(caretIndex, 1), caretIndex);
        else if (Input.WasPressed(Key.Home))
            Show(text, 0);
        else if (Input.WasPressed(Key.End))
            Show(text, text.Length);

        if (text != before)
            Changed?.Invoke(text);
    }

    /// <summary>Typing or deleting over a marked text starts afresh; any other key leaves the text and unmarks it.</summary>
    private void ReplaceSelection()
    {
        bool isTyping = Input.Text.Any(Takes);
        bool isDeleting = Input.WasPressedOrRepeated(Key.Backspace) || Input.WasPressedOrRepeated(Key.Delete);
        if (isTyping || isDeleting)
            Show("", 0);
    }

    /// <summary>
    /// Only what the font draws is taken: a letter it lacks, of a right-to-left script for one, would show as an empty
    /// box. The font has nothing beyond the basic plane, and half of such a pair would not be valid text.
    /// </summary>
    private bool Takes(char typed) => !char.IsControl(typed) && !char.IsSurrogate(typed) && Label.Draws(typed);

    private void ShowSelection(bool isShown)
    {
        if (Selection is null)
            return;

        Selection.Enabled = isShown;
        if (!isShown)
            return;

        float left = Label.XOf(0);
        Selection.Owner.LocalPosition = Selection.Owner.LocalPosition with { X = left };
        Selection.Box.SizeDelta = Selection.Box.SizeDelta with { X = Label.XOf(text.Length) - left };
    }

    private void Show(string shown, int caret)
    {
        isAllSelected = false;
        text = shown;
        caretIndex = Maths.Clamp(caret, 0, text.Length);
        caretMovedAt = Time.HostNow;
        Label.ReadsTags = false;
        Label.Text = text;
        Placeholder?.SetActive(text.Length == 0);
    }
}
