namespace ClosePass.Game;

/// <summary>
/// The buttons that dress the player's car. Each does nothing until the scene has a player car with a customizer
/// and that customizer has the part it sends to.
/// </summary>
public abstract class Druvo_UI_CustomizationButton : Component
{
    /// <summary>The customizer of the car the player drives, or null.</summary>
    protected static Druvo_Customizer? PlayerCustomizer =>
        Druvo_SceneManager.Instance?.activePlayerVehicle.IfAlive()?.Customizer;
}

/// <summary>Buys one of the nine paints.</summary>
public sealed class Druvo_UI_Color : Druvo_UI_CustomizationButton
{
    public enum PickedColor
    {
        Orange,
        Red,
        Green,
        Blue,
        Black,
        White,
        Cyan,
        Magenta,
        Pink,
    }

    public PickedColor _pickedColor;

    /// <summary>The colour of a pick; orange keeps the alpha of 1.5 that its paint was authored with.</summary>
    public static Color ColorOf(PickedColor picked) => picked switch
    {
        PickedColor.Orange => new Color(1f, 0.5f, 0f, 1.5f),
        PickedColor.Red => new Color(1f, 0f, 0f, 1f),
        PickedColor.Green => new Color(0f, 1f, 0f, 1f),
        PickedColor.Blue => new Color(0f, 0f, 1f, 1f),
        PickedColor.Black => new Color(0f, 0f, 0f, 1f),
        PickedColor.White => new Color(1f, 1f, 1f, 1f),
        PickedColor.Cyan => new Color(0f, 1f, 1f, 1f),
        PickedColor.Magenta => new Color(1f, 0f, 1f, 1f),
        PickedColor.Pink => new Color(1f, 0f, 0.5f, 1f),
        _ => new Color(0f, 0f, 0f, 0f),
    };

    public void OnClick() => PlayerCustomizer?.PaintManager?.BuyPaint(ColorOf(_pickedColor));
}

/// <summary>Puts a decal at one of the car's places.</summary>
public sealed class Druvo_UI_Decal : Druvo_UI_CustomizationButton
{
    public int location;
    public Material? material;

    public void Upgrade() => PlayerCustomizer?.DecalManager?.Upgrade(location, material);

    public void SetLocation(int newLocation) => location = newLocation;
}

/// <summary>Lights the neon under the car.</summary>
public sealed class Druvo_UI_Neon : Druvo_UI_CustomizationButton
{
    public Material? material;

    public void Upgrade() => PlayerCustomizer?.NeonManager?.Upgrade(material);
}

/// <summary>Fits one of the sirens.</summary>
public sealed class Druvo_UI_Siren : Druvo_UI_CustomizationButton
{
    public int index;

    public void Upgrade() => PlayerCustomizer?.SirenManager?.Upgrade(index);
}

/// <summary>Buys one of the spoilers.</summary>
public sealed class Druvo_UI_Spoiler : Druvo_UI_CustomizationButton
{
    public int index;

    public void OnClick() => PlayerCustomizer?.SpoilerManager?.BuySpoiler(index);
}

/// <summary>Buys one of the rims.</summary>
public sealed class Druvo_UI_Wheel : Druvo_UI_CustomizationButton
{
    public int wheelIndex;

    public void OnClick() => PlayerCustomizer?.WheelManager?.BuyRims(wheelIndex);
}
