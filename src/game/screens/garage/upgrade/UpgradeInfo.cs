/*
 * Turns the current car's upgrade levels into what the panel shows for one stat. `SetItem` stores
 * the stat and calls `UpdateView`, which rates the car with `CurrentPoint`, asks
 * `GetUpgradeConfig` for the level and the rating one step on, and fills the widgets. `ShowPrice`
 * then sets the look of the buy button. `item` and `UpgradeLevel` are shared with the purchase
 * code in the other half of the class, which calls `UpdateView` again once a level has been
 * raised.
 */
using System.Globalization;
using static System.FormattableString;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

/// <summary>The panel of the chosen stat: its level, the power rating now and after the next step, and its price.</summary>
public sealed partial class UpgradeInfo : Component
{
    public const int MaximumLevel = 3;

    private static readonly Color ClosedPriceColor = new(0.596f, 0.596f, 0.596f);
    private static readonly Color ShortPriceColor = Color.White;
    private static readonly Color OpenPriceColor = new(0f, 0.396f, 0.522f);

    public CartItemType item;
    /// <summary>
    /// Written by `UpdateView` from the configuration, so it is only as fresh as the last redraw.
    /// </summary>
    public int UpgradeLevel;
    public UpgradeProcess? upgradeProcess;
    public Label? _titleText;
    public Label? _currentPowerText;
    public Label? _incereseNum;
    public Label? _fromPower;
    public Label? _toPower;
    public Label? _priceText;
    public Image? _thumbnailImage;

    /// <summary>[0] speed, [1] engine, [2] handling, [3] nitro.</summary>
    public List<Sprite?> _thumbnails = [];

    public Button? _buyBtn;
    public Image? _buttonBG;
    public Sprite? _openBtnSprite;
    public Sprite? _closeBtnSprite;
    public Image? _cashIcon;
    public Sprite? _cashIconOpen;
    public Sprite? _cashIconClose;
    public SceneObject? _pricesHolder;
    public SceneObject? _max;
    public SceneObject? _information;
    public ClipPlayer? _animator;

    /// <summary>What a stat's panel shows.</summary>
    public readonly record struct UpgradeConfig(int Level, int NextPoint, bool IsMax, string Title, Sprite? Picture);

    /// <summary>
    /// The price belongs to the selected car's record and does not depend on the stat or its level.
    /// </summary>
    public static int Prices => GameData.CarInfoSelect.numberUpgrade;

    /// <summary>The power rating: two per level per id of the four upgradable stats, and fifteen per id.</summary>
    public static int CalPoint(int speed, int engine, int handling, int nitro, int carId) =>
        (int)(2f * carId * speed + 2f * carId * engine + 2f * carId * handling + 2f * carId * nitro) + 15 * carId;

    /// <summary>
    /// Each case raises its own level by one inside the rating formula and leaves the other three
    /// as they are. A stat without a case comes back as a maximum with no picture, which also keeps
    /// it from being bought.
    /// </summary>
    public UpgradeConfig GetUpgradeConfig(CartItemType stat, Druvo_VehicleUpgrade_UpgradeManager upgrades, int carId, int currentPoint)
    {
        int speed = upgrades.SpeedLevel;
        int engine = upgrades.EngineLevel;
        int handling = upgrades.HandlingLevel;
        int nitro = upgrades.NOSLevel;
        return stat switch
        {
            CartItemType.UpgradeEngine => BuildConfig(engine, "ACCEL", Picture(1), () => CalPoint(speed, engine + 1, handling, nitro, carId), currentPoint),
            CartItemType.UpgradeHandling => BuildConfig(handling, "HANDLING", Picture(2), () => CalPoint(speed, engine, handling + 1, nitro, carId), currentPoint),
            CartItemType.UpgradeSpeed => BuildConfig(speed, "SPEED", Picture(0), () => CalPoint(speed + 1, engine, handling, nitro, carId), currentPoint),
            CartItemType.UpgradeNitro => BuildConfig(nitro, "NITRO", Picture(3), () => CalPoint(speed, engine, handling, nitro + 1, carId), currentPoint),
            _ => new UpgradeConfig(0, 0, true, "UNKNOWN", null),
        };
    }

