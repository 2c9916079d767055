namespace ClosePass.Game;

/// <summary>Whether there is oncoming traffic. The numbers are stored.</summary>
public enum EStreetWays
{
    OneWay,
    TwoWay,
}
