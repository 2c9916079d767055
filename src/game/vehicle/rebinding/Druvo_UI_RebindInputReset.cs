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
}
