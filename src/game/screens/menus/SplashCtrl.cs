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

    private IEnumerator<Wait> CoLoading()
    {
        float started = Time.RealNow;
        float bar = 0f;
        AdsManager.IsCanShowBackOpenAd = false;

        // The kit starts on its own; the boot waits for its answer, success or not, or for its cap.
        float elapsed = 0f;
        while (!(AdsManager.IsInitialized.HasValue && RemoteConfigManager.IsInitialized.HasValue) && elapsed < KitCap)
        {
            elapsed += Time.Delta;
            LoadingProccess(bar + KitShare * elapsed / KitCap);
            yield return Wait.NextFrame;
        }

        bar += KitShare;
        LoadingProccess(bar);

        bool isAgePopupDue = !string.IsNullOrEmpty(_popupAgeConsentPath)
            && !DataSdkManager.UserData.IsAgeConsentSubmited
            && RemoteConfigManager.GetBoolean("app_age_consent_active", true);
        // Without the kit's settings, as in a bare test scene, the rectangle has its usual name.
        string mrec = DataSdkManager.Instance is not null && DataSdkManager.IaaSettings.SplashMRecAdName is { Length: > 0 } named
            ? named
            : GlobalManager.AdMrecRightName;
        if (isAgePopupDue && AdsManager.GetMRecByName(mrec) is not null)
        {
            bool isRequested = false;
            for (elapsed = 0f; elapsed < MrecCap; elapsed += Time.Delta)
            {
                LoadingProccess(bar + MrecShare * elapsed / MrecCap);
                if (!isRequested && AdsManager.IsInitialized == true)
                {
                    AdsManager.LoadMRec(mrec);
                    isRequested = true;
                }

                yield return Wait.NextFrame;
            }
        }

        bar += MrecShare;
        LoadingProccess(bar);

        Scenes.Load(PreloadScene);
        var load = Scenes.LoadAsync(GameAPI.MainMenuScene);
        while (load is { IsDone: false })
        {
            LoadingProccess(bar + load.Progress / SceneOperation.ReadyProgress * SceneShare);
            yield return Wait.NextFrame;
        }

        Scenes.Load(GameAPI.GarageScene, SceneLoadMode.Additive);
        DataSdkManager.PreloadResources();
        bar += SceneShare;

        for (elapsed = 0f; elapsed < SettleTime; elapsed += Time.Delta)
        {
            LoadingProccess(bar + SettleShare * elapsed / SettleTime);
            yield return Wait.NextFrame;

            // The garage has loaded at the start of this frame. Its car and the home screen's pictures are made behind
            // the bar, so that the home screen comes in one smooth frame.
            if (elapsed == 0f)
                PrepareHome();
        }

        bar += SettleShare;

        AbstractOpenAd? openAd = null;
        AbstractInterstitial? interstitial = null;
        bool isSplashAdDue = AdsManager.IsShowSplashAd(out var format, out string adName) && AdsManager.IsInitialized == true;
        if (isSplashAdDue)
        {
            if (format == AdUnitType.OpenAd)
                openAd = AdsManager.GetOpenAdByName(adName);
            else if (format == AdUnitType.Interstitial)
                interstitial = AdsManager.GetInterstitialByName(adName);

            if (openAd is not null)
                AdsManager.LoadOpenAd(adName);
            else if (interstitial is not null)
                AdsManager.LoadInterstitial(adName);
        }

        if (openAd is not null || interstitial is not null)
        {
            for (elapsed = 0f; elapsed < AdCap && !(openAd?.IsReadyToShow ?? interstitial!.IsReadyToShow); elapsed += Time.Delta)
            {
                LoadingProccess(bar + AdShare * elapsed / AdCap);
                yield return Wait.NextFrame;
            }
        }

        bar += AdShare;
        LoadingProccess(bar);
        AdsManager.PreloadAdsManually();

        if (isAgePopupDue && Resources.Load<Template>(_popupAgeConsentPath) is { } template)
        {
            var popup = template.Instantiate().Get<PopupAgeConsent>();
            if (popup is not null)
            {
                bool isAnswered = false;
                AdsManager.ShowMRec("splash_ad", mrec);
                popup.Show(() => isAnswered = true);
                yield return Wait.Until(() => isAnswered);
                AdsManager.HideMRec(mrec);
                popup.Hide();
                popup.Owner.Destroy();
            }
        }

        if (isSplashAdDue)
        {
            bool isShown = false;
            if (openAd is { IsReadyToShow: true })
                AdsManager.ShowOpenAd("splash_loading", adName, _ => isShown = true);
            else if (interstitial is { IsReadyToShow: true })
                AdsManager.ShowInterstitialImmediately("splash_loading", adName, _ => isShown = true);

            for (elapsed = 0f; !isShown && elapsed < SplashAdWait; elapsed += Time.RealDelta)
                yield return Wait.NextFrame;
        }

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
}
