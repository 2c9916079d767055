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

    private IEnumerator<Wait> CoLoading()
    {
        float started = Time.RealNow;
        float bar = 0f;

        // The publisher's kit starts on its own; the boot waits for its answer, success or not.
        float elapsed = 0f;
        while (RemoteConfigManager.IsInitialized is null && elapsed < KitCap)
        {
            elapsed += Time.Delta;
            LoadingProccess(bar + KitShare * elapsed / KitCap);
            yield return Wait.NextFrame;
        }

        bar += KitShare;
        LoadingProccess(bar);

        // Without an age question to ask there is no rectangle to preload beside it.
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
        bar += SceneShare;

        elapsed = 0f;
        while (elapsed < SettleTime)
        {
            elapsed += Time.Delta;
            LoadingProccess(bar + SettleShare * Maths.Clamp01(elapsed / SettleTime));
            yield return Wait.NextFrame;
        }

        bar += SettleShare;

        // No splash ad is due on this machine, so its share comes at once.
        bar += AdShare;
        LoadingProccess(bar);

        App.TargetFrameRate = MenuFrameRate;
        int duration = (int)(Time.RealNow - started);
        AnalyticsManager.LogEvent("splash_loading_end", "duration", duration.ToString(CultureInfo.InvariantCulture));
        GlobalManager.IsSplashEnded = true;
        _canvasGroup?.Alpha = 0f;
        Main.UI.Open<SelectModeUI>();
        Tween.Call(MenuMusicDelay, GameAPI.PlayMenuMusic).InRealTime();
        yield return Wait.NextFrame;
        Owner.SetActive(false);
        Owner.Destroy();
    }
}
