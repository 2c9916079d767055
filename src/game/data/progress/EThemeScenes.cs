namespace ClosePass.Game;

/// <summary>The looks of the road. A race scene is named after one, and the numbers are stored.</summary>
public enum EThemeScenes
{
    City,
    Sunset,
    Night,
    Snow,
}
