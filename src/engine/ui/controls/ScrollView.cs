namespace ClosePass.Engine;

/// <summary>
/// A window onto a larger child, moved by dragging, by the wheel and by the focus. Give its object a <see cref="Mask"/>.
/// </summary>
public class ScrollView : UiElement
{
    /// <summary>Units of the canvas for each notch of the wheel.</summary>
    private const float WheelStep = 150f;

    /// <summary>How quickly a glide closes in on its goal, per second.</summary>
    private const float GlideRate = 14f;

    /// <summary>The seconds of a drag's speed that a flick carries on for.</summary>
    private const float FlickTime = 0.18f;

    /// <summary>How much of a frame's move goes into the speed of a drag; the rest is from earlier frames.</summary>
    private const float SpeedResponse = 0.35f;

    /// <summary>The units shown beyond a revealed element, so that its neighbour peeps in.</summary>
    private const float RevealMargin = 60f;

    private const float ArrivalDistance = 0.5f;

    private Vector2? goal;
    private Vector2 dragSpeed;
    private Vector2 dragStep;
    private bool isDragged;

    /// <summary>A child whose anchored position is 0 when its top left corner shows.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>How far the content can move, rightwards and downwards.</summary>
    public Vector2 Range =>
        Vector2.Max(Content.Size - Box.Size, Vector2.Zero) * new Vector2(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>How far it is scrolled rightwards and downwards, in units of the canvas.</summary>
    public Vector2 Offset
    {
        get => Flip(Content.AnchoredPosition);
        set
        {
            goal = null;
            Content.AnchoredPosition = Flip(Limited(value));
        }
    }

    /// <summary>From (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Vector2 Progress
    {
        get => Offset / Vector2.Max(Range, Vector2.One);
        set
        {
            Content.LayOutNow();
            Offset = value * Range;
        }
    }

    /// <summary>Glides just far enough to show all of an element.</summary>
    public void Reveal(UiRect element)
    {
        var area = InContent(element).Grow(RevealMargin);
        GlideTo(Vector2.Min(Vector2.Max(goal ?? Offset, area.Max - Box.Size), area.Min));
    }

    public void GlideTo(Vector2 offset) => goal = Limited(offset);

    protected internal override void OnLateFrame()
    {
        if (isDragged && Time.HostDelta > 0f)
            dragSpeed = Vector2.Lerp(dragSpeed, dragStep / Time.HostDelta, SpeedResponse);

        dragStep = Vector2.Zero;
        var wanted = Limited(goal ?? Offset);
        if (goal is not null && Vector2.Distance(Offset, wanted) > ArrivalDistance)
            Content.AnchoredPosition = Flip(Vector2.Lerp(wanted, Offset, MathF.Exp(-GlideRate * Time.HostDelta)));
        else if (goal is not null || wanted != Offset)
            Offset = wanted;
    }

    protected internal override void OnDisable() => isDragged = false;

    protected internal override void OnWheel(PointerEvent pointer)
    {
        // Most mice have one wheel, so it moves a strip sideways.
        var notches = Vertical ? new Vector2(pointer.Wheel.X, -pointer.Wheel.Y) : new Vector2(pointer.Wheel.X - pointer.Wheel.Y, 0f);
        GlideTo((goal ?? Offset) + notches * WheelStep);
    }

    protected internal override void OnDragPrepare(PointerEvent pointer) => goal = null;

    protected internal override void OnDragBegin(PointerEvent pointer)
    {
        isDragged = true;
        dragSpeed = Vector2.Zero;
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        dragStep = Flip(Box.FromScreen(pointer.Position) - Box.FromScreen(pointer.Position - pointer.Delta));
        Offset += dragStep;
    }

    protected internal override void OnDragEnd(PointerEvent pointer)
    {
        isDragged = false;
        GlideTo(Offset + dragSpeed * FlickTime);
    }

    /// <summary>Between the content's position, which goes left and up, and the offset.</summary>
    private static Vector2 Flip(Vector2 vector) => new(-vector.X, vector.Y);

    private Vector2 Limited(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    /// <summary>Measured rightwards and downwards from the content's top left corner.</summary>
    private Rect InContent(UiRect element)
    {
        var middle = Content.FromScreen(element.ScreenRect.Center);
        var fromCorner = new Vector2(middle.X - Content.Area.X, Content.Area.Max.Y - middle.Y);
        return Rect.Between(fromCorner - element.Size / 2f, fromCorner + element.Size / 2f);
    }
}
