namespace ClosePass.Game;

/// <summary>
/// The race display: speed, distance, time, the distance bar with its markers, the mission panel, the nitro, camera
/// and pause buttons and the cracked glass. It opens with each race start and again after each revive.
/// </summary>
public sealed partial class GameplayUI : View
{
    private static readonly Vector2 _localPosNoneFillBar = new(0f, -15f);
    private static readonly Vector2 _localDefaultPos = new(0f, -71.5f);
    private static readonly Color RivalMarkerColor = new(0.9607844f, 0.1333333f, 0.4352942f, 0.5f);

    /// <summary>Seconds of real time for which the mission or challenge banner has the screen to itself.</summary>
    private const float BannerSeconds = 3f;

    private const float AppearSoundDelay = 0.5f;
    private const float RedTimeBelow = 5f;

    public Button? pauseButton;
    public Button? changeCameraButton;
    public NitroButton? nitroButton;
    public Label? speed;
    public Label? distance;
    public Label? timeLeft;
    public Image? fillDistance;

    /// <summary>The distance bar with its markers, shown in the races that have a finish.</summary>
    public SceneObject? distanceBar;
    public UiRect? playerPoint;
    public UiRect? AIPoint;
    public UiRect? _checkPoint;
    public Pelto_UI_CountDown? countDown;
    /// <summary>The dial: its needle turns and its arc fills with the speed.</summary>
    public UiRect? speedNeedle;

    public Image? speedArc;
    public SceneObject? missionComplete;
    public SceneObject? missionFail;
    public SceneObject? glass;
    public TopLeftUI? topLeftUI;
    public ChallengeUI? challengeUI;
    public PoliceUI? policeUI;
    public SceneObject? distanceGroup;

    /// <summary>The near-miss and combo popup, and where it stands in most races and in a chase.</summary>
    public UiRect? scorePopup;

    public (Vector2 Usual, Vector2 Chase) scorePopupPlaces;
    public SceneObject? _mission;
    public Label? _descMission;
    public Label? _valueMission;
    public SceneObject? _tick;
    public UiRect? _timeBar;
    public SceneObject? fillBar;
    public Tutorial? tutorial;
    public Sprite?[] ai = [null, null];
    public ParticleSystem? _fxComplete;
    public SceneObject? missionTemplates;
    public SceneObject? policeWarning;

    /// <summary>The "+30s" notice of the mission checkpoint, and its label.</summary>
    public SceneObject? timeBonus;
    public Label? timeBonusText;

    /// <summary>Builds the "NEAR MISS" banner's template when the view needs one.</summary>
    public Template? challengeTemplate;

    public float sizeBar;
    public bool isUpdateDistance;

    /// <summary>The race display of the race that runs, or null outside a race.</summary>
    public static GameplayUI? Current { get; private set; }

    /// <summary>The view's first child, which holds the head-up display; the overlays lie beside it.</summary>
    private SceneObject? HudRoot => Owner.Children.Count > 0 ? Owner.Children[0] : null;

    private static Pelto_GamePlayManager? Race => Pelto_GamePlayManager.Instance;

