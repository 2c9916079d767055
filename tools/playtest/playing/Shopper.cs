using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Playtest;

/// <summary>What the garage sold: a car, a step of a stat, or a part that changes the car's look.</summary>
public enum PurchaseKind
{
    Car,
    Upgrade,
    Part,
}

/// <summary>Something bought or taken in the garage, after which race, and what it cost.</summary>
public sealed record Purchase(int AfterRace, PurchaseKind Kind, string What, int Coins, int Gems);

/// <summary>
/// Spends a career's coins and gems in the garage as a player would, by pressing the garage's own buttons: a quicker
/// car as soon as it can pay for one or has earned it, else the next upgrade step of the car it drives, and now and
/// then a paint, a plate or a rim; and it takes the day's free turn of the wheel. It saves towards the next car as it
/// goes, as a player saving up does: each step bought on a car puts a twelfth of the next car's price aside, so that
/// the car is paid for about when the steps run out.
/// </summary>
public sealed partial class Shopper(Playthrough game, StepPlayer steps)
{
    private const int StepsPerCar = 4 * UpgradeInfo.MaximumLevel;

    /// <summary>A paint or a plate is bought when it costs no more than this share of the coins held.</summary>
    private const float LookShare = 0.12f;

    /// <summary>A rim, a tire or a spoiler is bought when it costs no more than this share of the gems held.</summary>
    private const float GemShare = 0.5f;

    /// <summary>The order in which a player chasing the clock raises the stats.</summary>
    private static readonly CartItemType[] StatsByNeed =
        [CartItemType.UpgradeSpeed, CartItemType.UpgradeEngine, CartItemType.UpgradeNitro, CartItemType.UpgradeHandling];

    private static readonly CartItemType[] CoinLooks = [CartItemType.PaintTab, CartItemType.PlateTab];

    private static readonly CartItemType[] GemLooks = [CartItemType.RimTab, CartItemType.TireTab, CartItemType.SpoilerTab];

    /// <summary>Parts that were looked at in the garage and had no price: the car comes with them.</summary>
    private readonly HashSet<(string Car, CartItemType Kind, int Index)> notForSale = [];

    public List<Purchase> Purchases { get; } = [];

    /// <summary>The races, counted from one, after which there was something new that the player could pay for or take.</summary>
    public List<int> Affordable { get; } = [];

    /// <summary>Goes into the garage from the mode screen, when there is something to get, and comes back to it.</summary>
    public void Visit(int race)
    {
        var car = CarToGet();
        var stat = StatToRaise();
        var look = LookToBuy();
        if (car >= 0 || stat is not null || look is not null || AnythingAffordable())
            Affordable.Add(race);

        bool freeSpin = CalendarDays.IsBeforeToday(GameData.LastSpin);
        if (car < 0 && stat is null && look is null && !freeSpin)
            return;

        Press("SelectModeUI._garageButton");
        Arrive("MenuMainUI");
        if (freeSpin)
            SpinTheWheel();

        if (car >= 0)
            TakeCar(race, car);

        // A new car is raised and dressed from its next visit on: its first step goes towards the clock.
        if (car < 0 && StatToRaise() is { } raise)
            Raise(race, raise);

        if (car < 0 && LookToBuy() is { } wanted)
            Dress(race, wanted.Kind, wanted.Index);

        Press("MenuMainUI._backBtn");
        Arrive("SelectModeUI");
    }

    /// <summary>The day's free turn of the lucky wheel, and its prize taken.</summary>
    private void SpinTheWheel()
    {
        Press("MenuMainUI._luckWheelButton");
        Arrive("SpinUI");
        Press("SpinUI._spin._spinBtn._onClick");
        steps.Play("until ReceiveUI 20");
        game.Wait(1f);
        Press("ReceiveUI.claimBtn");
        steps.Play("until showing(ReceiveUI) == false 5");
        game.Wait(1f);
        Press("SpinUI.closeBtn");
        steps.Play("until showing(SpinUI) == false 5");
        game.Wait(1f);
    }

    /// <summary>Picks the car in the showroom's list and buys it, or selects it when it is open already.</summary>
    private void TakeCar(int race, int index)
    {
        var car = DataGame.CarData.cars[index];
        int coins = GameData.GetCurrency(EResourceType.Coin);
        int gems = GameData.GetCurrency(EResourceType.Gem);
        steps.Play($"call MenuMainUI._scrollViewToID.ScrollToID({MenuMainUI.ScrollTarget(index)})");
        game.Wait(0.3f);
        Press($"MenuMainUI._listSelectCarUI[{index}].button");
        game.Wait(0.5f);
        Press(GameData.IsUnlockedCar(index) ? "MenuMainUI._selectBtn" : "MenuMainUI.buyButton._button");
        game.Wait(0.5f);
        if (GameData.CurrentVehicleIndex != index)
            throw new ScriptException($"The garage did not hand over {car.carName}.");

        Purchases.Add(new Purchase(race, PurchaseKind.Car, car.carName, coins - GameData.GetCurrency(EResourceType.Coin), gems - GameData.GetCurrency(EResourceType.Gem)));
    }

