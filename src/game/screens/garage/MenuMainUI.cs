/*
 * Keeps the showroom's buttons in step with two indices: the car in use,
 * GameData.CurrentVehicleIndex, and the car on show, carIndexSelect of Pelto_MainMenuManager.
 * Initialize makes the cells, and Open sets the car on show to the one in use. After a selection,
 * a purchase or a closed reward popup, UpdateListUIBar looks up the price of the car on show and
 * passes it to UpdateButtonUI. That method decides which buttons appear and stores the offer that
 * OnBuyButtonClicked later uses.
 */
using static System.FormattableString;

namespace ClosePass.Game;

/// <summary>
/// The showroom: one card per car of the catalogue beneath the car on show, its figures beside it, and the buttons to
/// choose it, unlock it, paint and fit it, upgrade it and spin the wheel.
/// </summary>
public sealed class MenuMainUI : View
{
    private const float AppearSoundDelay = 0.5f;
    private const float ScrollDelay = 0.2f;
    private const float TopBarDelay = 0.8f;
    private const float LeaveDelay = 0.5f;

    /// <summary>Raised when the reward popup closes, so that prices and upgrades read the new balance.</summary>
    public static event Action? _upgradeUIAction;

    public Button? _selectBtn;
    public Button? _customizeButton;
    public Button? _upgradeButton;
    public Button? _luckWheelButton;
    public Button? _backBtn;
    public BuyButton? buyButton;
    public SceneObject? _selectedBtn;
    public SceneObject? _contentSpawnCarSelectUI;
    public Template<UISelectCar>? _selectCarUITemplate;
    public InfoVehicleMainUI? _statsVehicleUI;
    public ScrollViewToID? _scrollViewToID;
    public List<UISelectCar> _listSelectCarUI = [];
    /// <summary>
    /// The way of buying and the cost are written by UpdateButtonUI and handed to BuyCar on a
    /// press, so they must belong to the car on show.
    /// </summary>
    public EBuyType _buyType;
    public int _cost;

    /// <summary>[0] affordable, [1] not.</summary>
    public List<Sprite?> _buyBtnBg = [];

    /// <summary>[0] coin, [1] coin short, [2] gem, [3] gem short, [4] rewarded ad.</summary>
    public List<Sprite?> _resourceIcons = [];

    public ClipPlayer? _animator;

    /// <summary>
    /// Set by the first press of the back button and cleared by Open, so further presses during the
    /// fade do not start a second exit.
    /// </summary>
    private bool isLeaving;

    /// <summary>
    /// An event can be raised only from within its own class, so other code calls this. With no
    /// menu enabled it does nothing.
    /// </summary>
    public static void RaiseUpgradeUIAction() => _upgradeUIAction?.Invoke();

    /// <summary>Where the list scrolls for the car in use: the start for the first five, the end for the last ones.</summary>
    public static int ScrollTarget(int carIndex) => carIndex < 5 ? 0 : carIndex > 15 ? 18 : carIndex;

    /// <summary>What the buy button says for a car, whether the player has what it asks, and its icon.</summary>
    public (string Label, bool Affordable, int Icon) PriceOf(EBuyType buyType, int cost, int carIndex) => buyType switch
    {
        EBuyType.Coin when GameData.GetCurrency(EResourceType.Coin) >= cost => (Invariant($"{cost}"), true, 0),
        EBuyType.Coin => (Invariant($"{cost}"), false, 1),
        EBuyType.Gem when GameData.GetCurrency(EResourceType.Gem) >= cost => (Invariant($"{cost}"), true, 2),
        EBuyType.Gem => (Invariant($"{cost}"), false, 3),
        EBuyType.LevelUnlock => (Invariant($"Level {cost}"), GameData.Level >= cost, 0),
        EBuyType.RewardAds => (Invariant($"{GameData.GetNumWatchAdsBuyCar(carIndex)}/{cost}"), true, 4),
        EBuyType.DayUnlock => (Invariant($"Day {cost}"), GameData.Day >= cost, 0),
        _ => (Invariant($"{cost}"), false, 0),
    };

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        _statsVehicleUI?.Initialize();
        _backBtn.BindButton(OnBackMain);
        _customizeButton.BindButton(OnCustomizeButtonClicked);
        _upgradeButton.BindButton(OnUpgradeButtonClicked);
        buyButton?.Button.BindButton(OnBuyButtonClicked);
        _luckWheelButton.BindButton(SpinClick);
        _selectBtn.BindButton(SelectCar);
        BuildCarCells();
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        isLeaving = false;
        var garage = Pelto_MainMenuManager.Instance;
        int car = GameData.CurrentVehicleIndex;
        // The index is reset before UpdateButtonUI, which takes the highlighted cell from it.
        // Otherwise the car last looked at would stay marked.
        garage?.carIndexSelect = car;
        var record = DataGame.CarData.cars[car];
        UpdateButtonUI(car, record.buyType, record.numberBuy);
        Pelto_MainMenuManager.ShowroomCamera?.SetCamera(Pelto_CartItem.CartItemType.SelectCarTab);
        Tween.Call(AppearSoundDelay, () => Main.Sound?.Play("ui_garage_appear"), this).InRealTime();
        PlayClip("FadeIn");
        // ScrollTarget turns car 3 into 0, car 9 into 9 and car 16 into 18. Its limits are fixed
        // numbers, not taken from the catalogue's length, so they need another look when cars are
        // added or removed.
        Tween.Call(ScrollDelay, () => _scrollViewToID?.ScrollToID(ScrollTarget(car)), this).InRealTime();
        if (Main.UI?.GetOrOpen<TopbarUI>() is { } topBar)
            topBar.PlayAnim(TopBarDelay);

