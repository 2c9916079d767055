namespace ClosePass.Engine;

/// <summary>
/// The bar beside a scroll view, as a desktop shows one: its thumb says how much of the content is in sight and where,
/// and dragging the thumb or pressing the bar moves the view. The thumb is a child that the bar sizes and places.
/// </summary>
public sealed class ScrollBar : UiElement
{
    /// <summary>The shortest that the thumb gets, as a share of the bar, so that a long list still has one to take.</summary>
    private const float LeastThumb = 0.08f;

    /// <summary>Less content beyond the window than this, in units of the canvas, needs no bar.</summary>
    private const float LeastRange = 1f;

    public ScrollView? View { get; set; }

    public UiRect? Thumb { get; set; }

    /// <summary>Along x, from the left; otherwise along y, from the top.</summary>
    public bool Horizontal { get; set; }

    /// <summary>The thumb's length as a share of the bar.</summary>
    public float ThumbShare => View is null ? 1f : MathF.Max(LeastThumb, Along(View.Box.Size) / (Along(View.Box.Size) + Range));

    private float Range => View is null ? 0f : Along(View.Range);

    protected internal override void OnLateFrame()
    {
        if (View is null || Thumb is null)
            return;

        // A list that fits its window shows no thumb, but keeps the bar's place.
        bool needed = Range >= LeastRange;
        Thumb.Owner.SetActive(needed);
        if (!needed)
            return;

        float share = ThumbShare;
        float start = (1f - share) * Maths.Clamp01(Along(View.Progress));
        Thumb.AnchorMin = Horizontal ? new Vector2(start, 0f) : new Vector2(0f, 1f - start - share);
        Thumb.AnchorMax = Horizontal ? new Vector2(start + share, 1f) : new Vector2(1f, 1f - start);
        Thumb.SizeDelta = Vector2.Zero;
        Thumb.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A press beside the thumb brings the thumb's middle there.</summary>
    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (View is null || Range < LeastRange)
            return;

        float share = ThumbShare;
        float start = (1f - share) * Maths.Clamp01(Along(View.Progress));
        float pressed = FromStart(pointer.Position);

        // A press on the thumb itself is the start of a drag.
        if (pressed >= start && pressed <= start + share)
            return;

        float progress = Maths.Clamp01((pressed - share / 2f) / (1f - share));
        View.GlideTo(OnAxis(progress * Range, Across(View.Offset)));
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (View is null || Range < LeastRange)
            return;

        float moved = FromStart(pointer.Position) - FromStart(pointer.Position - pointer.Delta);
        float travel = 1f - ThumbShare;
        View.Offset += OnAxis(moved / travel * Range, 0f);
    }

    /// <summary>How far along the bar a point of the screen lies: 0 at its left or top, 1 at its right or bottom.</summary>
    private float FromStart(Vector2 screenPoint)
    {
        var local = Box.FromScreen(screenPoint);
        var area = Box.Area;
        return Horizontal ? Maths.InverseLerp(area.X, area.Max.X, local.X) : Maths.InverseLerp(area.Max.Y, area.Y, local.Y);
    }

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    private float Across(Vector2 vector) => Horizontal ? vector.Y : vector.X;

    /// <summary>A vector with this value along the bar and the other across it.</summary>
    private Vector2 OnAxis(float along, float across) => Horizontal ? new Vector2(along, across) : new Vector2(across, along);
}
