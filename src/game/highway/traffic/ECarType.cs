namespace ClosePass.Game;

/// <summary>What kind of traffic car the player knocked out; it decides how hard the car is thrown.</summary>
public enum ECarType
{
    Taxi,
    Bus,
    Van,
}
