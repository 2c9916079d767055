namespace ClosePass.Engine;

/// <summary>Hides what its descendants draw outside its rectangle, and keeps the pointer from them there.</summary>
public sealed class Mask : UiElement
{
    /// <summary>How far beyond the rectangle things still show.</summary>
    public Insets Overhang { get; set; }

    internal Rect ScreenWindow => Box.ToScreen(Overhang.Expand(Box.PlacedArea));
}
