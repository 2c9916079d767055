namespace ClosePass.Engine;

/// <summary>
/// The root of a tree of interface elements. It covers the screen, and scales its object so that the world position of
/// everything below it is in pixels from the screen's bottom left corner.
/// </summary>
public sealed class Canvas : UiElement
{
    /// <summary>A higher order is drawn above, and gets the pointer and the keys first.</summary>
    public int SortOrder { get; set; }

    /// <summary>On, the pointer passes through an element that is turned to show its back.</summary>
    public bool IgnoresReversed { get; set; } = true;

    public CanvasScaler Scaler { get; } = new();

    /// <summary>Pixels for each unit of the canvas.</summary>
    public float Scale => Scaler.ScaleFor(App.ScreenSize);

    /// <summary>The screen in units of the canvas.</summary>
    public Vector2 Size => App.ScreenSize / Scale;

    protected internal override void OnEnable()
    {
        World.Current.Ui.Add(this);
        CoverScreen();
    }

    protected internal override void OnDisable() => World.Current.Ui.Remove(this);

    internal void CoverScreen()
    {
        var scale = Vectors.DivideOrZero(new Vector3(Scale), Owner.Parent?.Scale ?? Vector3.One);
        var middle = new Vector3(App.ScreenSize / 2f, 0f);
        var position = Owner.Parent?.InverseTransformPoint(middle) ?? middle;
        if (Owner.LocalScale == scale && Owner.LocalPosition == position)
            return;

        Owner.LocalScale = scale;
        Owner.LocalPosition = position;
    }
}
