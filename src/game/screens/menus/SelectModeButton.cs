using System.Globalization;

namespace ClosePass.Game;

/// <summary>One mode on the home screen, locked until the player reaches its level.</summary>
public sealed class SelectModeButton : Component
{
    private const float EffectDelay = 0.5f;
    private const float EffectTime = 1f;
    private const float AlertTime = 2f;

    public EModeGame mode;
    public int levelRequired;
    public SceneObject? lockIcon;
    public Label? stateTxt;
    public SceneObject? _fx;
    public bool isUnlockedMode;

    /// <summary>The card's own motion: arriving, lit, pressed.</summary>
    public SelectModeBtn? motion;

    /// <summary>Shown only while the mode is open: its name in full and its sign.</summary>
    public SceneObject? unlockedLook;

    private Button? button;

    public Button? Button => button ??= Owner.Get<Button>();

    public void Initialize() => Button.BindButton(OnClick);

    public void UpdateUI(int levelPlayer)
    {
        isUnlockedMode = levelPlayer >= levelRequired;
        lockIcon?.SetActive(!isUnlockedMode);
        unlockedLook?.SetActive(isUnlockedMode);
        stateTxt?.Text = string.Format(CultureInfo.InvariantCulture, "Unlock lv.{0}", levelRequired);
        stateTxt?.Owner.SetActive(!isUnlockedMode);

        Button?.Interactable = isUnlockedMode;
        _fx?.SetActive(false);
        if (!isUnlockedMode || GameData.IsPlayFx(mode.ToString()))
            return;

        if (_fx is not null)
            StartRoutine(PlayUnlockEffect(_fx));

        GameData.SetPlayFx(mode.ToString(), true);
    }

    public void OnClick()
    {
        if (!isUnlockedMode)
        {
            string message = string.Format(CultureInfo.InvariantCulture, "You need to reach level {0} to unlock this mode", levelRequired);
            Main.UI.OpenAlert<NotificationUI>(new AlertSetup { message = message, timeHide = AlertTime });
            return;
        }

        // A second press while the theme screen is on its way would choose again and count the choice twice.
        if (Main.UI.Get<SelectModeUI>() is { isChosen: true })
            return;

        GameData.SelectedMode = mode;
        motion?.Chosen();
        Main.UI.Get<SelectModeUI>()?.GotoSelectTheme();
        SoundID.ui_confirm.Play();
        AnalyticsManager.LogEvent("mode_click", "name", mode.ToString().ToLowerInvariant());
    }

    private static IEnumerator<Wait> PlayUnlockEffect(SceneObject effect)
    {
        yield return Wait.Seconds(EffectDelay);
        effect.SetActive(true);
        effect.Get<ClipPlayer>()?.Play("Play");
        yield return Wait.Seconds(EffectTime);
        effect.SetActive(false);
    }
}
