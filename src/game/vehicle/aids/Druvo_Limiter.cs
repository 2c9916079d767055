namespace ClosePass.Game;

/// <summary>Caps the speed in each gear by cutting the engine's fuel above it.</summary>
[TickOrder(Druvo_TickOrder.AddOns)]
public sealed class Druvo_Limiter : Druvo_AddOnComponent
{
    /// <summary>In km/h, one for each forward gear. A gear beyond the list is not limited.</summary>
    public float[] limitSpeedAtGear = [];

    public bool limitingNow;

    public override void Reload() => limitingNow = false;

    protected override void OnFrame()
    {
        if (CarController is not { Gearbox: not null } car)
            return;

        int gear = car.currentGear;
        limitingNow = gear >= 0 && gear < limitSpeedAtGear.Length && MathF.Abs(car.speed) > limitSpeedAtGear[gear];
        if (car.Engine is { } engine)
            engine.cutFuel = limitingNow;
    }
}
