namespace Glintra;

/// <summary>Counts dots up behind a label's text.</summary>
public sealed class TextLoadingAnimationProvider : RangeProvider<int>
{
    private static readonly string[] Suffixes = ["   ", ".  ", ".. ", "..."];

    public Label? text;

    private string cached = "";

    /// <summary>What this provider last showed, so that playing again does not take its own dots for the text.</summary>
    private string? written;

    public TextLoadingAnimationProvider() => to = Suffixes.Length - 1;

    protected override Tween? Build()
    {
        if (text is not { } label)
        {
            Log.Error("Text is null");
            return null;
        }

        if (label.Text != written)
            cached = label.Text;

        target = label;
        string[] frames = [.. Suffixes.Select(suffix => cached + suffix)];
        return Tween.To(() => from, Show, to, settings.duration);

        void Show(int dots)
        {
            written = frames[Maths.Clamp(dots, 0, frames.Length - 1)];
            label.Text = written;
        }
    }

    protected override void Restore() => text?.Text = cached;
}
