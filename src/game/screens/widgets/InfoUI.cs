namespace ClosePass.Game;

/// <summary>The player's name in the top bar; pressing it opens the name input.</summary>
public sealed class InfoUI : Component
{
    /// <summary>The longest name that the top bar and the duel panel show.</summary>
    public const int MaxNameLength = 16;

    public Label? nameText;
    public Image? flagImage;
    public Button? inputNameBtn;

    private bool isSubscribed;

    /// <summary>What the player typed, never read as markup, and cut by whole characters to the longest name shown.</summary>
    public static string Shown(string name) => WholeCharacters.Cut(name, MaxNameLength);

    public void Initialize()
    {
        if (!isSubscribed)
        {
            Main.Event.Subscribe<NameChangedEvent>(UpdateUI);
            Main.Event.Subscribe<FlagChangedEvent>(IgnoreFlag);
            Main.Event.Subscribe<AvatarChangedEvent>(IgnoreAvatar);
            isSubscribed = true;
        }

        inputNameBtn.BindButton(InputName);
        nameText?.ReadsTags = false;
        UpdateUI();
    }

    public void UpdateUI() => nameText?.Text = Shown(GameData.PlayerName);

    public void UpdateUI(NameChangedEvent change) => nameText?.Text = Shown(change.Name);

    public void InputName()
    {
        SoundID.ui_click.Play();
        Main.UI.Open<InputNameUI>();
    }

    protected override void OnDestroy()
    {
        if (!isSubscribed)
            return;

        Main.Event?.Unsubscribe<NameChangedEvent>(UpdateUI);
        Main.Event?.Unsubscribe<FlagChangedEvent>(IgnoreFlag);
        Main.Event?.Unsubscribe<AvatarChangedEvent>(IgnoreAvatar);
    }

    private static void IgnoreFlag(FlagChangedEvent change) { }

    private static void IgnoreAvatar(AvatarChangedEvent change) { }
}
