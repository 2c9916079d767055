using System.Globalization;
using static System.FormattableString;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

public static partial class GameData
{
    public const string UNLOCKED_CARS_KEY = "UnlockedCarIDs";

    /// <summary>The selected car's place in the catalogue. A stored index that the catalogue lacks reads as 0.</summary>
    public static int CurrentVehicleIndex
    {
        get
        {
            int index = PrefUtils.GetInt("CurrentVehicleIndex");
            return IsInCatalogue(index) ? index : 0;
        }

        set => PrefUtils.SetInt("CurrentVehicleIndex", value);
    }

    public static CarInfo CarInfoSelect => DataGame.CarData.cars[CurrentVehicleIndex];

    /// <summary>Whether the car at that index was bought or given, or is open to the player by its own rule.</summary>
    public static bool IsUnlockedCar(int index)
    {
        if (!IsInCatalogue(index))
            return false;

        var car = DataGame.CarData.cars[index];
        return IsVehicleUnlocked(index) || car.buyType switch
        {
            EBuyType.Free => true,
            EBuyType.LevelUnlock => Level >= car.numberBuy,
            EBuyType.DayUnlock => Day >= car.numberBuy,
            EBuyType.RewardAds => GetNumWatchAdsBuyCar(index) >= car.numberBuy,
            _ => false,
        };
    }

    /// <summary>The catalogue indices of the cars that were bought or given. It is read once and then kept.</summary>
    public static HashSet<int> GetUnlockedVehicleIDs() => World.Current.Shared<OwnedCars>().Indices;

    public static bool IsVehicleUnlocked(int carId) => GetUnlockedVehicleIDs().Contains(carId);

    public static void UnlockVehicle(int carId)
    {
        var owned = GetUnlockedVehicleIDs();
        if (!owned.Add(carId))
            return;

        WriteList(UNLOCKED_CARS_KEY, owned);
        Prefs.Save();
        TrackingData.LogCarUnlock(carId);
    }

    /// <summary>The indices of a car's own parts of one kind, in the order of purchase. Part 0 comes with the car.</summary>
    public static List<int> GetUnlockedComponents(string carName, CartItemType itemType)
    {
        var owned = ReadList(OwnedPartsKey(carName, itemType));
        if (owned.Count == 0)
        {
            owned.Add(0);
            WriteList(OwnedPartsKey(carName, itemType), owned);
        }

        return owned;
    }

    public static bool IsComponentUnlocked(string carName, CartItemType itemType, int indexComponent) =>
        GetUnlockedComponents(carName, itemType).Contains(indexComponent);

    public static void SetUnlockComponent(string carName, CartItemType itemType, int indexComponent)
    {
        var owned = GetUnlockedComponents(carName, itemType);
        if (owned.Contains(indexComponent))
            return;

        WriteList(OwnedPartsKey(carName, itemType), [.. owned, indexComponent]);
        TrackingData.LogComponentUnlock(carName, itemType, indexComponent);
    }

    public static int GetCurrentIDSelectComponent(string carName, CartItemType type) =>
        PrefUtils.GetInt(FittedPartKey(carName, type));

    public static void SetCurrentIDSelectComponent(string carName, CartItemType type, int id) =>
        PrefUtils.SetInt(FittedPartKey(carName, type), id);

    public static string GetCarWatchAdsKey(int carIndex) => Invariant($"Car_{carIndex}_NumWatchAds");

    public static int GetNumWatchAdsBuyCar(int carIndex) => PrefUtils.GetInt(GetCarWatchAdsKey(carIndex));

    public static void SetNumWatchAdsBuyCar(int carIndex, int num) => PrefUtils.SetInt(GetCarWatchAdsKey(carIndex), num);

    /// <summary>The ads watched for a part count for every car.</summary>
    public static string GetComponentWatchAdsKey(CartItemType type, int indexComponent) =>
        Invariant($"Component_{type}_id_{indexComponent}_NumWatchAds");

    public static int GetNumWatchAdsBuyComponent(CartItemType type, int index) =>
        PrefUtils.GetInt(GetComponentWatchAdsKey(type, index));

    public static void SetNumWatchAdsBuyComponent(CartItemType type, int index, int num) =>
        PrefUtils.SetInt(GetComponentWatchAdsKey(type, index), num);

    private static bool IsInCatalogue(int index) => index >= 0 && index < DataGame.CarData.cars.Count;

    private static string OwnedPartsKey(string carName, CartItemType type) => $"Unlocked_Car_{carName}_{type}";

    // The misspelling is in players' saves.
    private static string FittedPartKey(string carName, CartItemType type) => $"Current_ID_Componet_{carName}_{type}";

    /// <summary>A piece that is no number is skipped, so that one damaged entry does not cost the rest.</summary>
    private static List<int> ReadList(string key)
    {
        List<int> numbers = [];
        foreach (string piece in PrefUtils.GetString(key).Split(','))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out int number))
                numbers.Add(number);
        }

        return numbers;
    }

    private static void WriteList(string key, IEnumerable<int> numbers) =>
        PrefUtils.SetString(key, string.Join(',', numbers.Select(number => Invariant($"{number}"))));

    private sealed class OwnedCars
    {
        public HashSet<int> Indices { get; } = [.. ReadList(UNLOCKED_CARS_KEY)];
    }
}
