namespace ClosePass.Engine;

/// <summary>
/// An element's rectangle, hung between two anchors in its parent's; y points up. The object's local position is its
/// pivot, so an element may as well be moved, scaled and turned through its object.
/// </summary>
public sealed partial class UiRect : Component
{
    /// <summary>The point of the parent that the anchored position counts from.</summary>
    private Vector2 origin;

    /// <summary>A fraction of the parent's rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>
    /// How much larger the rectangle is than the span of its anchors. In a layout group it is the size that the element
    /// asks for, and 0 leaves that side to its content or to the group.
    /// </summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>From the anchors to the pivot. In a layout group it is an offset from the place that the group gives.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY() - origin;
        set
        {
            Refresh();
            Owner.LocalPosition = new Vector3(origin + value, Owner.LocalPosition.Z);
        }
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>
    /// The rectangle about the pivot. What layout groups and content decide is as of the last frame or
    /// <see cref="LayOutNow"/>; everything else is up to date.
    /// </summary>
    public Rect Area
    {
        get
        {
            Refresh();
            return PlacedArea;
        }
    }

    public Vector2 Size => Area.Size;

    public float Width => Area.Width;

    public float Height => Area.Height;

    /// <summary>The upright rectangle around it, in pixels from the screen's bottom left corner.</summary>
    public Rect ScreenRect => ToScreen(Area);

    internal Rect PlacedArea { get; private set; }

    /// <summary>Puts both anchors and the pivot on one point of the parent.</summary>
    public void Pin(Vector2 anchor, Vector2 position = default)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(Insets margin = default) => Span(Anchor.BottomLeft, Anchor.TopRight, margin);

    /// <summary>Fills the part of the parent between two anchors, less a margin.</summary>
    public void Span(Vector2 min, Vector2 max, Insets margin = default)
    {
        AnchorMin = min;
        AnchorMax = max;
        SizeDelta = -margin.Total;
        AnchoredPosition = margin.Min + SizeDelta * Pivot;
    }

    /// <summary>A point of the screen, in pixels, as seen from the pivot.</summary>
    public Vector2 FromScreen(Vector2 point) => Owner.InverseTransformPoint(new Vector3(point, 0f)).XY();

    internal Rect ToScreen(Rect local)
    {
        ref readonly var matrix = ref Owner.LocalToWorld;
        var middle = Vector2.Transform(local.Center, matrix);
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * local.Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * local.Height;
        var half = (across + up) / 2f;
        return Rect.Between(middle - half, middle + half);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        Link();
        if (Canvas is null)
            parent?.Refresh();

        Place();
    }

    /// <summary>Takes the rectangle from the parent's, which must have been placed.</summary>
    private void Place()
    {
        if (Canvas is not null)
        {
            var screen = Canvas.Size;
            PlacedArea = Rect.Between(-screen / 2f, screen / 2f);
            return;
        }

        var room = parent?.PlacedArea ?? default;
        var span = Rect.Between(room.Min + room.Size * AnchorMin, room.Min + room.Size * AnchorMax);
        var size = span.Size + SizeDelta;
        if (IsInLayout && slot is { } given)
        {
            span = given;
            size = given.Size;
        }
        else
        {
            size = new Vector2(FitsWidth ? fittedSize.X : size.X, FitsHeight ? fittedSize.Y : size.Y);
        }

        PlacedArea = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        MoveOrigin(span.Min + span.Size * Pivot);
    }

    private void MoveOrigin(Vector2 point)
    {
        if (point == origin)
            return;

        Owner.LocalPosition = new Vector3(point + AnchoredPosition, Owner.LocalPosition.Z);
        origin = point;
    }
}
