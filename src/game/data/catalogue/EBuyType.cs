namespace ClosePass.Game;

/// <summary>How a car or a part is obtained.</summary>
public enum EBuyType
{
    Free,
    Coin,
    Gem,
    LevelUnlock,
    RewardAds,
    DayUnlock,
    IsEvent = 7,
}
