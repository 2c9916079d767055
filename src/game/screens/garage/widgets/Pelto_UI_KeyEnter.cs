namespace ClosePass.Game;

/// <summary>Presses its button when a named input goes down: "Submit" is Enter or the pad's bottom button.</summary>
public sealed class Pelto_UI_KeyEnter : Component
{
    public string inputName = "Submit";
    public Button? button;

    public static bool WentDown(string name) => name switch
    {
        "Submit" => Input.WasPressed(Key.Enter) || Input.WasPressed(PadButton.South),
        "Cancel" => Input.WasPressed(Key.Escape) || Input.WasPressed(PadButton.East),
        _ => Enum.TryParse(name, out Key key) && Input.WasPressed(key),
    };

    protected override void OnStart() => button = Owner.Get<Button>();

    protected override void OnFrame()
    {
        if (button is not null && WentDown(inputName))
            button.Submit();
    }
}