    /// <summary>Buys one step of a stat on the upgrade screen.</summary>
    private void Raise(int race, CartItemType stat)
    {
        int coins = GameData.GetCurrency(EResourceType.Coin);
        Press("MenuMainUI._upgradeButton");
        Arrive("UpgradeUI");
        var tabs = Scenes.Find<UpgradeUI>()!._upgradeTabs;
        Press($"UpgradeUI._upgradeTabs[{tabs.FindIndex(tab => tab.item == stat)}]._btn");
        game.Wait(0.5f);
        int before = UpgradeBtnTab.LevelOf(Upgrades, stat);
        Press("UpgradeUI._upgradeInfo._buyBtn");
        game.Wait(0.5f);
        int after = UpgradeBtnTab.LevelOf(Upgrades, stat);
        if (after != before + 1)
            throw new ScriptException($"The upgrade screen did not raise {stat} from {before}.");

        Purchases.Add(new Purchase(race, PurchaseKind.Upgrade, $"{StatName(stat)} {after}", coins - GameData.GetCurrency(EResourceType.Coin), 0));
        Press("UpgradeUI._backButton");
        Arrive("MenuMainUI");
    }

    /// <summary>Buys a part on the customisation screen: its tab, its cell, and the buy button.</summary>
    private void Dress(int race, CartItemType kind, int index)
    {
        int coins = GameData.GetCurrency(EResourceType.Coin);
        int gems = GameData.GetCurrency(EResourceType.Gem);
        Press("MenuMainUI._customizeButton");
        Arrive("GarageUI");
        var garage = Scenes.Find<GarageUI>()!;
        int tab = garage._customTypeButtons.FindIndex(button => button.type == kind);
        if (tab >= 0 && garage._customTypeButtons[tab].Owner.IsActive)
        {
            Press($"GarageUI._customTypeButtons[{tab}].button");
            game.Wait(0.5f);
            string list = ListName(kind);
            steps.Play($"call GarageUI.{ScrollerName(kind)}.ScrollToID({GarageUI.ScrollTarget(index, ListCount(garage, kind))})");
            game.Wait(0.3f);
            Press($"GarageUI.{list}[{index}].button");
            game.Wait(0.5f);
            // A part that the car is given, such as its first spoiler, shows no price.
            bool onSale = IsReachable("GarageUI._buyButton._button");
            if (onSale)
            {
                Press("GarageUI._buyButton._button");
                game.Wait(0.5f);
            }

            notForSale.Add((GameData.CarInfoSelect.carName, kind, index));
            if (onSale && !GameData.IsComponentUnlocked(GameData.CarInfoSelect.carName, kind, index))
                throw new ScriptException($"The garage did not sell {kind} {index}.");

            if (onSale)
                Purchases.Add(new Purchase(race, PurchaseKind.Part, $"{KindName(kind)} {index}", coins - GameData.GetCurrency(EResourceType.Coin), gems - GameData.GetCurrency(EResourceType.Gem)));
        }

        Press("GarageUI._closeButton");
        Arrive("MenuMainUI");
    }

    private static string StatName(CartItemType stat) => stat.ToString().Replace("Upgrade", "").ToLowerInvariant();

    private static string KindName(CartItemType kind) => kind.ToString().Replace("Tab", "").ToLowerInvariant();

    private static string ListName(CartItemType kind) => kind switch
    {
        CartItemType.PaintTab => "uiSelectColors",
        CartItemType.PlateTab => "uiSelectPlates",
        CartItemType.RimTab => "uiSelectRims",
        CartItemType.TireTab => "uiSelectTires",
        _ => "uiSelectSpoilers",
    };

    private static string ScrollerName(CartItemType kind) => kind switch
    {
        CartItemType.PaintTab => "_scrollViewColorToID",
        CartItemType.PlateTab => "_scrollViewPlateToID",
        CartItemType.RimTab => "_scrollViewRimToID",
        CartItemType.TireTab => "_scrollViewTireToID",
        _ => "_scrollViewSpoilerToID",
    };

    private static int ListCount(GarageUI garage, CartItemType kind) => kind switch
    {
        CartItemType.PaintTab => garage.uiSelectColors.Count,
        CartItemType.PlateTab => garage.uiSelectPlates.Count,
        CartItemType.RimTab => garage.uiSelectRims.Count,
        CartItemType.TireTab => garage.uiSelectTires.Count,
        _ => garage.uiSelectSpoilers.Count,
    };

    private void Press(string path) => steps.Play($"click {path}");

    private static bool IsReachable(string path) => Target.Parse(new Scanner(path)).WhyUnreachable() is null;

    /// <summary>Waits for a screen, and for its panels to settle, as a player waits before pressing.</summary>
    private void Arrive(string view)
    {
        steps.Play($"until {view} 10");
        game.Wait(1f);
    }
}
