/*
 * Loads cars.json into CarData and checks it row by row. Check holds the rules that a car can meet
 * by itself; Load adds the one that needs the rows before it.
 */
using static ClosePass.Content.Table;

namespace ClosePass.Content;

/// <summary>The catalogue of cars. Saves know a car by its row and its name, so new cars go at the end.</summary>
internal static class CarTable
{
    private const int MostStars = 5;

    public static CarData Load()
    {
        HashSet<string> names = [];
        var cars = Table.Load<CarInfo>("cars.json", (car, row) =>
        {
            Check(car, row);
            // Add returns false for a name already taken, so the second car of that name is the
            // one refused.
            Require(car.carName.Length > 0 && names.Add(car.carName), "each car needs a name of its own");
        });
        return new CarData { cars = [.. cars] };
    }

    internal static void Check(CarInfo car, int row)
    {
        Require(car.id == row, "the id must be the number of the row");
        // The comparison is exact, so a small "b" is refused.
        Require(Enum.GetNames<StatGrade>().Contains(car.className), "the class must be F, D, C, B, A or S");
        Require(car.star is >= 1 and <= MostStars, $"a car has 1 to {MostStars} stars");
        Require(row > 1 || car.buyType == EBuyType.Free, "the first car must be free");
        Require(car.buyType == EBuyType.Free || car.numberBuy > 0, "a car that is not free needs an amount");
        Require(car.numberUpgrade > 0, "an upgrade needs a price");
    }
}
