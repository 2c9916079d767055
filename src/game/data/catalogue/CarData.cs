/*
 * Turns a CSV sheet into the list of cars, and finds the player's current car in that list by its
 * stored index. ProcessCSV splits the text with the inherited Rows, and ReadCar maps each row to a
 * CarInfo. GetBuyType and GetUpgradeType reduce the price cells to one type and one amount.
 */
namespace ClosePass.Game;

/// <summary>The catalogue of cars. A car's place in it is what the stored progress knows the car by.</summary>
public sealed class CarData() : SheetTable("CarData")
{
    /// <summary>The first of these columns that holds an amount decides how a car is bought.</summary>
    private static readonly (int Column, EBuyType Type)[] PriceColumns =
    [
        (Column.Coins, EBuyType.Coin),
        (Column.Gems, EBuyType.Gem),
        (Column.Level, EBuyType.LevelUnlock),
        (Column.Ads, EBuyType.RewardAds),
        (Column.Days, EBuyType.DayUnlock),
    ];

    public List<CarInfo> cars = [];

    /// <summary>
    /// An index outside the list throws, as does any index while the list is empty.
    /// </summary>
    public CarInfo CurrentCar => cars[GameData.CurrentVehicleIndex];

    public int CurrentIDCar => CurrentCar.id;

    public static EBuyType GetBuyType(string[] cells, out int amount)
    {
        // The order of PriceColumns settles ties: 500 coins and 20 gems give Coin with 500, while
        // 0 coins and 20 gems give Gem with 20.
        foreach (var (column, type) in PriceColumns)
        {
            amount = Whole(cells[column]);
            if (amount > 0)
                return type;
        }

        bool isEvent = cells[Column.IsEvent].Trim().Equals("true", StringComparison.OrdinalIgnoreCase);
        amount = isEvent ? 1 : 0;
        return isEvent ? EBuyType.IsEvent : EBuyType.Free;
    }

    public static EBuyType GetUpgradeType(string[] cells, out int amount)
    {
        amount = Math.Max(0, Whole(cells[Column.UpgradeCoins]));
        return amount > 0 ? EBuyType.Coin : EBuyType.Free;
    }

    public override void CleanData() => cars.Clear();

    /// <summary>The sheet has no paints, so a car whose id stays keeps its own.</summary>
    public override void ProcessCSV(string csvData)
    {
        // Returning here keeps the present cars when the text is empty or has one line.
        bool isOnlyHeader = !csvData.TrimEnd().Contains('\n');
        if (isOnlyHeader)
            return;

        // ToList matters: a lazy query would build new cars on each pass and lose the paints set
        // below.
        var imported = Rows(csvData, Column.Count).Select(ReadCar).ToList();
        foreach (var car in imported)
            car.color = cars.Find(old => old.id == car.id)?.color ?? [];

        // Swapped only now, because the loop looks up paints in the old list.
        cars = imported;
        Log.Info("✅ Imported CSV data into data asset.");
    }

    private static CarInfo ReadCar(string[] cells) => new()
    {
        id = Whole(cells[Column.Id]),
        className = cells[Column.Class].Trim(),
        carName = cells[Column.Name].Trim(),
        buyType = GetBuyType(cells, out int price),
        numberBuy = price,
        upgradeType = GetUpgradeType(cells, out int upgradePrice),
        numberUpgrade = upgradePrice,
        star = Whole(cells[Column.Stars]),
        stats = new CarStats
        {
            speed = Whole(cells[Column.Speed]),
            accel = Real(cells[Column.Acceleration]),
            handling = Real(cells[Column.Handling]),
            nitro = Whole(cells[Column.Nitro]),
        },
    };

    private static class Column
    {
        public const int Id = 0;
        public const int Class = 1;
        public const int Name = 2;
        public const int Coins = 3;
        public const int Gems = 4;
        public const int Level = 5;
        public const int Ads = 6;
        public const int Days = 7;
        public const int IsEvent = 9;
        public const int UpgradeCoins = 10;
        public const int Stars = 11;
        public const int Speed = 12;
        public const int Acceleration = 13;
        public const int Handling = 14;
        public const int Nitro = 15;
        /// <summary>
        /// One past the highest index, so Rows drops shorter rows and no cell read goes out of
        /// range.
        /// </summary>
        public const int Count = 16;
    }
}
