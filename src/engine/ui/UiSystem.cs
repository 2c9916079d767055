namespace ClosePass.Engine;

/// <summary>The canvases of a world: it lays them out, hands them the pointer and the keys, and draws them.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly UiPainter painter = new();
    private readonly PointerRouter pointer;
    private readonly FocusRouter focus;

    public UiSystem()
    {
        pointer = new PointerRouter(this);
        focus = new FocusRouter(this);
    }

    /// <summary>The font of every label whose style names none.</summary>
    public Font Font { get; set; } = Font.Blank;

    /// <summary>The control that the keys act on.</summary>
    public Control? Focused => focus.Focused;

    /// <summary>False from a press of the pointer to the next key that a menu understands.</summary>
    public bool ShowsFocus { get; internal set; } = true;

    /// <summary>Whether the pointer is on the interface, and so not meant for the scene behind it.</summary>
    public bool IsPointerOver => pointer.Hovered is not null;

    /// <summary>Back to front.</summary>
    internal List<Canvas> Canvases => canvases;

    /// <summary>Turns the canvases into triangles. The list is reused by the next call.</summary>
    public UiDrawList BuildDrawList() => painter.Paint(canvases, ShowsFocus ? Focused : null);

    /// <summary>The front element at a point, in pixels from the bottom left, that stops the pointer.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i], canvases[i].Box, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether an element may take input: not on a screen that is leaving, nor under a suspending overlay.</summary>
    internal static bool IsAwake(UiRect box) => IsUnsuspended(box.Owner) && !box.LiesInGroup(static group => group.IsLocked);

    internal static bool IsUnsuspended(SceneObject element) =>
        World.Current.SuspendedBy is not { } overlay || element.IsWithin(overlay);

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Focus(Control control) => focus.Choose(control);

    internal void HandleInput()
    {
        if (Scenes.Find<UiInput>() is { Enabled: false })
            return;

        pointer.Route();
        focus.Route();
    }

    internal void Layout()
    {
        SortCanvases();
        foreach (var canvas in canvases)
            canvas.Box.LayOut();

        focus.Settle();
    }

    private static SceneObject? HitTest(Canvas canvas, UiRect box, Vector2 point)
    {
        var children = box.Children;
        if (box.Group is { Enabled: true, BlocksPointer: false })
            return null;

        bool reachesChildren = box.Mask is not { IsRunning: true } mask || mask.ScreenWindow.Contains(point);
        for (int i = children.Count - 1; reachesChildren && i >= 0; i--)
        {
            if (HitTest(canvas, children[i], point) is { } hit)
                return hit;
        }

        bool stopsPointer = box.Graphic is { IsRunning: true, BlocksPointer: true }
            || PointerRouter.Listens(box.Owner, PointerInterest.Any);
        if (!stopsPointer || !box.PlacedArea.Contains(box.FromScreen(point)) || !box.ToScreen(box.PlacedArea).Contains(point))
            return null;

        return canvas.IgnoresReversed && box.Owner.Forward.Z < 0f ? null : box.Owner;
    }

    /// <summary>Keeps equals in the order in which they were switched on.</summary>
    private void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
    }
}
