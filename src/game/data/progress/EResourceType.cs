namespace ClosePass.Game;

/// <summary>What the player collects. Only coins and gems are currencies.</summary>
public enum EResourceType
{
    Coin,
    Gem,
    Nitro,
}
