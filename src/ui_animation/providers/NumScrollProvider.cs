namespace Glintra;

/// <summary>Counts a label through whole numbers.</summary>
public sealed class NumScrollProvider : RangeProvider<int>
{
    /// <summary>The one on the provider's own object, unless another is given.</summary>
    public Label? text;

    private string startValue = "";

    protected override Tween? Build()
    {
        text ??= Owner.Get<Label>();
        if (text is not { } label)
            return null;

        target = label;
        startValue = label.Text;
        label.Write(from);
        return Tween.To(() => from, number => label.Write(number), to, settings.duration);
    }

    protected override void Restore() => text?.Text = startValue;
}
