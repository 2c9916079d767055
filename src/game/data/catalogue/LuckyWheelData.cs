using System.Globalization;

namespace ClosePass.Game;

/// <summary>A table of prizes for the lucky wheel.</summary>
public sealed class LuckyWheelData() : SheetTable("lucky wheel")
{
    private const int CoinsColumn = 1;
    private const int GemsColumn = 2;
    private const int ProbabilityColumn = 3;

    public LuckyWheelReward[] rewards = [];

    public override void CleanData() => rewards = [];

    public override void ProcessCSV(string csvData)
    {
        rewards = [.. Rows(csvData, ProbabilityColumn + 1).Select(ReadReward).OfType<LuckyWheelReward>()];
        Log.Info("✅ Imported CSV data into LuckyWheelData.");
    }

    /// <summary>A row with both gives coins; one with neither gives nothing.</summary>
    private static LuckyWheelReward? ReadReward(string[] cells)
    {
        int coins = Whole(cells[CoinsColumn]);
        int amount = coins > 0 ? coins : Whole(cells[GemsColumn]);
        if (amount <= 0)
            return null;

        return new LuckyWheelReward
        {
            resourceType = coins > 0 ? EResourceType.Coin : EResourceType.Gem,
            reward = amount.ToString(CultureInfo.InvariantCulture),
            probability = Real(cells[ProbabilityColumn]),
        };
    }
}

/// <summary>One slot of the wheel.</summary>
public sealed class LuckyWheelReward
{
    public Sprite? icon;
    public EResourceType resourceType;

    /// <summary>The amount, as a text.</summary>
    public string reward = "";

    public float probability;
}
