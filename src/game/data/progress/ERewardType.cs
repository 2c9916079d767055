namespace ClosePass.Game;

/// <summary>What a reward consists of.</summary>
public enum ERewardType
{
    Coin,
    Gem,
    Nitro,
    Car,
    None = 6,
}
