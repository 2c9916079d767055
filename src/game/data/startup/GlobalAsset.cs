namespace ClosePass.Game;

/// <summary>The templates and pictures that the garage and the race share.</summary>
public sealed class GlobalAsset : SceneSingleton<GlobalAsset>
{
    /// <summary>In the order of the catalogue.</summary>
    public Cars[] cars = [];

    public CarComponent carComponents = new();
    public Template[] trafficCars = [];
    public Sprite[] IconCurrencySprites = [];
}

/// <summary>What a car of the catalogue is built from.</summary>
public sealed class Cars
{
    /// <summary>A drivable car with the player's controller on its root.</summary>
    public Template carPlayer = null!;
}

/// <summary>The garage's pictures, each list by the index of the part.</summary>
public sealed class CarComponent
{
    /// <summary>The cars themselves, in the order of the catalogue.</summary>
    public Sprite[] icon = [];

    public Sprite[] spoiler = [];
    public Sprite[] plate = [];
    public Sprite[] tire = [];
    public Sprite[] rim = [];
}
