/*
 * Holds one instance of each table and exposes it through a static property that reads the scene's
 * singleton, so callers need no reference of their own.
 */
namespace ClosePass.Game;

/// <summary>The way to the authored tables, which are only read while the game runs.</summary>
public sealed class DataGame : SceneSingleton<DataGame>
{
    /// <summary>
    /// The tables start out empty, not null; until carData is filled, CarData.CurrentCar throws.
    /// </summary>
    internal ShopData shopData = new();
    internal CarData carData = new();
    internal CarUpgradeData carUpgradeData = new();
    internal ModeSelectData modeSelectData = new();
    internal Pelto_Settings settingsData = new();
    internal BuyComponentSO buyComponentData = new();

    public static ShopData ShopData => Instance.shopData;

    public static CarData CarData => Instance.carData;

    public static CarUpgradeData CarUpgradeData => Instance.carUpgradeData;

    public static ModeSelectData ModeSelectData => Instance.modeSelectData;

    public static Pelto_Settings SettingsData => Instance.settingsData;

    public static BuyComponentSO BuyComponentData => Instance.buyComponentData;
}
