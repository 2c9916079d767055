/*
 * Loads and checks the prices of the garage's parts from two files. LoadGemPrices has to run
 * first: it groups part-prices.json by kind and grade, and LoadShop turns its result into shop
 * rows and joins them to those of shop.json. Both kinds of row then take the same path, grouped by
 * kind into one shelf each.
 */
using static ClosePass.Content.Table;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Content;

/// <summary>
/// What the garage's parts cost. Paints and plates have one price for every car; rims, tires and spoilers cost gems,
/// by the car's class. Part 0 of each kind comes with the car.
/// </summary>
internal static class PartTables
{
    private static readonly Dictionary<string, CartItemType> GemKinds = new()
    {
        ["Rim"] = CartItemType.RimTab,
        ["Tire"] = CartItemType.TireTab,
        ["Spoiler"] = CartItemType.SpoilerTab,
    };

    public static BuyComponentSO LoadGemPrices()
    {
        var kinds = Load<GemRow>("part-prices.json", (row, _) => Check(row)).GroupBy(row => row.statName);
        return new BuyComponentSO { upgradeStats = [.. kinds.Select(ToPrices)] };
    }

    /// <summary>Every part of every kind. A part that costs gems by class is listed at its lowest price.</summary>
    public static ShopData LoadShop(BuyComponentSO gemPrices)
    {
        // Holds the index that each kind must have next, with 0 for a kind not yet seen. Indices
        // 0, 1, 2 pass and 0, 2 fail at the second row; rows of different kinds may be mixed.
        Dictionary<CartItemType, int> listed = [];
        var rows = Load<ShopRow>("shop.json", (row, _) =>
        {
            Check(row);
            Require(row.index == listed.GetValueOrDefault(row.kind), "the parts of a kind must be numbered from 0");
            listed[row.kind] = row.index + 1;
        });
        var kinds = rows.Concat(gemPrices.upgradeStats.SelectMany(ToShopRows)).GroupBy(row => row.kind);
        return new ShopData { items = [.. kinds.Select(ToShelf)] };
    }

    private static void Check(GemRow row)
    {
        Require(GemKinds.ContainsKey(row.statName), "the kind must be Rim, Tire or Spoiler");
        // The costs [0, 50, 80] pass; an empty list, [10, 50] and [0, 50, 0] do not. A lone [0]
        // passes too, as a kind with nothing to buy.
        Require(row.gemCosts is [0, .. var rest] && rest.All(cost => cost > 0), "part 0, and no other, must be free");
    }

    private static void Check(ShopRow row)
    {
        // Comparing the two answers covers both directions: a priced part 0 fails, and so does a
        // free part 3.
        Require((row.buyType == EBuyType.Free) == (row.index == 0), "part 0, and no other, must be free");
        Require(row.index == 0 || row.price > 0, "a part that is not free needs an amount");
    }

    private static UpgradeStatSO ToPrices(IGrouping<string, GemRow> kind) => new()
    {
        statName = kind.Key,
        gradeUpgrades = [.. kind.Select(ToPrices)],
    };

    private static StatGradeUpgradeList ToPrices(GemRow row) => new()
    {
        grade = row.grade,
        upgrades = [.. row.gemCosts.Select(cost => new UpgradeLevelData { gemCost = cost })],
    };

    /// <summary>
    /// Takes the prices of the kind's first grade, so the cheapest class has to come first for each
    /// kind in part-prices.json. The position in the list becomes the part's index.
    /// </summary>
    private static IEnumerable<ShopRow> ToShopRows(UpgradeStatSO kind) =>
        kind.gradeUpgrades[0].upgrades.Select((step, index) =>
            new ShopRow(GemKinds[kind.statName], index, index == 0 ? EBuyType.Free : EBuyType.Gem, step.gemCost));

    private static ShopItemData ToShelf(IGrouping<CartItemType, ShopRow> kind) => new()
    {
        componentType = kind.Key,
        items = [.. kind.Select(row => new ItemData { itemID = row.index, buyType = row.buyType, price = row.price })],
    };

    internal sealed record GemRow(string statName, StatGrade grade, int[] gemCosts);

    internal sealed record ShopRow(CartItemType kind, int index, EBuyType buyType, int price);
}
