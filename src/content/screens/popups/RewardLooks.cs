namespace ClosePass.Content;

/// <summary>The pictures and captions of the kinds of reward, and the authored rewards of the days and the wheel.</summary>
internal static class RewardLooks
{
    public static ReceiveInfor[] Templates =>
    [
        new() { rewardType = ERewardType.Coin, icon = Emblems.Coin },
        new() { rewardType = ERewardType.Gem, icon = Emblems.Gem },
        new() { rewardType = ERewardType.Nitro, icon = Icons.Sprite(Icons.Bolt), infor = "Nitro" },
        new() { rewardType = ERewardType.Car, icon = Icons.Sprite(Icons.Garage), infor = "New car" },
    ];

    public static ReceiveInfor Coins(int amount) => new() { rewardType = ERewardType.Coin, numReward = amount };

    public static ReceiveInfor Gems(int amount) => new() { rewardType = ERewardType.Gem, numReward = amount };

    public static ReceiveInfor Nitro(int charges) => new() { rewardType = ERewardType.Nitro, numReward = charges, infor = $"{charges} Nitro" };

    /// <summary>A week of growing rewards; the last day is worth coming back for.</summary>
    public static ReceiveInfor[][] Days =>
    [
        [Coins(500)],
        [Coins(1000)],
        [Gems(5)],
        [Coins(2000), Nitro(1)],
        [Coins(3000)],
        [Gems(10), Nitro(2)],
        [Coins(5000), Gems(20)],
    ];

    /// <summary>The wheel's eight slots in turn, with their chances in percent, which add up to 100.</summary>
    public static (int Chance, ReceiveInfor Reward, Color Colour)[] WheelSlots =>
    [
        (20, Coins(500), Palette.Magenta),
        (18, Coins(1000), Palette.Violet),
        (15, Gems(2), Palette.Cyan),
        (12, Coins(2000), Palette.Amber),
        (12, Nitro(1), Palette.Magenta),
        (10, Gems(5), Palette.Violet),
        (8, Coins(5000), Palette.Cyan),
        (5, Gems(20), Palette.Amber),
    ];
}
