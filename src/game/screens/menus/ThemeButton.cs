namespace ClosePass.Game;

/// <summary>One themed road on the theme screen.</summary>
public sealed class ThemeButton : Component
{
    public EThemeScenes name;
    public Button? button;
    public SceneObject? selected;
    public Label? text;

    /// <summary>Dark on the light plate of the chosen theme; white on the others.</summary>
    public static Color ChosenText => new(55f / 255f, 79f / 255f, 95f / 255f);

    public void Choose(bool isSelected)
    {
        selected?.SetActive(isSelected);
        text?.Color = isSelected ? ChosenText : Color.White;
    }
}
