/*
 * Carries the customisation screen from Initialize, which binds the buttons and builds the lists,
 * through Open, which starts on the first kind of part the car allows, to Hide. SelectType
 * switches between kinds and SelectComponent between the parts of one kind; both leave the choice
 * in the fields that the buy button works from. Open subscribes to the change of vehicle and Hide
 * unsubscribes, so the two must stay paired.
 */
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

/// <summary>
/// Paint and parts for the current car. Touching an owned part fits it; touching another shows it on the car, and
/// the buy button then offers it by its way of buying. Leaving puts the saved loadout back.
/// </summary>
public sealed partial class GarageUI : View
{
    /// <summary>The cars that do not come with the first spoiler.</summary>
    public static readonly string[] CarsWithoutFreeSpoiler = ["Blaze Sport", "Crimson Lux", "Retro Vibe"];

    /// <summary>Real seconds for which the buy button of a rewarded part rests after a press.</summary>
    public const float RewardedBuyRest = 2f;

    /// <summary>
    /// Counted from zero, so it is the second cell of the spoiler list, and the id under which
    /// GameData unlocks it.
    /// </summary>
    private const int FreeSpoiler = 1;

    public Button? _driveButton;
    public BuyButton? _buyButton;
    public Button? _closeButton;
    public SceneObject? _bottomPanel;
    public TabCtrl? _tabCtrl;
    public List<CustomTypeButton> _customTypeButtons = [];
    public Template<UISelectColor>? _colorTemplate;
    public Template<UISelecPlates>? _plateTemplate;
    public Template<UISelectRim>? _rimTemplate;
    public Template<UISelectRim>? _spoilerTemplate;
    public Template<UISelectRim>? _tireTemplate;
    public SceneObject? _colorContainer;
    public SceneObject? _plateContainer;
    public SceneObject? _rimContainer;
    public SceneObject? _spoilerContainer;
    public SceneObject? _tireContainer;
    public ScrollViewToID? _scrollViewColorToID;
    public ScrollViewToID? _scrollViewPlateToID;
    public ScrollViewToID? _scrollViewRimToID;
    public ScrollViewToID? _scrollViewSpoilerToID;
    public ScrollViewToID? _scrollViewTireToID;
    public Image? _spriteBg;

    /// <summary>[0] affordable, [1] not.</summary>
    public List<Sprite?> bgSprites = [];

    /// <summary>[0] coin, [1] coin short, [2] other, [3] other short.</summary>
    public List<Sprite?> iconCurrencySprites = [];

    public CustomTypeButton? _selectedButton;
    public List<UISelectColor> uiSelectColors = [];
    public List<UISelecPlates> uiSelectPlates = [];
    public List<UISelectRim> uiSelectRims = [];
    public List<UISelectRim> uiSelectSpoilers = [];
    public List<UISelectRim> uiSelectTires = [];

    /// <summary>
    /// The part on offer is described by this field and the three after it. SetData writes them
    /// together, and a press of the buy button spends by them, so they must agree with what is on
    /// show.
    /// </summary>
    public CartItemType _currentType;
    public EBuyType _buyType;
    public int _cost;
    public int _indexComponent;

    /// <summary>Builds the lists of a shelf of parts; the content fills in their prices and ways of buying.</summary>
    public Action<UISelectComponent, CartItemType, int>? onItemMade;

    private static Pelto_MainMenuManager? Garage => Pelto_MainMenuManager.Instance;

    /// <summary>
    /// With no menu manager the whole chain gives null, and the name comes from GameData instead.
    /// </summary>
    private static string CarName => Garage?.carInfoSelect.carName ?? GameData.CarInfoSelect.carName;

    public static bool HasFreeSpoiler(string carName) => !CarsWithoutFreeSpoiler.Contains(carName);

    /// <summary>Where a list of <paramref name="count"/> cells scrolls to keep the selection in view.</summary>
    public static int ScrollTarget(int selected, int count) =>
        selected < 6 ? 0 : selected < count - 6 ? selected : count - 3;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        _buyButton?.Button.BindButton(OnBuyClicked);
        _driveButton.BindButton(OnDriveClicked);
        _closeButton.BindButton(OnBackClicked);
        foreach (var button in _customTypeButtons)
        {
            button.garage = this;
            var kindButton = button;
            button.button.BindButton(() =>
            {
                SelectType(kindButton);
                Main.Sound?.Play("ui_click");
            });
        }

