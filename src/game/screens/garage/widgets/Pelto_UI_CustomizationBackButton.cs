namespace ClosePass.Game;

/// <summary>The back button of the package's own customization panel, which the game does not use.</summary>
public sealed class Pelto_UI_CustomizationBackButton : Component
{
    public SceneObject? mainMenuPanel;

    public void OnClick() { }
}
