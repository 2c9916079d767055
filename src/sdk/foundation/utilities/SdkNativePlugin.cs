namespace Samvi;

/// <summary>What the kit needs of the operating system itself.</summary>
public static class SdkNativePlugin
{
    private const float LargestShareOfScreen = 0.15f;

    /// <summary>Linux has no address that opens the network settings on every desktop.</summary>
    public static bool CanOpenWifiSetting => NetworkSettingsAddress is not null;

    private static string? NetworkSettingsAddress =>
        OperatingSystem.IsWindows() ? "ms-settings:network-wifi"
        : OperatingSystem.IsMacOS() ? "x-apple.systempreferences:com.apple.preference.network"
        : null;

    /// <summary>The height in dp of a banner that is stretched to a width: a standard one's, in proportion.</summary>
    /// <param name="width">In dp; below 1 it means the screen's width.</param>
    public static float GetAdmobAdaptiveBannerHeight(float width = 0f)
    {
        if (width < 1f)
            width = SdkScreenUtils.ConvertPixelToDp(App.ScreenSize.X);

        var standard = SdkScreenUtils.IsPortrait ? AdSizeConst.Banner : AdSizeConst.Leaderboard;
        float tallest = LargestShareOfScreen * SdkScreenUtils.ConvertPixelToDp(App.ScreenSize.Y);
        return Math.Max(AdSizeConst.Banner.Y, Math.Min(width * standard.Y / standard.X, tallest));
    }

    public static void OpenWifiSetting()
    {
        if (NetworkSettingsAddress is { } address)
            App.Device.OpenUrl(address);
    }
}
