namespace ClosePass.Game;

// The buttons that dress the player's car. Each does nothing until the scene has a player car with a customizer and
// that customizer has the part it sends to.

/// <summary>Buys one of the nine paints.</summary>
public sealed class Druvo_UI_Color : Component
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

    public void OnClick() => PlayerCustomizer.Current?.PaintManager?.BuyPaint(ColorOf(_pickedColor));
}

/// <summary>Puts a decal at one of the car's places.</summary>
public sealed class Druvo_UI_Decal : Component
{
    public int location;
    public Material? material;

    public void Upgrade() => PlayerCustomizer.Current?.DecalManager?.Upgrade(location, material);

    public void SetLocation(int newLocation) => location = newLocation;
}

/// <summary>Lights the neon under the car.</summary>
public sealed class Druvo_UI_Neon : Component
{
    public Material? material;

    public void Upgrade() => PlayerCustomizer.Current?.NeonManager?.Upgrade(material);
}

/// <summary>Fits one of the sirens.</summary>
public sealed class Druvo_UI_Siren : Component
{
    public int index;

    public void Upgrade() => PlayerCustomizer.Current?.SirenManager?.Upgrade(index);
}

/// <summary>Buys one of the spoilers.</summary>
public sealed class Druvo_UI_Spoiler : Component
{
    public int index;

    public void OnClick() => PlayerCustomizer.Current?.SpoilerManager?.BuySpoiler(index);
}

/// <summary>Buys one of the rims.</summary>
public sealed class Druvo_UI_Wheel : Component
{
    public int wheelIndex;

    public void OnClick() => PlayerCustomizer.Current?.WheelManager?.BuyRims(wheelIndex);
}
