/*
 * Runs the upgrade screen: opening it makes sure that the garage has a car, fills the stats and
 * selects the speed tab. `ChooseTab` is the single path for a change of stat, used by `Open` and
 * by the tabs' clicks; it updates the tabs, the `UpgradeInfo` panel and the tint colours together.
 * Purchases happen in that panel, which calls back `UpdateStatsVehicleUI`. The nitro button is a
 * separate path, in which a rewarded ad adds charges to `GameData`.
 */
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

/// <summary>Coins for the current car's speed, acceleration, handling and nitro, and nitro charges for an ad.</summary>
public sealed class UpgradeUI : View
{
    public const string NitroPlacement = "nitro_in_upgrade";
    public const int NitroPerAd = 2;

    private const float TopBarDelay = 0.8f;
    private const float RewardFailedNoticeTime = 1.5f;

    public Button? _playButton;
    public Button? _backButton;
    public Button? _nitroButton;
    public StatsVehicleUI? _statsVehicleUI;
    public Label? _numberOfNitro;
    public List<UpgradeBtnTab> _upgradeTabs = [];
    public UpgradeInfo? _upgradeInfo;
    public Color _speedColdr = Color.White;
    public Color _engineColor = Color.White;
    public Color _handlingColor = Color.White;
    public Color _nitroColor = Color.White;
    public List<Image> _imageColor = [];
    public List<Label> _textColor = [];

    /// <summary>[0] speed, [1] engine, [2] handling, [3] nitro.</summary>
    public List<Image> _upgradeColor = [];

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        _backButton.BindButton(OnBack);
        _playButton.BindButton(OnPlay);
        _nitroButton.BindButton(OnNitroForAd);
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        _numberOfNitro?.Write(GameData.NumberNitro);
        // Matches only when a garage exists but holds no car yet. It has to come before
        // `ChooseTab`, because the panel skips its redraw while there is no current car.
        if (Pelto_MainMenuManager.Instance is { currentCar: null } garage)
            garage.StartMain();

        UpdateStatsVehicleUI();
        if (Main.UI?.GetOrOpen<TopbarUI>() is { } topBar)
            topBar.PlayAnim(TopBarDelay);

        Pelto_MainMenuManager.ShowroomCamera?.SetCamera(CartItemType.UpgradeTab);
        UpdateStatsVehicleUI();
        // The first tab is chosen without the panel's animation; a click on a tab passes true.
        ChooseTab(CartItemType.UpgradeSpeed, false);
        _upgradeInfo?._buyBtn?.Focus();
    }

    public void ChooseTab(CartItemType stat, bool playAnimation)
    {
        foreach (var tab in _upgradeTabs)
            tab.SetUI(stat);

        _upgradeInfo?.SetItem(stat, playAnimation);
        // All slots go back to white first, so the previously chosen stat loses its colour.
        foreach (var image in _upgradeColor)
            image.Color = Color.White;

        var (slot, color) = stat switch
        {
            CartItemType.UpgradeEngine => (1, _engineColor),
            CartItemType.UpgradeHandling => (2, _handlingColor),
            CartItemType.UpgradeSpeed => (0, _speedColdr),
            CartItemType.UpgradeNitro => (3, _nitroColor),
            _ => (-1, Color.White),
        };
        // A stat without a slot, such as the brake, leaves the shared images and labels in the
        // colour of the last choice.
        if (slot < 0)
            return;

        // The list is filled in the layout and may be shorter than four; a missing slot is skipped
        // while the shared tint still applies.
        if (slot < _upgradeColor.Count)
            _upgradeColor[slot].Color = color;

        SetMutalColor(color);
    }

    public void SetMutalColor(Color color)
    {
        foreach (var image in _imageColor)
            image.Color = color;

        foreach (var label in _textColor)
            label.Color = color;
    }

    public void UpdateStatsVehicleUI() => _statsVehicleUI?.UpdateUI();

    private void OnBack()
    {
        Hide();
        Main.UI?.Open<MenuMainUI>();
        Main.Sound?.Play("ui_click");
    }

    private void OnPlay()
    {
        Hide();
        Main.UI?.Open<SelectModeUI>();
        Main.Sound?.Play("ui_confirm");
        AnalyticsManager.LogEvent("race_btn_click", "position", "upgrade");
    }

    private void OnNitroForAd()
    {
        Main.Sound?.Play("ui_confirm");
        // Blocked until the ad's result arrives, so that a second press cannot ask for another ad
        // meanwhile.
        _nitroButton?.Interactable = false;
        AdsManager.ShowRewarded(NitroPlacement, OnNitroAdResult, true);
    }

    private void OnNitroAdResult(AdShowStatus status, bool earned)
    {
        // Comes before the check of the result, so the button works again after a failed or
        // skipped ad too.
        _nitroButton?.Interactable = true;
        // Both are required: an ad that was shown but not watched to its reward gives no nitro.
        if (status != AdShowStatus.ShowOk || !earned)
        {
            GlobalManager.ShowNotiRewardAdFailed(status, RewardFailedNoticeTime);
            return;
        }

        // With 3 charges stored, this makes 5, and the label is written from the stored value.
        GameData.NumberNitro += NitroPerAd;
        _numberOfNitro?.Write(GameData.NumberNitro);
    }
}
