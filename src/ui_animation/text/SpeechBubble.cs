using System.Text;
using System.Text.RegularExpressions;

namespace Glintra;

/// <summary>Types texts into a label letter by letter. A key finishes the present text, and then moves on to the next.</summary>
public sealed partial class SpeechBubble : Component
{
    public Action? onCompleted;
    public Action? onVocal;

    /// <summary>Called at the first character and at each blank.</summary>
    public Action? onWord;

    public Graphic? textArea;
    public float delayBetweenLetters = 0.02f;
    public float delayBetweenWords = 0.05f;
    public bool speechToEnable;
    public float delaySpeechToEnable;
    public string message = "";

    /// <summary>Takes the message from the label when the component is created.</summary>
    public bool getMessageToText;

    public InputControl keySkip = PointerButton.Left;
    public string[] vocals = ["a", "e", "i", "o", "u", "y"];

    private readonly Queue<string> queue = [];
    private Routine? showHandle;

    public bool done { get; private set; } = true;

    /// <summary>A text is being typed, or waits for the player.</summary>
    public bool showing { get; private set; }

    public static string StripHtmlTags(string text) => Tag().Replace(text, "");

    /// <param name="force">Drops the queue and interrupts the present text, instead of waiting behind them.</param>
    public void Show(string text, bool force = false)
    {
        if (force)
            queue.Clear();

        if (!force && ((showing && !done) || queue.Count > 0))
            queue.Enqueue(text);
        else
            ShowNext(text);
    }

    public void ShowNext(string text)
    {
        done = false;
        CancelPrevious();
        message = text;
        showHandle = StartRoutine(Reveal());
        showing = true;
    }

    public void CancelPrevious() => showHandle?.Stop();

    public void SkipOrHide()
    {
        if (done)
            HideOrShowNext();
        else
            Skip();
    }

    public void HideOrShowNext()
    {
        if (queue.TryDequeue(out string? next))
            ShowNext(next);
        else
            Hide();
    }

    public void Skip()
    {
        CancelPrevious();
        Write(message);
        Complete();
    }

    public void Hide() => showing = false;

    /// <summary>A place to bind a typing sound to; the bubble itself is silent.</summary>
    public void PlaySound() { }

    protected override void OnCreate()
    {
        if (getMessageToText && textArea is Label label)
            message = label.Text;
    }

    protected override void OnEnable()
    {
        if (!speechToEnable)
            return;

        Write("");
        Invoke(() => Show(message, force: true), delaySpeechToEnable);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(keySkip))
            SkipOrHide();
    }

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();

    /// <summary>Puts back the tags that the typing has reached.</summary>
    private static string WithTags(string typed, MatchCollection tags)
    {
        var shown = new StringBuilder(typed);
        foreach (var tag in tags.TakeWhile(tag => tag.Index <= shown.Length))
            shown.Insert(tag.Index, tag.Value);

        return shown.ToString();
    }

    private IEnumerator<Wait> Reveal()
    {
        var tags = Tag().Matches(message);
        string letters = StripHtmlTags(message);
        for (int visible = 0; visible <= letters.Length; visible++)
        {
            Write(WithTags(letters[..visible], tags));
            string next = visible < letters.Length ? letters[visible].ToString() : "";
            if (vocals.Contains(next))
                onVocal?.Invoke();

            if (next == " " || (visible == 0 && next.Length > 0))
                onWord?.Invoke();

            yield return Wait.Seconds(next == " " ? delayBetweenWords : delayBetweenLetters);
        }

        Complete();
    }

    private void Write(string text) => (textArea as Label)?.Text = text;

    private void Complete()
    {
        done = true;
        onCompleted?.Invoke();
    }
}