        // The manager is started only when it exists and has no car yet; a car already standing
        // there is kept.
        if (garage is { currentCar: null })
            garage.StartMain();

        _listSelectCarUI.ElementAtOrDefault(car)?.button?.Focus();
    }

    public void UpdateButtonUI(int index, EBuyType buyType, int cost)
    {
        _buyType = buyType;
        _cost = cost;
        // The mark is hidden first because the branch for a locked car does not touch it.
        _selectedBtn?.SetActive(false);
        // A car is in one of three states. In use, it shows the mark with customise and upgrade;
        // owned but not in use, only the select button; locked, only the price. With car 2 in use,
        // looking at an owned car 4 therefore offers just to select it.
        if (GameData.IsUnlockedCar(index))
        {
            buyButton?.Owner.SetActive(false);
            bool inUse = index == GameData.CurrentVehicleIndex;
            _customizeButton?.Owner.SetActive(inUse);
            _upgradeButton?.Owner.SetActive(inUse);
            _selectedBtn?.SetActive(inUse);
            _selectBtn?.Owner.SetActive(!inUse);
        }
        else
        {
            _selectBtn?.Owner.SetActive(false);
            _customizeButton?.Owner.SetActive(false);
            _upgradeButton?.Owner.SetActive(false);
            ShowPrice(buyType, cost, index);
        }

        // The highlight follows the manager's car, and the index passed in serves only when there
        // is no manager. Cells stand in catalogue order, so a cell's place is its car's index.
        int shown = Pelto_MainMenuManager.Instance?.carIndexSelect ?? index;
        for (int i = 0; i < _listSelectCarUI.Count; i++)
            _listSelectCarUI[i].UpdateUI(GameData.IsUnlockedCar(i), i == shown);

        _statsVehicleUI?.UpdateUI();
    }

    public void UpdateListUIBar()
    {
        int car = Pelto_MainMenuManager.Instance?.carIndexSelect ?? GameData.CurrentVehicleIndex;
        var record = DataGame.CarData.cars[car];
        UpdateButtonUI(car, record.buyType, record.numberBuy);
    }

    public void SelectCar()
    {
        Pelto_MainMenuManager.Instance?.SelectCar();
        // The refresh comes after the manager's SelectCar because it compares the car on show with
        // the one in use as that call leaves them.
        UpdateListUIBar();
        Main.Sound?.Play("ui_confirm");
        _customizeButton?.Focus();
    }

    public void OnBuyButtonClicked()
    {
        // An ad may end after BuyCar has returned, so a rewarded purchase takes the refresh along
        // as its completion. For other ways of buying, the refresh below is enough.
        Action? completion = _buyType == EBuyType.RewardAds ? UpdateListUIBar : null;
        bool bought = Pelto_MainMenuManager.Instance?.BuyCar(_buyType, _cost, completion) ?? false;
        UpdateListUIBar();
        Pelto_MainMenuManager.ShowroomCamera?.SetCamera(Pelto_CartItem.CartItemType.SelectCarTab);
        Main.Sound?.Play("ui_confirm");
        // Focus moves only after a purchase reported at once; otherwise it stays put, so the
        // player can press again.
        if (bought)
            _customizeButton?.Focus();
    }

    public void OnCustomizeButtonClicked()
    {
        Hide();
        Main.UI?.Open<GarageUI>();
        Main.Sound?.Play("ui_click");
        AnalyticsManager.LogEvent("customize_click");
    }

    public void OnUpgradeButtonClicked()
    {
        Hide();
        Main.UI?.Open<UpgradeUI>();
        Main.Sound?.Play("ui_click");
        AnalyticsManager.LogEvent("upgrade_click");
    }

    public void SpinClick()
    {
        // The wheel opens over the showroom, which is not hidden first as it is for the garage and
        // the upgrades.
        Main.UI?.Open<SpinUI>();
        Main.Sound?.Play("ui_click");
        AnalyticsManager.LogEvent("lucky_spin_click");
    }

    /// <summary>Back to the mode screen; the car on show goes back to the one in use.</summary>
    public void OnBackMain()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Main.Sound?.Play("ui_confirm");
        PlayClip("FadeOut");
        Main.UI?.Get<TopbarUI>()?.Hide();
        AnalyticsManager.LogEvent("race_btn_click", "position", "home");
        // Hiding waits half a second of real time so that the fade-out can be seen. The car is
        // reset before the mode screen opens.
        Tween.Call(LeaveDelay, () =>
        {
            Hide();
            Pelto_MainMenuManager.Instance?.ResetCar();
            Main.UI?.Open<SelectModeUI>();
        }, this).InRealTime();
    }

    /// <summary>Nothing: the customization screen asks for it.</summary>
    public void PlayAnim(bool play) { }

    public void ShowRate() => SelectModeUI.ShowRate();

    /// <summary>
    /// The event is static and would hold on to this screen, so the handler is attached only while
    /// the screen is enabled.
    /// </summary>
    protected override void OnEnable() => _upgradeUIAction += UpdateListUIBar;

    protected override void OnDisable() => _upgradeUIAction -= UpdateListUIBar;

    private void ShowPrice(EBuyType buyType, int cost, int index)
    {
        if (buyButton is null)
            return;

        buyButton.Owner.SetActive(true);
        // With 300 coins, a car at 500 gives the label "500", not affordable, and icon 1. A
        // rewarded car always counts as affordable here, so its button keeps the full look even at
        // "0/3".
        var (label, affordable, icon) = PriceOf(buyType, cost, index);
        // PriceOf returns icon 0, the coin, for level and day conditions as well, so the icon is
        // hidden for them: the label already says what is needed.
        bool showIcon = buyType is not (EBuyType.LevelUnlock or EBuyType.DayUnlock);
        buyButton.SetupUI(_resourceIcons.ElementAtOrDefault(icon), label, buyType, showIcon);
        if (buyButton.Button?.Owner.Find("Face")?.Get<Image>() is { } face)
        {
            // When no background is set for the state, the face keeps its present sprite. The half
            // alpha only dims it; the button still takes a press and BuyCar gives the answer.
            face.Sprite = _buyBtnBg.ElementAtOrDefault(affordable ? 0 : 1) ?? face.Sprite;
            face.Alpha = affordable ? 1f : 0.5f;
        }
    }

    private void BuildCarCells()
    {
        _listSelectCarUI.Clear();
        if (_selectCarUITemplate is null || _contentSpawnCarSelectUI is null)
            return;

        var cars = DataGame.CarData.cars;
        var icons = GlobalAsset.Instance.carComponents.icon;
        for (int i = 0; i < cars.Count; i++)
        {
            var cell = _selectCarUITemplate.Instantiate(_contentSpawnCarSelectUI);
            // The cell starts as owned only if the car is free. UpdateButtonUI replaces that with
            // the saved ownership when the screen opens. A car without an icon gets null.
            cell.Initialize(cars[i], i, icons.ElementAtOrDefault(i), cars[i].buyType == EBuyType.Free);
            _listSelectCarUI.Add(cell);
        }
    }

    private void PlayClip(string name)
    {
        // The clip is looked up first, so an animator without that clip, or no animator, just
        // skips the fade.
        if (_animator is { } animator && animator.Has(name))
            animator.Play(name);
    }
}