    private static EModeGame RaceMode => GameData.SelectedMode;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        pauseButton?.Clicked += PauseGameOnClicked;
        changeCameraButton?.Clicked += ChangeCameraOnClicked;
        nitroButton?.Clicked += NitroOnClicked;
    }

    protected override void OnCreate() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        Current = this;
        MeasureBar();
        GameData.NumStartPlay++;
        GameData.LastPlayWin = false;
        countDown?.OnCountDownStared();
        nitroButton?.UpdateUI();
        fillBar?.SetActive(true);
        missionComplete?.SetActive(false);
        missionFail?.SetActive(false);
        ShowGlass(false);
        _timeBar?.AnchoredPosition = _localDefaultPos;
        HideTimeBonus();
        SetMarker(0, RivalMarkerColor);
        Tween.Call(AppearSoundDelay, static () => SoundID.ui_ingame_appear.Play(), this).InRealTime();
        _tick?.SetActive(false);
        missionTemplates?.SetActive(false);
        policeWarning?.SetActive(false);
        LayOutForMode();
        tutorial?.Owner.SetActive(false);
        MissionSetUp();
        topLeftUI?.Init();
    }

    private void LayOutForMode()
    {
        var mode = RaceMode;
        var mission = GameAPI.Instance._currentMission;
        bool isBonus = mode == EModeGame.Mission && mission is { isBonus: true };
        isUpdateDistance = (mode == EModeGame.Mission && !isBonus) || mode == EModeGame.Dual;
        distanceBar?.SetActive(isUpdateDistance);
        AIPoint?.Owner.SetActive(mode == EModeGame.Dual);
        if (mode == EModeGame.Mission && mission is not null)
        {
            if (mission.missionType != EMissionType.Normal)
            {
                fillBar?.SetActive(false);
                _timeBar?.AnchoredPosition = _localPosNoneFillBar;
            }

            if (mission.missionLevel == EMissionLevel.Police)
                SetMarker(1, Color.White);
        }

        var timeHolder = timeLeft?.Owner.Parent;
        var banner = countDown?.Owner.Children.Count > 0 ? countDown.Owner.Children[0] : null;
        if (mode is EModeGame.Mission or EModeGame.Challenge)
        {
            HudRoot?.SetActive(false);
            timeHolder?.SetActive(true);
            Tween.Call(BannerSeconds, () =>
            {
                HudRoot?.SetActive(true);
                challengeUI?.FadeOut();
            }, this).InRealTime();
            ShowChallengeBanner(mode == EModeGame.Challenge);
            banner?.LocalScale = new Vector3(0.6f);
            banner?.LocalPosition = new Vector3(0f, 100f, 0f);
        }
        else
        {
            timeHolder?.SetActive(mode != EModeGame.SixLane);
            challengeUI?.Hide();
            banner?.LocalScale = Vector3.One;
            banner?.LocalPosition = Vector3.Zero;
        }

        bool police = mode == EModeGame.Police;
        if (police)
            policeUI?.Show();
        else
            policeUI?.Hide();

        distanceGroup?.SetActive(!police);
        scorePopup?.AnchoredPosition = police ? scorePopupPlaces.Chase : scorePopupPlaces.Usual;
    }

    /// <summary>The bar's width, once the layout has given it one.</summary>
    private void MeasureBar()
    {
        if (fillDistance is not { } bar)
            return;

        bar.Box.Owner.Parent?.Box().LayOutNow();
        sizeBar = bar.Box.Width > 0f ? bar.Box.Width : bar.Box.SizeDelta.X;
    }

    private void ShowChallengeBanner(bool isChallenge)
    {
        if (challengeUI is null && challengeTemplate is not null)
            challengeUI = challengeTemplate.Instantiate(Owner).Get<ChallengeUI>();

        challengeUI?.Show(isChallenge);
    }

    private void SetMarker(int picture, Color color)
    {
        if (AIPoint?.Owner.Get<Image>() is not { } marker)
            return;

        marker.Sprite = picture < ai.Length ? ai[picture] : null;
        marker.Color = color;
    }

    /// <summary>The cracked glass over the picture; the head-up display gives way to it.</summary>
    public void ShowGlass(bool show)
    {
        glass?.SetActive(show);
        HudRoot?.SetActive(!show);
    }

    /// <summary>Hides the head-up display and leaves the view itself open.</summary>
    public void HideHud() => HudRoot?.SetActive(false);

    /// <summary>Hides the whole race display when a run ends.</summary>
    public void HideView()
    {
        if (IsShowing)
            Hide();
    }

    public void SetDestroyMission(int current, int max) => _valueMission?.Text = Invariant($"{current}/{max}");

    public void SetNearmissMission(int current, int max) => _valueMission?.Text = Invariant($"{current}/{max}");

    public void SetMissionObjects(bool active) => missionTemplates?.SetActive(active);

    /// <summary>Places the rival's (or pursuer's) marker along the distance bar.</summary>
    public void UpdateAIPoint(float metres)
    {
        if (AIPoint is null || Race is not { requireDistance: > 0f } race)
            return;

        AIPoint.AnchoredX = metres / race.requireDistance * sizeBar;
    }

    public void ShowPursuerMarker(bool show) => AIPoint?.Owner.SetActive(show);

    public void ShowPoliceWarning(bool show) => policeWarning?.SetActive(show);

    public void ShowTimeBonus(string text)
    {
        timeBonusText?.Text = text;
        timeBonus?.SetActive(true);
    }

    public void HideTimeBonus() => timeBonus?.SetActive(false);

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
