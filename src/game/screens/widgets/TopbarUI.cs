using System.Globalization;

namespace ClosePass.Game;

/// <summary>The bar across the top of the menus: name, level, coins, gems and the settings button.</summary>
public sealed class TopbarUI : View
{
    /// <summary>Where the name box waits off screen, to the right.</summary>
    private const float OffScreenX = 1100f;

    private const float SlideTime = 0.4f;

    /// <summary>Player numbers go up to this, both ends included, for a name that was never typed.</summary>
    private const int HighestPlayerNumber = 9998;

    public InfoUI? infoUI;
    public ExpUI? expUI;
    public CurrencyUI? currencyUI;
    public Button? settingsButton;

    /// <summary>The panel that slides in and out; it holds the name box.</summary>
    public UiRect? slidingPanel;

    private Tween? slide;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        currencyUI?.Initialize();
        expUI?.Initialize();
        settingsButton.BindButton(() =>
        {
            Main.UI.Open<SettingsUI>();
            SoundID.ui_click.Play();
        });
        if (string.IsNullOrEmpty(GameData.PlayerName))
            GameData.PlayerName = "Player" + Rng.Range(0, HighestPlayerNumber + 1).ToString(CultureInfo.InvariantCulture);

        infoUI?.Initialize();
        Scenes.SceneLoaded += LeaveWithTheMenus;
    }

    protected override void OnDestroy() => Scenes.SceneLoaded -= LeaveWithTheMenus;

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        expUI?.UpdateUI();
        currencyUI?.UpdateUI();
    }

    public void PlayAnim(float delay)
    {
        if (slidingPanel is null)
            return;

        slidingPanel.AnchoredX = OffScreenX;
        SlideTo(0f, delay, then: null);
    }

    public override void Hide()
    {
        if (!Owner.IsActive || slidingPanel is null)
        {
            base.Hide();
            return;
        }

        SlideTo(OffScreenX, delay: 0f, then: base.Hide);
    }

    /// <summary>
    /// A scene that takes the menus' place has loaded behind the loading screen: the bar goes with them at once, so
    /// that it is not seen sliding off over the road when the loading screen lifts.
    /// </summary>
    private void LeaveWithTheMenus(Scene scene, SceneLoadMode mode)
    {
        if (mode != SceneLoadMode.Single || !IsShowing)
            return;

        slide?.Kill();
        slidingPanel?.AnchoredX = 0f;
        base.Hide();
    }

    private void SlideTo(float x, float delay, Action? then)
    {
        slide?.Kill();
        var panel = slidingPanel!;
        slide = panel.TweenAnchoredX(x, SlideTime).After(delay).Eased(TweenEase.OutQuad).InRealTime().OnComplete(() =>
        {
            panel.AnchoredX = x;
            then?.Invoke();
        });
    }
}
