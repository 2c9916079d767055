using System.Globalization;

namespace ClosePass.Game;

/// <summary>The player's level and the experience bar toward the next one.</summary>
public sealed class ExpUI : Component
{
    public Label? expText;
    public UIFilled? expFill;

    private bool isSubscribed;

    public void Initialize()
    {
        if (isSubscribed)
            return;

        Main.Event.Subscribe<ExpChangedEvent>(UpdateUI);
        isSubscribed = true;
    }

    public void UpdateUI()
    {
        expText?.Text = "Lv." + GameData.Level.ToString(CultureInfo.InvariantCulture);
        expFill?.FillAmount = GameData.Exp / GameData.ExpPerLevel;
    }

    /// <summary>A level-up shows the bare number, as the badge has room for no more.</summary>
    public void UpdateUI(ExpChangedEvent change)
    {
        expText?.Text = change.Level.ToString(CultureInfo.InvariantCulture);
        expFill?.FillAmount = change.Exp / GameData.ExpPerLevel;
    }

    protected override void OnDestroy()
    {
        if (isSubscribed)
            Main.Event?.Unsubscribe<ExpChangedEvent>(UpdateUI);
    }
}
