/*
 * Shows the saved options and applies each change as it is made, through GameData for sound and
 * GameAPI for controls, quality, shadows and draw distance. Initialize wires the controls once,
 * and Open redraws them from the stored values. Several controls can show the same option, so a
 * change is stored first and then copied to the others, by setters that do not start the handlers
 * again. Open and Hide are a pair: the ad rectangle and the tab handler that one adds, the other
 * removes.
 */
namespace ClosePass.Game;

/// <summary>Sound, music, controls, picture and leaving the game; opened from the top bar and from the pause menu.</summary>
public sealed partial class SettingsUI : View
{
    private const int GrantTaps = 5;
    private const int GrantedAmount = 99999;

    public Image? touch;
    public Image? tilt;
    public Image? steeringWheel;
    public Image? low;
    public Image? med;
    public Image? high;
    public Image? ultra;
    public Button? buttonAudio;
    public Button? buttonMusic;
    public List<SceneObject> imagesStatusSFX = [];
    public List<SceneObject> imagesStatusMusic = [];
    public List<Label> textsStatusSFX = [];
    public List<Label> textsStatusMusic = [];
    public SettingToggle? _audio;
    public SettingToggle? _music;
    public Dropdown? QualityDropdown;
    public TabCtrl? tabCtrl;
    public Button? backButton;
    public Button? RateBtn;
    public Button? cheatButton;
    public int countCheat;

    /// <summary>The controls bound to the options, by the names that they answer to.</summary>
    public List<Button> controllerButtons = [];
    public List<Button> qualityButtons = [];
    public Button? shadowsButton;
    public SettingToggle? shadowsToggle;
    public Slider? drawDistanceSlider;
    public Label? drawDistanceText;
    public Button? quitButton;

    public static Color EnabledStatus => Color.Hex(0x2A2A2A);

    public static Color DisabledStatus => Color.Hex(0x959595);

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        backButton.BindButton(OnClickBack);
        cheatButton.BindButton(CheatGame);
        RateBtn.BindButton(ClickRate);
        buttonAudio.BindButton(() => ToggleSound(SoundType.SFX));
        buttonMusic.BindButton(() => ToggleSound(SoundType.MUSIC));
        // The toggle has already flipped its own state when this runs. ToggleSound then flips the
        // stored value and writes it back through IsOn, which only redraws, so the stored value
        // wins and nothing loops.
        _audio?._onClick += () => ToggleSound(SoundType.SFX);
        _music?._onClick += () => ToggleSound(SoundType.MUSIC);
        QualityDropdown?.Changed += OnQualityChosen;
        foreach (var button in controllerButtons)
            button.BindButton(() => SetControllerType(button));

        // The name of the button's object is what picks the level, so renaming one to something
        // SetQuality does not list makes it do nothing.
        foreach (var button in qualityButtons)
            button.BindButton(() => SetQuality(button.Owner.Name));

