using System.Globalization;

namespace ClosePass.Game;

/// <summary>
/// The boot screen: a picture, rotating tips and a weighted bar while the publisher's kit starts and the menu scenes
/// load. Then it marks the splash as ended, opens the home screen and removes itself.
/// </summary>
public sealed class SplashCtrl : Component
{
    public const string PreloadScene = "GamePreLoad";

    private const float KitShare = 0.30f;
    private const float MrecShare = 0.25f;
    private const float SceneShare = 0.10f;
    private const float SettleShare = 0.10f;
    private const float AdShare = 0.25f;
    private const float KitCap = 15f;
    private const float MrecCap = 3f;
    private const float AdCap = 5f;
    private const float SplashAdWait = 3f;
    private const float SettleTime = 3f;
    private const float TipInterval = 3f;
    private const float MenuMusicDelay = 1f;
    private const int BootFrameRate = 30;
    private const int MenuFrameRate = 60;

    public UiRect? _canvasScaler;
    public Image? loadingBar;
    public Label? _percentText;
    public Label? tipText;
    public List<string> tips = [];
    public string _popupAgeConsentPath = "";
    public Image? _splashImg;
    public List<Sprite> _splashImgs = [];
    public UiGroup? _canvasGroup;
    public int _curTipIndex;

    /// <summary>The share of the bar that the finished steps have filled.</summary>
    private float filled;

