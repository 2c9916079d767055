namespace ClosePass.Content;

/// <summary>
/// Sizes on the canvas, whose reference is 1920 × 1080: one and a half times the look's 1280 × 720. The canvas only
/// ever grows from the reference, so a layout pinned to its corners holds from 4:3 to 21:9.
/// </summary>
public static class Measures
{
    public const float Unit = 1.5f;

    public const float Margin = 32f * Unit;

    public const float SmallGap = 12f * Unit;

    public const float Gap = 16f * Unit;

    public const float WideGap = 20f * Unit;

    public const float PanelRadius = 18f * Unit;

    public const float ControlRadius = 12f * Unit;

    public const float ButtonHeight = 56f * Unit;

    /// <summary>The top bar's pills, and the back and settings buttons beside them.</summary>
    public const float BarHeight = 48f * Unit;

    public const float BarTop = 24f * Unit;

    /// <summary>Where the content of a screen with a top bar begins.</summary>
    public const float ContentTop = 104f * Unit;

    public const float FocusGap = 5f * Unit;

    public const float FocusWidth = 3f * Unit;

    public const float HeroNumber = 56f * Unit;

    public const float BigNumber = 44f * Unit;

    public const float Title = 32f * Unit;

    public const float CardTitle = 28f * Unit;

    public const float ButtonText = 24f * Unit;

    public const float SmallButtonText = 20f * Unit;

    public const float LabelText = 17f * Unit;

    public const float SmallText = 15f * Unit;

    public const float LeastText = 13f * Unit;

    public const float IconSize = 24f * Unit;
}
