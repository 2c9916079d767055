namespace ClosePass.Game;

/// <summary>Puts every listed binding back to the control it came with.</summary>
public sealed class Druvo_UI_RebindInputReset : Druvo_UIComponent
{
    public Druvo_UI_RebindInput?[] rebindInputs = [];

    public void OnClick()
    {
        foreach (var widget in rebindInputs)
            widget?.ResetToDefault();
    }

    /// <summary>Asks before putting every control back, since one stray click would undo all of the player's keys.</summary>
    public void AskThenReset() =>
        Main.UI?.OpenAlert<AlertView>(new AlertSetup
        {
            title = "RESET ALL",
            message = "Put every key and gamepad control back as it was at first?",
            onOk = OnClick,
            onCancel = static () => { },
        });
}
