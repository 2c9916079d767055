namespace ClosePass.Game;

/// <summary>The popup in which the player types the name shown in the top bar and to duel rivals.</summary>
public sealed class InputNameUI : View
{
    public TextField? _playerNameInputField;
    public Button? _enterButton;
    public Button? _closeBtn;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        _enterButton.BindButton(EnterPlayerName);
        _closeBtn.BindButton(Hide);
        _playerNameInputField?.MaxLength = InfoUI.MaxNameLength;
        _playerNameInputField?.Submitted += _ => EnterPlayerName();
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        _playerNameInputField?.Text = InfoUI.Shown(GameData.PlayerName);
        _playerNameInputField?.Focus();

        // Typing replaces the name rather than adding to it; the arrows or a click keep it for editing.
        _playerNameInputField?.SelectAll();
    }

    /// <summary>Stores the name as typed, empty or not, within the longest name that the screens show.</summary>
    public void EnterPlayerName()
    {
        if (!IsShowing)
            return;

        GameData.PlayerName = InfoUI.Shown(_playerNameInputField?.Text ?? "");
        Main.UI.Get<TopbarUI>()?.infoUI?.UpdateUI();
        Hide();
        SoundID.ui_confirm.Play();
    }
}
