/*
 * Saves a theme or street choice to GameData as soon as it is pressed, then redraws the cards from
 * the saved value. Open puts the last choices through the same two methods, so the screen returns
 * as the player left it. Play and Back share the isLeaving flag: the first press sets it, starts
 * an animation and schedules the way out, and Open clears it.
 */
namespace ClosePass.Game;

/// <summary>Where the player picks the road and the traffic of a race in any mode but Mission.</summary>
public sealed class SelectThemeUI : View
{
    private const float PlayDelay = 0.5f;
    private const float BackDelay = 0.25f;
    private const float UnchosenAlpha = 0.5f;

    public List<ThemeButton> _themeButtons = [];
    public List<StreestButton> _streetButtons = [];
    public Button? _playButton;
    public Button? _backButton;
    public ClipPlayer? animator;

    /// <summary>Set from the press of Play or Back until the screen is left, so that a second press does nothing.</summary>
    private bool isLeaving;

    /// <summary>The "map" of the race analytics: the theme and the street kind.</summary>
    public static string MapName(EThemeScenes theme, EStreetWays streets) =>
        theme.ToString().ToLowerInvariant() + "_" + streets.ToString().ToLowerInvariant();

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        for (int i = 0; i < _themeButtons.Count; i++)
        {
            // The position in the list becomes the enum value, while SelectTheme lights cards by
            // their name, so list order and names must agree. Declared inside the loop, so each
            // handler keeps its own theme.
            var theme = (EThemeScenes)i;
            _themeButtons[i].button.BindButton(() =>
            {
                SelectTheme(theme);
                SoundID.ui_click.Play();
            });
        }

        for (int i = 0; i < _streetButtons.Count; i++)
        {
            var street = (EStreetWays)i;
            _streetButtons[i].button.BindButton(() =>
            {
                OnSelectStreets(street);
                SoundID.ui_click.Play();
            });
        }

        _playButton.BindButton(PlayGame);
        _backButton.BindButton(OnClickBack);
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        // Both ways out leave the flag set, so without this reset Play and Back would stay dead on
        // the next visit.
        isLeaving = false;
        SelectTheme(GameData.SelectedTheme);
        OnSelectStreets(GameData.SelectedStreets);
        animator?.Play("FadeIn");
    }

    public void SelectTheme(EThemeScenes theme)
    {
        GameData.SelectedTheme = theme;
        foreach (var button in _themeButtons)
            button.Choose(button.name == GameData.SelectedTheme);
    }

    public void OnSelectStreets(EStreetWays street)
    {
        GameData.SelectedStreets = street;
        // The chosen street is drawn at full alpha and the others at 0.5.
        foreach (var button in _streetButtons)
            button.SetAlpha(button.name == GameData.SelectedStreets ? 1f : UnchosenAlpha);
    }

    public void PlayGame()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        AnalyticsManager.LogEvent("start_race_click", new Dictionary<string, object?>
        {
            ["mode"] = GameData.SelectedMode.ToString().ToLowerInvariant(),
            ["map"] = MapName(GameData.SelectedTheme, GameData.SelectedStreets),
        });
        animator?.Play("FadeOut");
        SoundID.ui_confirm.Play();
        // The delay leaves the fade-out time to be seen before the race starts.
        Tween.Call(PlayDelay, GameAPI.StartGameFromMain, this).InRealTime();
    }

    public void OnClickBack()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        animator?.Play("Back");
        SoundID.ui_click.Play();
        // Hiding waits 0.25 seconds, because hiding at once would cut the Back animation short.
        Tween.Call(BackDelay, () =>
        {
            Hide();
            Main.UI.Open<SelectModeUI>();
        }, this).InRealTime();
    }
}
