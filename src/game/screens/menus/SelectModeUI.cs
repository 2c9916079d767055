namespace ClosePass.Game;

/// <summary>The home of the menus: a card for each mode, the lucky wheel and the garage.</summary>
public sealed class SelectModeUI : View
{
    private const float TopbarDelay = 0.8f;
    private const float ConfirmDelay = 0.8f;
    private const float DailyCheckDelay = 1.25f;
    private const float ThemeDelay = 0.2f;
    private const long DefaultRateLevel = 2;

    public List<SelectModeButton> _selectModeButtons = [];
    public Button? _spinButton;
    public Button? _garageButton;
    public int currSelectBtnId;
    public bool isChosen;

    public ClipPlayer? animator;

    private bool hasStarted;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        foreach (var button in _selectModeButtons)
        {
            button.Initialize();
            button.motion?.Init();
        }

        _spinButton.BindButton(() =>
        {
            Main.UI.Open<SpinUI>();
            SoundID.ui_click.Play();
            AnalyticsManager.LogEvent("lucky_spin_click");
        });
        _garageButton.BindButton(() =>
        {
            SoundID.ui_click.Play();
            Hide();
            Main.UI.Open<MenuMainUI>();
        });
        currSelectBtnId = 0;
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        currSelectBtnId = 0;
        foreach (var button in _selectModeButtons)
        {
            button.UpdateUI(GameData.Level);
            button.motion?.TransitionStart(isMoveTittle: true);
            button.Owner.Get<SelectModeHighlight>()?.Rearm();
        }

        // Coming back from a mode's screens, the keys start again on the card that led there.
        _selectModeButtons.Find(button => button.mode == GameData.SelectedMode && button.isUnlockedMode)?.Button?.Focus();

        var topbar = Main.UI.Open<TopbarUI>();
        topbar?.PlayAnim(TopbarDelay);
        SoundID.ui_select_mode_appear.Play();
        animator?.Play("FadeIn");
        Tween.Call(ConfirmDelay, () => SoundID.ui_confirm.Play(), this).InRealTime();
        isChosen = false;
        if (!GameData.IsSettingUpQuality)
        {
            GameAPI.SetQuality(QualityChoice.ForDevice(App.Device.MemoryMegabytes, (int)App.ScreenSize.X));
            GameData.IsSettingUpQuality = true;
        }

        ShowGarageCar();
        if (!hasStarted)
        {
            hasStarted = true;
            Tween.Call(DailyCheckDelay, CheckDailyLogin, this).InRealTime();
        }
    }

    /// <summary>The car in use stands on the turntable, seen from where the cards leave it room.</summary>
    private static void ShowGarageCar()
    {
        // Without the catalogue's drivable cars there is nothing to put on the turntable yet.
        if (Pelto_MainMenuManager.Instance is not { } presenter || GlobalAsset.Instance.cars.Length == 0)
            return;

        if (presenter.currentCar is null)
            presenter.StartMain();

        Scenes.Find<Pelto_Camera_Showroom>()?.SetCamera(Pelto_CartItem.CartItemType.SelectMode);
        presenter.ResetCar();
    }

    public void CheckDailyLogin()
    {
        int claims = GameData.NumDailyLogin;
        if (claims > 6)
            return;

        if (CalendarDays.IsBeforeToday(GameData.LastDailyLogin))
            Main.UI.Open<DailyRewardsUI>()?.CheckReceive(claims, isClaim: false);
        else
            ShowRate();
    }

    /// <summary>Opens the rating prompt once enough races have started, at most three times an install.</summary>
    public static void ShowRate()
    {
        if (GameData.ShowRateCount > GameData.ShowRateMax)
            return;

        if (GameData.ShowRateLevel <= 0)
            GameData.ShowRateLevel = (int)RemoteConfigManager.GetLong("level_show_ratting", DefaultRateLevel);

        if (GameData.NumStartPlay >= GameData.ShowRateLevel)
            Main.UI.Open<RatePopup>();

        GameData.LastPlayWin = false;
    }

    public void GotoSelectTheme()
    {
        if (GameData.SelectedMode == EModeGame.Mission)
        {
            Main.UI.Open<SelectMissionUI>();
            Hide();
            return;
        }

        isChosen = true;
        Tween.Call(ThemeDelay, () =>
        {
            Hide();
            Main.UI.Open<SelectThemeUI>();
        }, this).InRealTime();
    }

    public void SelectMode(int id)
    {
        if (id == currSelectBtnId || isChosen)
            return;

        // One card is lit at a time, whether the pointer or the focus chose it.
        CardOf(currSelectBtnId)?.TransitionStart(isMoveTittle: false);
        currSelectBtnId = id;
        CardOf(id)?.Selected();
        SoundID.ui_select_mode_select.Play();
    }

    /// <summary>Ids count from 1; 0 is no card.</summary>
    private SelectModeBtn? CardOf(int id) => id >= 1 && id <= _selectModeButtons.Count ? _selectModeButtons[id - 1].motion : null;
}
