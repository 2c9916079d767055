namespace ClosePass.Content;

/// <summary>The one palette of every screen. Nothing else in a layout names a raw colour.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x0C0926);

    public static Color PanelTop => Color.Hex(0x282058);

    public static Color PanelBottom => Color.Hex(0x100C2C);

    public static Color Text => Color.White;

    public static Color Muted => Color.Hex(0xB4AEDE);

    /// <summary>Locked numbers and padlocks: readable, but plainly out of reach.</summary>
    public static Color Faded => Color.Hex(0x7C74B4);

    public static Color GoldTop => Color.Hex(0xFFF6A0);

    public static Color GoldBottom => Color.Hex(0xFFA01E);

    /// <summary>What a payout adds, beside what was done in white.</summary>
    public static Color Payout => Color.Hex(0xFFD460);

    public static Color Magenta => Color.Hex(0xFF3D8A);

    public static Color Amber => Color.Hex(0xFFB42E);

    public static Color Cyan => Color.Hex(0x3EDCFF);

    public static Color Violet => Color.Hex(0x8A3DFF);

    public static Color Owned => Color.Hex(0x4CE6A4);

    public static Color PrimaryLeft => Color.Hex(0xF5247E);

    public static Color PrimaryRight => Color.Hex(0xFF9A1E);

    public static Color SecondaryTop => Color.Hex(0x22B4F8);

    public static Color SecondaryBottom => Color.Hex(0x1C48E0);

    public static Color QuietTop => Color.Hex(0x3A3080, 0.97f);

    public static Color QuietBottom => Color.Hex(0x1E1850, 0.97f);

    /// <summary>The dark well under a bar, a stat or a footer.</summary>
    public static Color Well => Color.Hex(0x060318, 0.44f);

    public static Color Hairline => Color.White.WithAlpha(0.11f);

    public static Color TextShadow => Color.Hex(0x140830, 0.63f);

    public static UiGradient Panel => UiGradient.Down(PanelTop, PanelBottom);

    public static UiGradient Primary => UiGradient.Across(PrimaryLeft, PrimaryRight);

    public static UiGradient Secondary => UiGradient.Down(SecondaryTop, SecondaryBottom);

    public static UiGradient Quiet => UiGradient.Down(QuietTop, QuietBottom);

    public static UiGradient Gold => UiGradient.Down(GoldTop, GoldBottom);

    public static UiGradient Heading => UiGradient.Down(Color.White, Color.Hex(0xDFE6FF));

    public static UiGradient Progress => UiGradient.Across(Magenta, Color.Hex(0xFFD23C));

    /// <summary>0xAARRGGBB for the painters.</summary>
    public static SKColor Skia(this Color color) => color.ToSkia();
}