        shadowsButton.BindButton(SetShadows);
        shadowsToggle?._onClick += SetShadows;
        drawDistanceSlider?.Changed += _ => SetDrawDistance(drawDistanceSlider);
        quitButton.BindButton(QuitGame);
    }

    public override void Open(object?[]? data = null)
    {
        AdsManager.ShowMRec("settings", GlobalManager.AdMrecRightName);
        base.Open(data);
        UpdateSetting();
        // Added on opening and removed in Hide, so each Open needs its Hide, or the handler would
        // stay on the tabs and run more than once for a change.
        tabCtrl?.onTabChange += RedrawSoundStatus;
        _audio?.IsOn = GameData.IsSoundSFX;
        _music?.IsOn = GameData.IsSoundMusic;
        QualityDropdown?.Value = GameAPI.GetQuality();
        shadowsToggle?.IsOn = GameAPI.GetShadows();
        // Set quietly so that showing the stored distance does not count as the player moving the
        // slider; the label is therefore drawn by its own call.
        drawDistanceSlider?.SetQuietly(GameAPI.GetDrawDistance());
        ShowDrawDistance();
    }

    public override void Hide()
    {
        AdsManager.HideAllMrec();
        base.Hide();
        tabCtrl?.onTabChange -= RedrawSoundStatus;
    }

    public void UpdateSetting()
    {
        if (touch is not null && tilt is not null && steeringWheel is not null)
        {
            Image?[] controllers = [touch, tilt, steeringWheel];
            // Any kind outside 0 to 2, such as 3 for the joystick, gives null, and Mark then
            // leaves all three images off.
            Mark(controllers, GameAPI.GetControllerType() switch { 2 => steeringWheel, 1 => tilt, 0 => touch, _ => null });
        }

        Image?[] qualities = [low, med, high, ultra];
        // The range check guards the array index: level 2 marks high, while a level outside 0 to 3
        // marks none.
        Mark(qualities, GameAPI.GetQuality() is >= 0 and <= 3 ? qualities[GameAPI.GetQuality()] : null);
    }

    /// <summary>
    /// Flips the stored flag, passes the new state to the sound system and then redraws. Any type
    /// other than MUSIC is handled as SFX.
    /// </summary>
    public void ToggleSound(SoundType type)
    {
        bool isOn;
        if (type == SoundType.MUSIC)
        {
            isOn = !GameData.IsSoundMusic;
            GameData.IsSoundMusic = isOn;
        }
        else
        {
            isOn = !GameData.IsSoundSFX;
            GameData.IsSoundSFX = isOn;
        }

        Main.Sound.SetStatusSoundType(type, isOn);
        UpdateUISoundStatus(type, isOn);
    }

    public void UpdateUISoundStatus(SoundType type, bool isEnabled)
    {
        Logg.Log("SoundType: " + type + " isEnabled: " + (isEnabled ? "True" : "False"));
        var (images, texts, toggle) = type == SoundType.MUSIC
            ? (imagesStatusMusic, textsStatusMusic, _music)
            : (imagesStatusSFX, textsStatusSFX, _audio);
        // The first image stands for on and the second for off, so the pair is needed before
        // either is switched.
        if (images.Count > 1)
        {
            images[0].SetActive(isEnabled);
            images[1].SetActive(!isEnabled);
        }

        if (texts.Count > 1)
            texts[1].Color = isEnabled ? EnabledStatus : DisabledStatus;

        toggle?.IsOn = isEnabled;
    }

    public void SetControllerType(Button button)
    {
        int kind = button.Owner.Name switch
        {
            "Touchscreen" => 0,
            "Accelerometer" => 1,
            "SteeringWheel" => 2,
            "Joystick" => 3,
            _ => -1,
        };
        if (kind < 0)
            return;

        GameAPI.SetControllerType(kind);
        // Kind 3 has no image here, so it is handed to GameAPI without marking anything.
        if (kind < 3 && touch is not null && tilt is not null && steeringWheel is not null)
            Mark([touch, tilt, steeringWheel], kind switch { 0 => touch, 1 => tilt, _ => steeringWheel });
    }

    public void SetQuality(string name)
    {
        // Reached from the quality buttons by object name and from the dropdown through
        // OnQualityChosen; an unknown name changes nothing.
        int level = name switch
        {
            "Low" => 0,
            "Med" => 1,
            "High" => 2,
            "Ultra" => 3,
            _ => -1,
        };
        if (level < 0)
            return;

        GameAPI.SetQuality(level);
        Mark([low, med, high, ultra], new[] { low, med, high, ultra }[level]);
        // Quiet, because a raised Changed would come back here through OnQualityChosen.
        QualityDropdown?.SetQuietly(level);
    }

    public void SetShadows()
    {
        GameAPI.SetShadows();
        // SetShadows takes no value, so the resulting state is read back and replaces what the
        // toggle had flipped to by itself.
        shadowsToggle?.IsOn = GameAPI.GetShadows();
    }

    public void SetDrawDistance(Slider slider)
    {
        GameAPI.SetDrawDistance(slider.Value);
        ShowDrawDistance();
    }

    public void ClickRate()
    {
        Main.UI.Open<RatePopup>();
        SoundID.ui_click.Play();
    }

    public void QuitGame() => App.Quit();

    public void OnClickBack()
    {
        // Only a paused race is resumed; opened from the menus, this block is skipped and the
        // screen just closes.
        if (Druvo_SceneManager.Instance is { gameState: Druvo_SceneManager.GameState.Paused } race)
        {
            race.gameState = Druvo_SceneManager.GameState.Playing;
            Main.Sound.ResumeAll();
            RaceSounds.ResumeAll();
        }

        // Only a full stop is undone: a scale of 0.5 would be kept.
        if (Time.Scale == 0f)
            Time.Scale = 1f;

        Hide();
        SoundID.ui_click.Play();
    }

    public void CheatGame()
    {
        // Presses add up across visits, since neither Open nor Hide clears the count. The first
        // four only count; the fifth resets it and grants the coins, gems, one level and every car
        // in the data.
        countCheat += 1;
        if (countCheat < GrantTaps)
            return;

        countCheat = 0;
        var currency = Main.Service.Get<CurrencyService>();
        currency?.AddCurrency(EResourceType.Coin, GrantedAmount, isFill: true);
        currency?.AddCurrency(EResourceType.Gem, GrantedAmount, isFill: true);
        GameData.Level += 1;
        for (int i = 0; i < DataGame.CarData.cars.Count; i++)
            GameData.UnlockVehicle(i);

        Main.UI.Get<TopbarUI>()?.Open();
    }

    private static void Mark(Image?[] group, Image? chosen)
    {
        // Everything goes off before the chosen image comes on, so at most one is lit, and a null
        // choice lights none.
        foreach (var image in group)
            image?.Owner.SetActive(false);

        chosen?.Owner.SetActive(true);
    }

    private void OnQualityChosen(int value)
    {
        // Turns the dropdown's index into the name that SetQuality expects, so 1 becomes "Med";
        // other indexes are ignored.
        string? name = value switch
        {
            0 => "Low",
            1 => "Med",
            2 => "High",
            3 => "Ultra",
            _ => null,
        };
        if (name is not null)
            SetQuality(name);
    }

    /// <summary>
    /// Redraws both sounds from the stored flags when the tab changes, without altering them.
    /// </summary>
    private void RedrawSoundStatus()
    {
        UpdateUISoundStatus(SoundType.MUSIC, GameData.IsSoundMusic);
        UpdateUISoundStatus(SoundType.SFX, GameData.IsSoundSFX);
    }

    private void ShowDrawDistance()
    {
        // Reads the distance back from GameAPI instead of the slider, so the label shows the value
        // in force, in whole metres: 149.7 reads "150 m".
        drawDistanceText?.Text = Maths.RoundToInt(GameAPI.GetDrawDistance()).ToString(System.Globalization.CultureInfo.InvariantCulture) + " m";
    }
}
