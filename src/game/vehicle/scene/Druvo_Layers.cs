/*
 * Pairs layer numbers 13 to 16 with their names; Define hands both to Layers, so a changed
 * constant changes the registered number too.
 */
namespace ClosePass.Game;

/// <summary>The physics layers of the vehicle package.</summary>
public static class Druvo_Layers
{
    public const int Vehicle = 13;
    public const int WheelCollider = 14;
    public const int DetachablePart = 15;
    public const int Prop = 16;

    public static void Define()
    {
        Layers.Define(Vehicle, "Druvo_Vehicle");
        Layers.Define(WheelCollider, "Druvo_WheelCollider");
        Layers.Define(DetachablePart, "Druvo_DetachablePart");
        Layers.Define(Prop, "Druvo_Prop");
    }
}
