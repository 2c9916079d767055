namespace ClosePass.Engine;

public enum CanvasScaleMode
{
    WithScreen,
    Fixed,
}

/// <summary>What gives when the screen's shape differs from the reference's.</summary>
public enum ScreenMatch
{
    /// <summary>The canvas is never smaller than the reference: one of its sides grows.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,

    /// <summary>See <see cref="CanvasScaler.HeightWeight"/>.</summary>
    WidthOrHeight,
}

/// <summary>How many pixels a unit of a canvas takes.</summary>
public sealed class CanvasScaler
{
    public const float DefaultPixelsPerUnit = 100f;

    private const float LeastScale = 0.01f;

    public static Vector2 DefaultReference => new(1920f, 1080f);

    public CanvasScaleMode Mode { get; set; }

    public float FixedScale { get; set; } = 1f;

    /// <summary>The screen that the layouts are made for.</summary>
    public Vector2 Reference { get; set; } = DefaultReference;

    public ScreenMatch Match { get; set; }

    /// <summary>0 keeps the reference's width, 1 its height.</summary>
    public float HeightWeight { get; set; }

    /// <summary>Above the default, the borders of sliced sprites are drawn thicker.</summary>
    public float PixelsPerUnit { get; set; } = DefaultPixelsPerUnit;

    public float ScaleFor(Vector2 screen)
    {
        var ratio = screen / Reference;
        float scale = Match switch
        {
            _ when Mode == CanvasScaleMode.Fixed => FixedScale,
            ScreenMatch.Expand => MathF.Min(ratio.X, ratio.Y),
            ScreenMatch.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(ratio.X, 1f - HeightWeight) * MathF.Pow(ratio.Y, HeightWeight),
        };
        return MathF.Max(scale, LeastScale);
    }
}
