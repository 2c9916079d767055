namespace ClosePass.Game;

/// <summary>The physics layers that the rules of the race tell things apart by.</summary>
public static class HighwayLayers
{
    public const int Road = 8;

    /// <summary>Traffic and police that are still driving.</summary>
    public const int Traffic = 9;

    public const int Barrier = 10;
    public const int Trap = 11;

    /// <summary>Cars that the player has knocked out.</summary>
    public const int Wreck = 12;

    public const int TrafficMask = 1 << Traffic;

    public static void Define()
    {
        Layers.Define(Road, "Pelto_Road");
        Layers.Define(Traffic, "Pelto_TrafficCar");
        Layers.Define(Barrier, "Pelto_Barrier");
        Layers.Define(Trap, "Druv_Trap");
        Layers.Define(Wreck, "Druv_CarTrafficCrash");
    }
}