    public static UpgradeConfig BuildConfig(int level, string title, Sprite? picture, Func<int> nextPoint, int currentPoint)
    {
        // At the maximum the next rating equals the current one and `nextPoint` is not called, so
        // no rating is worked out for a level above `MaximumLevel`.
        bool isMax = level >= MaximumLevel;
        return new UpgradeConfig(level, isMax ? currentPoint : nextPoint(), isMax, title, picture);
    }

    public void SetItem(CartItemType stat, bool playAnimation)
    {
        item = stat;
        UpdateView(playAnimation);
    }

    public void UpdateUI() => UpdateView(false);

    public void UpdateView(bool playAnimation)
    {
        // Without a living car the panel keeps what it showed before.
        if (Pelto_MainMenuManager.Instance?.currentCar is not { } car || !car.IsAlive())
            return;

        // The clip is played only if the animator has it; otherwise the view just changes without
        // animation.
        if (playAnimation && _animator is { } animator && animator.Has(ResultScreen.FadeOut))
            animator.Play(ResultScreen.FadeOut);

        var upgrades = car.carController?.Customizer?.UpgradeManager;
        // Without upgrade parts the rating falls back to the car's own `Point`. With parts but no
        // `carInfo` the id is 0, which makes the rating 0 at any level, since each term is
        // multiplied by the id.
        int current = CurrentPoint(car, upgrades);
        _currentPowerText?.Text = Whole(current);
        // No upgrade manager is shown as a maximum, which hides the price and the step.
        var config = upgrades is null ? new UpgradeConfig(0, 0, true, "UNKNOWN", null) : GetUpgradeConfig(item, upgrades, (car.carInfo?.id ?? 0), current);
        UpgradeLevel = config.Level;
        upgradeProcess?.Set(MaximumLevel, config.Level);
        _titleText?.Text = config.Title;
        _thumbnailImage?.Sprite = config.Picture;
        // The image's object is switched off when there is no picture, so no empty image is left
        // on the panel.
        _thumbnailImage?.Owner.SetActive(config.Picture is not null);
        if (!config.IsMax)
        {
            // For car id 2 with speed 1, handling 3 and the rest 0, the rating is 4 + 12 + 30 =
            // 46. One more speed level gives 50, so this reads "+4": a step is worth twice the id.
            _incereseNum?.Text = Invariant($"+{config.NextPoint - current:F0}");
            _fromPower?.Text = Whole(current);
            _toPower?.Text = Whole(config.NextPoint);
        }

        // At the maximum the step texts above keep their old values, so the increase label and the
        // two holders have to be hidden here.
        _incereseNum?.Owner.SetActive(!config.IsMax);
        _pricesHolder?.SetActive(!config.IsMax);
        _information?.SetActive(!config.IsMax);
        _max?.SetActive(config.IsMax);
        ShowPrice(config.IsMax);
    }

    /// <summary>The rating from the levels that the upgrade parts hold now, which a purchase has just raised.</summary>
    internal static int CurrentPoint(PlayerCtrl car, Druvo_VehicleUpgrade_UpgradeManager? upgrades) => upgrades is null
        ? car.Point
        : CalPoint(upgrades.SpeedLevel, upgrades.EngineLevel, upgrades.HandlingLevel, upgrades.NOSLevel, car.carInfo?.id ?? 0);

    private static string Whole(int value) => value.ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>
    /// An index past the end of the list gives null, which `UpdateView` turns into a hidden
    /// thumbnail.
    /// </summary>
    private Sprite? Picture(int index) => _thumbnails.ElementAtOrDefault(index);

    private void ShowPrice(bool isMax)
    {
        int price = Prices;
        // Uses the same comparison as `OnClickUpgrade`, so the button looks open exactly when the
        // coins cover the price and a level is left. Change both together.
        bool closed = isMax || GameData.GetCurrency(EResourceType.Coin) < price;
        _buttonBG?.Sprite = closed ? _closeBtnSprite : _openBtnSprite;
        _cashIcon?.Sprite = closed ? _cashIconClose : _cashIconOpen;
        if (_priceText is null)
            return;

        // The price text is left alone at the maximum, because `UpdateView` has already hidden its
        // holder.
        if (isMax)
        {
            _priceText.Color = ClosedPriceColor;
            return;
        }

        _priceText.Text = Whole(price);
        _priceText.Color = closed ? ShortPriceColor : OpenPriceColor;
    }
}
