namespace Samvi;

/// <summary>A strip the size of a banner, behind it while it shows, so that the game does not peek round it.</summary>
public sealed class BannerBackground : Component
{
    internal Canvas _canvasUI = null!;
    internal Image _bannerBackground = null!;

    private AdUnitSize _curAdBannerSize = AdUnitSize.None;
    private AdUnitPosition _curAdPosition = AdUnitPosition.Bottom;
    private bool _isShowing;

    private static bool IsAllowed => DataSdkManager.IaaSettings.IsBannerCoverEnable && !DataSdkManager.IsRemoveBanner;

    private UiRect _rectBackground => _bannerBackground.Box;

    /// <summary>The change takes effect at the next drain of the main-thread queue, after any hide of the same frame.</summary>
    public void Show(AdUnitSize size, AdUnitPosition position)
    {
        if (!IsAllowed)
        {
            Hide();
            return;
        }

        _isShowing = true;
        MainThreadExecutor.Execute(() =>
        {
            if (!_isShowing)
                return;

            if (size != _curAdBannerSize || position != _curAdPosition)
                LayOut(size, position);

            _curAdBannerSize = size;
            _curAdPosition = position;
            Owner.SetActive(true);
        });
    }

    public void Show()
    {
        if (!IsAllowed)
        {
            Hide();
            return;
        }

        _isShowing = true;
        MainThreadExecutor.Execute(() =>
        {
            if (_isShowing)
                Owner.SetActive(true);
        });
    }

    /// <summary>Queued like a show, so that of a show and a hide in one frame the later one holds.</summary>
    public void Hide()
    {
        if (!_isShowing)
            return;

        _isShowing = false;
        MainThreadExecutor.Execute(() =>
        {
            if (!_isShowing)
                Owner.SetActive(false);
        });
    }

    protected override void OnCreate()
    {
        _canvasUI.SortOrder = DataSdkManager.IaaSettings.BannerCoverCanvasOrder;
        _bannerBackground.Color = DataSdkManager.IaaSettings.BannerCoverColor;
        Owner.SetActive(false);
    }

    private void LayOut(AdUnitSize size, AdUnitPosition position)
    {
        float scale = _canvasUI.Scale;
        float height = AdsManager.GetBannerHeightInPx(size, position, isIgnoreSafeArea: false) / scale;
        bool isTop = position is AdUnitPosition.Top or AdUnitPosition.TopLeft or AdUnitPosition.TopRight;
        var corner = isTop ? Anchor.TopLeft : Anchor.BottomLeft;
        _rectBackground.AnchorMin = corner;
        _rectBackground.AnchorMax = corner;
        _rectBackground.Pivot = corner;
        _rectBackground.AnchoredPosition = Vector2.Zero;
        _rectBackground.SizeDelta = new Vector2(App.ScreenSize.X / scale, height);
    }
}
