/*
 * Each frame rewrites the tab's label as a level out of `UpgradeInfo.MaximumLevel`, read from the
 * active player vehicle, so a purchase shows without a call to the tab. A click hands the tab's
 * stat to `UpgradeUI.ChooseTab`, which calls `SetUI` on its tabs to swap their backgrounds.
 */
using static System.FormattableString;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

/// <summary>The tab of one stat on the upgrade screen, which shows its level out of three.</summary>
public sealed class UpgradeBtnTab : Component
{
    public CartItemType item;
    public Image? _bg;
    public Label? _num;
    public Sprite? _onBg;
    public Sprite? _offBg;
    public Button? _btn;

    /// <summary>
    /// A missing upgrade manager and a stat outside these five both read as level 0, so callers
    /// need no null check.
    /// </summary>
    public static int LevelOf(Druvo_VehicleUpgrade_UpgradeManager? upgrades, CartItemType stat) => stat switch
    {
        CartItemType.UpgradeEngine => upgrades?.EngineLevel ?? 0,
        CartItemType.UpgradeHandling => upgrades?.HandlingLevel ?? 0,
        CartItemType.UpgradeSpeed => upgrades?.SpeedLevel ?? 0,
        CartItemType.UpgradeBrake => upgrades?.BrakeLevel ?? 0,
        CartItemType.UpgradeNitro => upgrades?.NOSLevel ?? 0,
        _ => 0,
    };

    public void Click() => Main.UI?.Get<UpgradeUI>()?.ChooseTab(item, true);

    public void SetUI(CartItemType chosen)
    {
        if (_bg is not null)
            _bg.Sprite = chosen == item ? _onBg : _offBg;

        _num?.Color = Color.White;
    }

    protected override void OnCreate() => _btn.BindButton(Click);

    protected override void OnFrame()
    {
        if (_num is null)
            return;

        // A range test on the enum's numeric order: an item outside it shows a fixed "0/0".
        bool isStat = item is >= CartItemType.UpgradeEngine and <= CartItemType.UpgradeNitro;
        var upgrades = Druvo_SceneManager.Instance?.activePlayerVehicle?.Customizer?.UpgradeManager;
        _num.Text = isStat ? Invariant($"{LevelOf(upgrades, item)}/{UpgradeInfo.MaximumLevel}") : "0/0";
    }
}
