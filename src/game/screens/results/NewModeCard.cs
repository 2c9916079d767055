namespace ClosePass.Game;

/// <summary>
/// The card of a result screen that announces the modes a player level opens. It comes three seconds in, fades in
/// evenly, and hides the screen's other parts until it is closed. Each of the levels is announced once an install.
/// </summary>
public sealed class NewModeCard
{
    /// <summary>Player levels at which modes open, each announced once.</summary>
    public static readonly int[] ModeUnlockLevels = [3, 6, 9];

    public const float ShowDelay = 3f;
    public const float FadeTime = 0.5f;

    private readonly ResultScreen screen;
    private readonly SceneObject? panel;
    private readonly IReadOnlyList<SceneObject> pictures;
    private readonly IReadOnlyList<SceneObject> covered;
    private readonly Button? closeButton;

    /// <param name="panel">The card, hidden until a level is announced.</param>
    /// <param name="pictures">A picture for each level of <see cref="ModeUnlockLevels"/>, in that order.</param>
    /// <param name="covered">The screen's parts that the card takes the place of while it shows.</param>
    public NewModeCard(
        ResultScreen screen, SceneObject? panel, IReadOnlyList<SceneObject> pictures, IReadOnlyList<SceneObject> covered, Button? closeButton)
    {
        this.screen = screen;
        this.panel = panel;
        this.pictures = pictures;
        this.covered = covered;
        this.closeButton = closeButton;
    }

    /// <summary>
    /// Announces the level the player has now when this run reached it, from <paramref name="levelBefore"/>, and it
    /// is one that opens modes and was not announced yet.
    /// </summary>
    /// <returns>Whether the card will show.</returns>
    public bool Announce(int levelBefore)
    {
        int level = GameData.Level;
        if (levelBefore >= level)
            return false;

        foreach (var picture in pictures)
            picture.SetActive(false);

        int shown = Array.IndexOf(ModeUnlockLevels, level);
        if (shown < 0 || GameData.LevelUnlockMode >= level)
            return false;

        if (shown < pictures.Count)
            pictures[shown].SetActive(true);

        GameData.LevelUnlockMode = level;
        if (panel is null)
            return true;

        var fade = panel.GetOrAdd<UiGroup>();
        fade.Alpha = 0f;
        Tween.Call(ShowDelay, () => Show(fade), screen).InRealTime();
        return true;
    }

    public void Hide()
    {
        panel?.SetActive(false);
        foreach (var part in covered)
            part.SetActive(true);
    }

    private void Show(UiGroup fade)
    {
        fade.Owner.SetActive(true);
        fade.TweenAlpha(1f, FadeTime).Eased(TweenEase.Linear).InRealTime();
        Main.Sound?.Play("ui_spin_reward");
        foreach (var part in covered)
            part.SetActive(false);

        closeButton?.Focus();
    }
}