    /// <summary>The bar's value as a whole percentage, halves going to the even number: 0.125 shows 12%.</summary>
    public static string Percent(float value) =>
        Math.Round(value * 100.0, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";

    public void LoadingProccess(float value)
    {
        loadingBar?.FillAmount = value;
        _percentText?.Text = Percent(value);
    }

    public void ShowSplashTips()
    {
        if (tips.Count == 0)
            return;

        if (_curTipIndex < 0 || _curTipIndex >= tips.Count)
            _curTipIndex = 0;

        tipText?.Text = tips[_curTipIndex];
        _curTipIndex++;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        App.TargetFrameRate = BootFrameRate;
        LoadingProccess(0f);
        GlobalManager.IsSplashEnded = false;
        _canvasGroup ??= Owner.Get<UiGroup>();
        if (_splashImgs.Count > 0)
            _splashImg?.Sprite = _splashImgs[Rng.Range(0, _splashImgs.Count)];
    }

    protected override void OnStart()
    {
        InvokeRepeating(ShowSplashTips, 0f, TipInterval);
        StartRoutine(CoLoading());
    }

    private static void PrepareHome()
    {
        if (Pelto_MainMenuManager.Instance is { currentCar: null } presenter && GlobalAsset.Instance.cars.Length > 0)
            presenter.StartMain();

        Main.UI.PreparePictures<SelectModeUI>();
    }

    /// <summary>
    /// The car that the home screen shows is made on workers while the kit starts and the menus load. The templates
    /// are looked for, not made, should the first scene lack them, as a bare test scene does.
    /// </summary>
    private static void ForeseeTheShowroomCar()
    {
        var cars = Scenes.Find<GlobalAsset>()?.cars ?? [];
        int shown = GameData.CurrentVehicleIndex;
        if (shown >= 0 && shown < cars.Length)
            cars[shown].carPlayer.Foresee();
    }

    /// <summary>Each step fills its share of the bar, over its time or up to its cap.</summary>
    private IEnumerator<Wait> CoLoading()
    {
        float started = Time.RealNow;
        filled = 0f;
        AdsManager.IsCanShowBackOpenAd = false;
        ForeseeTheShowroomCar();
        yield return Wait.For(WaitForTheKit());

        bool isAgePopupDue = IsAgePopupDue();
        string mrec = SplashMRecName();
        yield return Wait.For(PreloadTheMRec(isAgePopupDue, mrec));
        yield return Wait.For(LoadTheMenus());
        yield return Wait.For(Settle());

        var splashAd = ChooseTheSplashAd();
        yield return Wait.For(LoadTheSplashAd(splashAd));
        AdsManager.PreloadAdsManually();
        if (isAgePopupDue)
            yield return Wait.For(AskTheAge(mrec));

        if (splashAd.IsDue)
            yield return Wait.For(ShowTheSplashAd(splashAd));

        App.TargetFrameRate = MenuFrameRate;
        int duration = (int)(Time.RealNow - started);
        AnalyticsManager.LogEvent("splash_loading_end", "duration", duration.ToString(CultureInfo.InvariantCulture));
        GlobalManager.IsSplashEnded = true;
        _canvasGroup?.Alpha = 0f;
        Main.UI.Open<SelectModeUI>();
        Tween.Call(MenuMusicDelay, GameAPI.PlayMenuMusic).InRealTime();
        yield return Wait.NextFrame;
        AdsManager.IsCanShowBackOpenAd = true;
        Owner.SetActive(false);
        Owner.Destroy();
    }

    /// <summary>The kit starts on its own; the boot waits for its answer, success or not, or for its cap.</summary>
    private IEnumerator<Wait> WaitForTheKit()
    {
        float elapsed = 0f;
        while (!(AdsManager.IsInitialized.HasValue && RemoteConfigManager.IsInitialized.HasValue) && elapsed < KitCap)
        {
            elapsed += Time.Delta;
            LoadingProccess(filled + KitShare * elapsed / KitCap);
            yield return Wait.NextFrame;
        }

        filled += KitShare;
        LoadingProccess(filled);
    }

    private bool IsAgePopupDue() =>
        !string.IsNullOrEmpty(_popupAgeConsentPath)
        && !DataSdkManager.UserData.IsAgeConsentSubmited
        && RemoteConfigManager.GetBoolean("app_age_consent_active", true);

    /// <summary>Without the kit's settings, as in a bare test scene, the rectangle has its usual name.</summary>
    private static string SplashMRecName() =>
        DataSdkManager.Instance is not null && DataSdkManager.IaaSettings.SplashMRecAdName is { Length: > 0 } named
            ? named
            : GlobalManager.AdMrecRightName;

    /// <summary>The age popup shows the medium rectangle beside it, so it is asked for as soon as the kit can.</summary>
    private IEnumerator<Wait> PreloadTheMRec(bool isAgePopupDue, string mrec)
    {
        if (isAgePopupDue && AdsManager.GetMRecByName(mrec) is not null)
        {
            bool isRequested = false;
            for (float elapsed = 0f; elapsed < MrecCap; elapsed += Time.Delta)
            {
                LoadingProccess(filled + MrecShare * elapsed / MrecCap);
                if (!isRequested && AdsManager.IsInitialized == true)
                {
                    AdsManager.LoadMRec(mrec);
                    isRequested = true;
                }

                yield return Wait.NextFrame;
            }
        }

        filled += MrecShare;
        LoadingProccess(filled);
    }

    private IEnumerator<Wait> LoadTheMenus()
    {
        Scenes.Load(PreloadScene);
        var load = Scenes.LoadAsync(GameAPI.MainMenuScene);
        while (load is { IsDone: false })
        {
            LoadingProccess(filled + load.Progress / SceneOperation.ReadyProgress * SceneShare);
            yield return Wait.NextFrame;
        }

        Scenes.Load(GameAPI.GarageScene, SceneLoadMode.Additive);
        DataSdkManager.PreloadResources();
        filled += SceneShare;
    }

    private IEnumerator<Wait> Settle()
    {
        int frames = 0;
        for (float elapsed = 0f; elapsed < SettleTime; elapsed += Time.Delta)
        {
            LoadingProccess(filled + SettleShare * elapsed / SettleTime);
            yield return Wait.NextFrame;

            // The garage loads at the start of the first of these frames. Its car and the home screen's pictures are
            // made behind the bar in the next, so that the home screen comes in one smooth frame and the garage's
            // building and the car's do not share one.
            if (++frames == 2)
                PrepareHome();
        }

        filled += SettleShare;
    }

    private static SplashAd ChooseTheSplashAd()
    {
        bool isDue = AdsManager.IsShowSplashAd(out var format, out string adName) && AdsManager.IsInitialized == true;
        if (!isDue)
            return new SplashAd(false, adName, null, null);

        var openAd = format == AdUnitType.OpenAd ? AdsManager.GetOpenAdByName(adName) : null;
        var interstitial = format == AdUnitType.Interstitial ? AdsManager.GetInterstitialByName(adName) : null;
        return new SplashAd(true, adName, openAd, interstitial);
    }

    private IEnumerator<Wait> LoadTheSplashAd(SplashAd ad)
    {
        if (ad.OpenAd is not null)
            AdsManager.LoadOpenAd(ad.Name);
        else if (ad.Interstitial is not null)
            AdsManager.LoadInterstitial(ad.Name);

        if (ad.HasUnit)
        {
            for (float elapsed = 0f; elapsed < AdCap && !ad.IsReadyToShow; elapsed += Time.Delta)
            {
                LoadingProccess(filled + AdShare * elapsed / AdCap);
                yield return Wait.NextFrame;
            }
        }

        filled += AdShare;
        LoadingProccess(filled);
    }

    private IEnumerator<Wait> AskTheAge(string mrec)
    {
        if (Resources.Load<Template>(_popupAgeConsentPath) is not { } template
            || template.Instantiate().Get<PopupAgeConsent>() is not { } popup)
            yield break;

        bool isAnswered = false;
        AdsManager.ShowMRec("splash_ad", mrec);
        popup.Show(() => isAnswered = true);
        yield return Wait.Until(() => isAnswered);
        AdsManager.HideMRec(mrec);
        popup.Hide();
        popup.Owner.Destroy();
    }

    private static IEnumerator<Wait> ShowTheSplashAd(SplashAd ad)
    {
        bool isShown = false;
        if (ad.OpenAd is { IsReadyToShow: true })
            AdsManager.ShowOpenAd("splash_loading", ad.Name, _ => isShown = true);
        else if (ad.Interstitial is { IsReadyToShow: true })
            AdsManager.ShowInterstitialImmediately("splash_loading", ad.Name, _ => isShown = true);

        for (float elapsed = 0f; !isShown && elapsed < SplashAdWait; elapsed += Time.RealDelta)
            yield return Wait.NextFrame;
    }

    /// <summary>The ad that the remote configuration asks for at boot, if any, and its unit when the kit has one.</summary>
    private sealed record SplashAd(bool IsDue, string Name, AbstractOpenAd? OpenAd, AbstractInterstitial? Interstitial)
    {
        public bool HasUnit => OpenAd is not null || Interstitial is not null;

        public bool IsReadyToShow => OpenAd?.IsReadyToShow ?? Interstitial!.IsReadyToShow;
    }
}
