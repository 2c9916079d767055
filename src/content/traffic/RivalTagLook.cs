namespace ClosePass.Content;

/// <summary>The rival's name tag: a small pill with the name in gold, on a canvas under the race display.</summary>
internal static class RivalTagLook
{
    /// <summary>Under the screens' canvas, so that the race display and its popups lie over the tag.</summary>
    private const int SortOrder = 1;

    private static readonly Vector2 Size = new(190f * Measures.Unit, 34f * Measures.Unit);

    public static Template Template() => new("Rival name tag", root =>
    {
        root.Add<Canvas>(canvas =>
        {
            canvas.SortOrder = SortOrder;
            canvas.Scaler.Match = ScreenMatch.Expand;
        });
        // Placed from the bottom left corner by where the rival is seen, and standing on that point by its bottom middle.
        var tag = root.Box("Tag");
        var box = tag.Box();
        box.Pin(Anchor.BottomLeft);
        box.Pivot = Anchor.Bottom;
        box.SizeDelta = Size;
        var pill = tag.Pill("Pill", Size.Y);
        pill.Fill();
        pill.Italic("Name", "", 22f * Measures.Unit, Palette.GoldTop, Anchor.Center);
    });
}
