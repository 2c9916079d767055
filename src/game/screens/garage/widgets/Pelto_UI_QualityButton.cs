/*
 * A click writes this button's level to the stage's quality, and each frame compares that shared
 * value with the level, so buttons drop their tint without knowing of each other.
 */
namespace ClosePass.Game;

/// <summary>A button of one rendering quality, tinted green while the game draws at it.</summary>
public sealed class Pelto_UI_QualityButton : Component
{
    /// <summary>
    /// Cast to Quality by number (0, 1, 2), so the order here must match its values.
    /// </summary>
    public enum GraphicsLevel
    {
        Low,
        Medium,
        High,
    }

    public GraphicsLevel _graphicsLevel;
    public Button? button;
    public Color defButtonColor = Color.White;

    private Image? Face => button?.Owner.Get<Image>() ?? button?.Owner.GetInChildren<Image>();

    public void OnClick() => Stage.Current.Quality = (Quality)(int)_graphicsLevel;

    protected override void OnCreate()
    {
        button ??= Owner.Get<Button>();
        // Read before OnFrame first paints over it.
        defButtonColor = Face?.Color ?? Color.White;
        button.BindButton(OnClick);
    }

    protected override void OnFrame()
    {
        if (Face is not { } face)
            return;

        face.Color = (int)Stage.Current.Quality == (int)_graphicsLevel ? Pelto_UI_Controller_Type.ChosenTint : defButtonColor;
    }
}