        // Ownership is read here for the car selected at this moment. UpdateButtonType reads it
        // again whenever a kind is chosen, which lets these cells serve other cars too.
        BuildPartLists(GameData.CarInfoSelect);
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        _tabCtrl?.TabClick(0);
        // Paints are made before SelectType runs below, because it marks, scrolls and focuses the
        // list.
        InitColorTab();
        Pelto_Events.OnVehicleChanged += CheckCurrentVehicle;
        // The event only tells of later changes, so the first state is set by hand. When a kind is
        // selected below, UpdateButtonBuyUI sets the same two buttons again for the part.
        CheckCurrentVehicle(GameData.CurrentVehicleIndex);
        // This must precede the search for the first active button, since it decides which ones
        // are active. If the car allows no kind, nothing is selected.
        CheckButtonTypeEnable();
        if (_customTypeButtons.Find(static button => button.Owner.IsActiveSelf) is { } first)
            SelectType(first);
    }

    public override void Hide()
    {
        base.Hide();
        SetCamera();
        // Parts that were only tried on were never saved, so applying the saved choice takes them
        // off the car.
        Garage?.ApplyCustomization();
        // The event belongs to a type, not to this screen, so a handler left on it would keep
        // running after closing and be added again at the next opening.
        Pelto_Events.OnVehicleChanged -= CheckCurrentVehicle;
    }

    public void SelectType(CustomTypeButton button)
    {
        _selectedButton = button;
        foreach (var kindButton in _customTypeButtons)
            kindButton.background?.Owner.SetActive(kindButton == button);

        _currentType = button.type;
        _indexComponent = GameData.GetCurrentIDSelectComponent(CarName, button.type);
        // The car's saved part is passed as free at cost 0, which leads UpdateButtonBuyUI straight
        // to the drive button without looking up a price.
        SelectComponent(EBuyType.Free, button.type, _indexComponent, 0);
        OpenPanel(button.type);
        UpdateButtonType(button.type);
        UpdateButtonBuyUI(_buyType, _cost, _indexComponent);
        SetCamera();
        // Focus goes to the cell the list scrolls to, which need not be the selected one. Of 20
        // cells, selection 3 gives 0, selection 8 gives 8, and selection 15 gives 20 - 3 = 17. An
        // empty list gives no cell and no focus.
        ListOf(button.type).ElementAtOrDefault(ScrollTarget(_indexComponent, ListOf(button.type).Count))?.button?.Focus();
    }

    public void SelectComponent(EBuyType buyType, CartItemType type, int index, int cost)
    {
        Logg.Log($"SelectComponent: {buyType}, {type}, {index}, {cost}");
        // The fields are set first because UpdateButtonBuyUI checks ownership by _currentType, not
        // by an argument.
        SetData(buyType, type, index, cost);
        UpdateButtonBuyUI(buyType, cost, index);
        var list = ListOf(type);
        for (int i = 0; i < list.Count; i++)
            list[i].Select(i == index);
    }

    /// <summary>A part that the car lacks takes the keys to its price, so that a second Enter buys it.</summary>
    public void OfferPurchase()
    {
        // UpdateButtonBuyUI hides the buy button for an owned or free part, and then the focus
        // stays where it is.
        if (_buyButton is { Owner.IsActive: true, Button: { } buy })
            buy.Focus();
    }

    public void SetData(EBuyType buyType, CartItemType type, int index, int cost)
    {
        _buyType = buyType;
        _currentType = type;
        _indexComponent = index;
        _cost = cost;
    }

    /// <summary>Only the part kinds that the car on show allows have a button.</summary>
    public void CheckButtonTypeEnable()
    {
        var car = Garage?.currentCar;
        foreach (var button in _customTypeButtons)
        {
            // Without a car on show every kind is hidden, as is a kind missing from this list.
            bool allowed = car is not null && button.type switch
            {
                CartItemType.PaintTab => car.isCustomPaint,
                CartItemType.RimTab => car.isCustomRim,
                CartItemType.TireTab => car.isCustomTire,
                CartItemType.PlateTab => car.isCustomPlate,
                CartItemType.SpoilerTab => car.isCustomSpoiler,
                _ => false,
            };
            button.Owner.SetActive(allowed);
        }
    }

    public void OpenPanel(CartItemType type)
    {
        if (_bottomPanel is not { } panel)
            return;

        panel.SetActive(true);
        // Panels are found by name, so a child must be called exactly as its enum member, such as
        // "RimTab". Renaming one side alone leaves that kind with no panel.
        foreach (var child in panel.Children)
            child.SetActive(child.Name == type.ToString());
    }

    public void SetCamera()
    {
        if (_selectedButton is { } button)
            Pelto_MainMenuManager.ShowroomCamera?.SetCamera(button.type);
    }

    public void CheckCurrentVehicle(int carIndex)
    {
        bool owned = GameData.IsVehicleUnlocked(carIndex);
        // The catalogue is read only for a car not owned; a price of 5000 then reads "$ 5000",
        // without separators in any locale.
        _buyButton?._plainText?.Text = owned ? "" : "$ " + DataGame.CarData.cars[carIndex].numberBuy.ToString("F0", Culture);
        _buyButton?.Owner.SetActive(!owned);
        _driveButton?.Owner.SetActive(owned);
    }

    private static IFormatProvider Culture => System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>
    /// Each call copies the cells into a new list of the base type, as a List of a derived type
    /// cannot stand in for it. Adding to the result changes nothing on screen, but its cells are
    /// the real ones.
    /// </summary>
    private List<UISelectComponent> ListOf(CartItemType type) => type switch
    {
        CartItemType.PaintTab => [.. uiSelectColors],
        CartItemType.PlateTab => [.. uiSelectPlates],
        CartItemType.RimTab => [.. uiSelectRims],
        CartItemType.SpoilerTab => [.. uiSelectSpoilers],
        CartItemType.TireTab => [.. uiSelectTires],
        _ => [],
    };

    private void OnDriveClicked()
    {
        // Hiding first puts the loadout back and drops the event handler before the next screen
        // opens.
        Hide();
        Main.UI?.Open<SelectModeUI>();
        Main.Sound?.Play("ui_confirm");
        AnalyticsManager.LogEvent("race_btn_click", "position", "customize");
    }

    private void OnBackClicked()
    {
        Hide();
        Main.UI?.Open<MenuMainUI>();
        Main.Sound?.Play("ui_click");
    }
}
