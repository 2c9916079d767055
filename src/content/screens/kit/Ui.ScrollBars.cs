namespace ClosePass.Content;

public static partial class Ui
{
    /// <summary>The thickness of a scroll bar, in units of the canvas.</summary>
    public const float ScrollBarThickness = 14f;

    /// <summary>
    /// A thin bar that follows a scroll view, for the mouse: a faint track, and a thumb that shows the part in sight and
    /// may be dragged. Place the returned object beside the view, outside its mask.
    /// </summary>
    public static SceneObject ScrollBar(this SceneObject parent, ScrollView view, bool horizontal)
    {
        const float Radius = ScrollBarThickness / 2f;
        var root = parent.Box(horizontal ? "ScrollBarAcross" : "ScrollBar");
        var track = root.Rounded("Track", Radius, Palette.Hairline);
        track.BlocksPointer = true;
        track.Owner.Fill();
        var thumb = root.Rounded("Thumb", Radius, Palette.Faded);
        thumb.BlocksPointer = true;
        root.Add<ScrollBar>(bar =>
        {
            bar.View = view;
            bar.Thumb = thumb.Box;
            bar.Horizontal = horizontal;
        });
        return root;
    }
}
