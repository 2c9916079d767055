/*
 * Builds a strip cell for each catalogue car in Initialize, then redraws buttons, price, cells and
 * statistics through UpdateListUIBar: on opening, after a choice or purchase, when the reward
 * popup closes and when GarageNotices reports a change of cars. The index of the car on show lives
 * in Pelto_MainMenuManager, while the car in use and the unlocks live in GameData. The screen
 * itself keeps only the shown car's buy type and cost, which the buy button hands to the
 * presenter.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>
/// The showroom: a strip with every car of the catalogue, the garage car behind it, and the buttons to choose, unlock,
/// customise and upgrade it. The rules of buying belong to the garage's presenter; this screen shows them and asks.
/// </summary>
public sealed class MenuMainUI : View
{
    private const float AppearSoundDelay = 0.5f;
    private const float ScrollDelay = 0.2f;
    private const float TopbarDelay = 0.8f;
    private const float BackDelay = 0.5f;
    /// <summary>
    /// Cars 0 to 4 scroll to cell 0, cars 5 to 15 to their own cell, and later ones to 18: car 4
    /// gives 0, car 9 gives 9, car 16 gives 18.
    /// </summary>
    private const int FirstScrolledCar = 5;
    private const int LastScrolledCar = 15;
    private const int ScrollEnd = 18;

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
    /// Written with _cost by each UpdateButtonUI and read at the next press of buy, so the terms
    /// passed on are those last shown.
    /// </summary>
    public EBuyType _buyType;
    public int _cost;
    /// <summary>
    /// By position: 0 when the car can be had, 1 when it cannot.
    /// </summary>
    public List<Sprite?> _buyBtnBg = [];
    /// <summary>
    /// By position: coins when affordable 0 and when not 1, gems likewise 2 and 3, rewarded ads 4.
    /// </summary>
    public List<Sprite?> _resourceIcons = [];
    public ClipPlayer? animator;

    /// <summary>The car pictures of the strip, one a catalogue index.</summary>
    public List<Sprite?> carIcons = [];

    /// <summary>Set by the press of back until the screen is left, so that a second press does nothing.</summary>
    private bool isLeaving;

    /// <summary>Raised when the reward popup closes; the showroom and the upgrade panel listen while open.</summary>
    public static event Action? _upgradeUIAction;

    public static void RaiseUpgradeUIAction() => _upgradeUIAction?.Invoke();

    /// <summary>The first cell the strip shows when a car is on show: the start and the end stay put.</summary>
    public static int ScrollTarget(int carIndex) => carIndex < FirstScrolledCar ? 0 : carIndex > LastScrolledCar ? ScrollEnd : carIndex;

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
        _listSelectCarUI.Clear();
        if (_selectCarUITemplate is null || _contentSpawnCarSelectUI is null)
            return;

        var cars = DataGame.CarData.cars;
        // Cell i must stand for car i, because UpdateButtonUI looks up each cell's unlock by its
        // place in the list. A car beyond the end of carIcons gets no picture.
        for (int i = 0; i < cars.Count; i++)
        {
            var cell = _selectCarUITemplate.Instantiate(_contentSpawnCarSelectUI);
            cell.Initialize(cars[i], i, i < carIcons.Count ? carIcons[i] : null, cars[i].buyType == EBuyType.Free);
            _listSelectCarUI.Add(cell);
        }
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        isLeaving = false;
        var presenter = Pelto_MainMenuManager.Instance;
        // Puts the car in use back on show, dropping one that was only browsed to. It has to come
        // before UpdateListUIBar, which reads this index.
        presenter?.carIndexSelect = GameData.CurrentVehicleIndex;
        UpdateListUIBar();
        Scenes.Find<Pelto_Camera_Showroom>()?.SetCamera(Pelto_CartItem.CartItemType.SelectCarTab);
        Tween.Call(AppearSoundDelay, () => SoundID.ui_garage_appear.Play(), this).InRealTime();
        animator?.Play("FadeIn");
        // Read now and kept for the delayed scroll, so a choice made in the meantime does not
        // change where the strip goes.
        int shown = presenter?.carIndexSelect ?? GameData.CurrentVehicleIndex;
        Tween.Call(ScrollDelay, () => _scrollViewToID?.ScrollToID(ScrollTarget(shown)), this).InRealTime();
        Main.UI.Open<TopbarUI>()?.PlayAnim(TopbarDelay);
        // Only a presenter without a car is started, and only when there is a car to place, so
        // reopening keeps the one already standing.
        if (presenter is { currentCar: null } && GlobalAsset.Instance.cars.Length > 0)
            presenter.StartMain();
    }

    public void UpdateListUIBar()
    {
        int index = Pelto_MainMenuManager.Instance?.carIndexSelect ?? GameData.CurrentVehicleIndex;
        // An index outside the catalogue takes the nearest record: with 20 cars, 25 reads record
        // 19.
        var car = DataGame.CarData.cars[Maths.Clamp(index, 0, DataGame.CarData.cars.Count - 1)];
        UpdateButtonUI(index, car.buyType, car.numberBuy);
    }

    public void UpdateButtonUI(int index, EBuyType buyType, int cost)
    {
        _buyType = buyType;
        _cost = cost;
        // Hidden first because the branch for a locked car does not touch it.
        _selectedBtn?.SetActive(false);
        if (GameData.IsUnlockedCar(index))
        {
            buyButton?.Owner.SetActive(false);
            // The car in use offers customise and upgrade beside its mark; another unlocked car
            // offers only select.
            bool isInUse = index == GameData.CurrentVehicleIndex;
            _customizeButton?.Owner.SetActive(isInUse);
            _upgradeButton?.Owner.SetActive(isInUse);
            _selectedBtn?.SetActive(isInUse);
            _selectBtn?.Owner.SetActive(!isInUse);
        }
        else
        {
            _selectBtn?.Owner.SetActive(false);
            _customizeButton?.Owner.SetActive(false);
            _upgradeButton?.Owner.SetActive(false);
            buyButton?.Owner.SetActive(true);
            ShowPrice(index, buyType, cost);
        }

        // The strip highlights the car on show, which need not be the one in use.
        int shown = Pelto_MainMenuManager.Instance?.carIndexSelect ?? index;
        for (int i = 0; i < _listSelectCarUI.Count; i++)
            _listSelectCarUI[i].UpdateUI(GameData.IsUnlockedCar(i), i == shown);

        _statsVehicleUI?.UpdateUI();
    }

    public void SelectCar()
    {
        Pelto_MainMenuManager.Instance?.SelectCar();
        UpdateListUIBar();
    }

    public void OnBuyButtonClicked()
    {
        // Only a rewarded ad gets a completion, so that the screen can be redrawn when the
        // presenter calls it; the redraw below runs at once for every type.
        Action? completion = _buyType == EBuyType.RewardAds ? UpdateListUIBar : null;
        Pelto_MainMenuManager.Instance?.BuyCar(_buyType, _cost, completion);
        UpdateListUIBar();
        Scenes.Find<Pelto_Camera_Showroom>()?.SetCamera(Pelto_CartItem.CartItemType.SelectCarTab);
        SoundID.ui_confirm.Play();
    }

    public void OnCustomizeButtonClicked()
    {
        Hide();
        Main.UI.Open<GarageUI>();
        SoundID.ui_click.Play();
        AnalyticsManager.LogEvent("customize_click");
    }

    public void OnUpgradeButtonClicked()
    {
        Hide();
        Main.UI.Open<UpgradeUI>();
        SoundID.ui_click.Play();
        AnalyticsManager.LogEvent("upgrade_click");
    }

    public void SpinClick()
    {
        // Opens over the showroom, which stays, unlike the customise and upgrade screens.
        Main.UI.Open<SpinUI>();
        SoundID.ui_click.Play();
        AnalyticsManager.LogEvent("lucky_spin_click");
    }

    public void OnBackMain()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        SoundID.ui_confirm.Play();
        animator?.Play("FadeOut");
        Main.UI.Get<TopbarUI>()?.Hide();
        AnalyticsManager.LogEvent("race_btn_click", "position", "home");
        // Waits half a second in real time so the fade can be seen before the screens change;
        // isLeaving stays set until the next Open.
        Tween.Call(BackDelay, () =>
        {
            Hide();
            Main.UI.Open<SelectModeUI>();
        }, this).InRealTime();
    }

    /// <summary>The rating check, as on the home screen.</summary>
    public static void ShowRate() => SelectModeUI.ShowRate();

    /// <summary>Kept for the customisation screen, which calls it; the showroom has nothing to play.</summary>
    public void PlayAnim(bool isShown) { }

    protected override void OnEnable()
    {
        // The event is static and would keep calling a closed screen, so OnDisable must remove the
        // same handler; without that, each reopening would also add one more redraw.
        _upgradeUIAction += UpdateListUIBar;
        GarageNotices.CarsChanged += UpdateListUIBar;
    }

    protected override void OnDisable()
    {
        _upgradeUIAction -= UpdateListUIBar;
        GarageNotices.CarsChanged -= UpdateListUIBar;
    }

    private void ShowPrice(int index, EBuyType buyType, int cost)
    {
        string text = cost.ToString(CultureInfo.InvariantCulture);
        var icon = Picture(0);
        // Stays false for a buy type without a case, which then shows the bare cost on the dimmed
        // button.
        bool isAffordable = false;
        switch (buyType)
        {
            case EBuyType.Coin:
                isAffordable = GameData.GetCurrency(EResourceType.Coin) >= cost;
                icon = Picture(isAffordable ? 0 : 1);
                break;
            case EBuyType.Gem:
                isAffordable = GameData.GetCurrency(EResourceType.Gem) >= cost;
                icon = Picture(isAffordable ? 2 : 3);
                break;
            case EBuyType.LevelUnlock:
                text = string.Format(CultureInfo.InvariantCulture, "Level {0}", cost);
                isAffordable = GameData.Level >= cost;
                break;
            case EBuyType.RewardAds:
                // The price reads as progress: 2 ads watched at a cost of 5 shows "2/5". The
                // button is drawn as affordable at any count, since no balance is needed.
                int watched = GameData.GetNumWatchAdsBuyCar(Pelto_MainMenuManager.Instance?.carIndexSelect ?? index);
                text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", watched, cost);
                icon = Picture(4);
                isAffordable = true;
                break;
            case EBuyType.DayUnlock:
                text = string.Format(CultureInfo.InvariantCulture, "Day {0}", cost);
                isAffordable = GameData.Day >= cost;
                break;
        }

        bool showsIcon = buyType is not (EBuyType.LevelUnlock or EBuyType.DayUnlock);
        buyButton?.SetupUI(icon, text, buyType, showsIcon);
        // The face is found by the child's name, so renaming that object would silently lose the
        // background and the dimming.
        if (buyButton?.Owner.Find("Face")?.Get<Image>() is { } face)
        {
            // Without a background in the list the present sprite stays, and the half alpha alone
            // marks a car out of reach.
            face.Sprite = (isAffordable ? Background(0) : Background(1)) ?? face.Sprite;
            face.Alpha = isAffordable ? 1f : 0.5f;
        }
    }

    /// <summary>
    /// A list too short gives null instead of throwing, so a layout may leave pictures out.
    /// </summary>
    private Sprite? Picture(int index) => index < _resourceIcons.Count ? _resourceIcons[index] : null;

    private Sprite? Background(int index) => index < _buyBtnBg.Count ? _buyBtnBg[index] : null;
}
