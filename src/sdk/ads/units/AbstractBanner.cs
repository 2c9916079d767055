namespace Samvi;

/// <summary>A banner or a medium rectangle: a view that stays on screen while it is wanted, and has no expiry.</summary>
public abstract class AbstractBanner(AdUnitConfig config) : AbstractAdUnit(config)
{
    public AdStatus LoadStatus { get; set; }

    /// <summary>The game wants this view on screen.</summary>
    public bool IsShowing { get; set; }

    /// <summary>The adapter's own mark that the network's view is visible now.</summary>
    public bool IsBannerViewShowed { get; set; } = true;

    public AdViewOptions CurrentAdViewOptions { get; private set; } = DefaultOptionsOf(config);

    /// <summary>The options changed since the network's view was made, so a new one must be loaded.</summary>
    public bool IsNewAdViewRequired { get; private set; } = true;

    public override float TimeOutLoadSec => 60f;

    public AdViewOptions AdViewOptionsDefault => DefaultOptionsOf(Config);

    public bool IsMRec => Config.Size == AdUnitSize.MREC;

    internal override AdStatus LoadState
    {
        get => LoadStatus;
        set => LoadStatus = value;
    }

    public abstract void SetAutoRefresh(bool isActive);

    public void UpdateAdView(AdViewOptions options)
    {
        IsNewAdViewRequired = !options.Equals(CurrentAdViewOptions);
        if (IsNewAdViewRequired)
            CurrentAdViewOptions = options;
    }

    public void ResetAdView() => UpdateAdView(AdViewOptionsDefault);

    /// <summary>Where the top left corner of a medium rectangle goes, in pixels down from the top left of the screen.</summary>
    public (float X, float Y) GetMRecCustomPosition()
    {
        float w = SdkScreenUtils.ConvertDpToPixel(AdSizeConst.MediumRectangle.X);
        float h = SdkScreenUtils.ConvertDpToPixel(AdSizeConst.MediumRectangle.Y);
        float screenWidth = App.ScreenSize.X;
        float screenHeight = App.ScreenSize.Y;
        float ox = SdkScreenUtils.ConvertDpToPixel(CurrentAdViewOptions.X);
        float oy = SdkScreenUtils.ConvertDpToPixel(CurrentAdViewOptions.Y);
        float middleX = (screenWidth - w) / 2f;
        float middleY = (screenHeight - h) / 2f;
        var (ax, ay) = CurrentAdViewOptions.Position switch
        {
            AdUnitPosition.Top => (middleX, 0f),
            AdUnitPosition.Bottom => (middleX, screenHeight - h),
            AdUnitPosition.TopLeft => (0f, 0f),
            AdUnitPosition.TopRight => (screenWidth - w, 0f),
            AdUnitPosition.BottomLeft => (0f, screenHeight - h),
            AdUnitPosition.BottomRight => (screenWidth - w, screenHeight - h),
            AdUnitPosition.Center => (middleX, middleY),
            AdUnitPosition.LeftCenter => (0f, middleY),
            AdUnitPosition.RightCenter => (screenWidth - w, middleY),
            _ => (0f, 0f),
        };
        float x = ax + ox;
        float y = ay + oy;
        if (Config.IsSupportNotch)
            (x, y) = KeepInSafeArea(x, y, w, h);

        return (x, y);
    }

    private static (float X, float Y) KeepInSafeArea(float x, float y, float w, float h)
    {
        var safe = SdkScreenUtils.SafeArea;
        float screenHeight = App.ScreenSize.Y;
        float topInset = screenHeight - (safe.Y + safe.Height);
        if (x < safe.X)
            x = safe.X;

        if (x + w > safe.X + safe.Width)
            x = safe.X + safe.Width - w;

        if (y < topInset)
            y = topInset;

        if (y + h > screenHeight - safe.Y)
            y = screenHeight - safe.Y - h;

        return (x, y);
    }

    private static AdViewOptions DefaultOptionsOf(AdUnitConfig config) =>
        new(config.Position, config.X, config.Y, config.IsCollapsible);
}
