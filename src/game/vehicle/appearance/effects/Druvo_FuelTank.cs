/*
 * Each frame the tank updates its fill share and then, while the engine runs, burns fuel by engine
 * speed and frame time. The level left is fuelTankCapacity; a full tank is
 * fuelTankCapacityDefault.
 */
namespace ClosePass.Game;

/// <summary>Burns fuel while the engine runs; an empty tank stops the engine when it is told to.</summary>
public sealed class Druvo_FuelTank : Druvo_AddOnComponent
{
    private const float ConsumptionScale = 0.05f;
    private const float CapacityPerConsumption = 0.00001f;

    public float fuelTankCapacity = 60f;
    public float fuelTankFillAmount = 1f;
    public float fuelConsumption = 20f;
    public float currentFuelConsumption;
    public float fuelTankCapacityDefault = 60f;
    public bool stopEngine = true;

    public void Refill() => fuelTankCapacity = fuelTankCapacityDefault;

    /// <summary>
    /// The amount is per second, so this overload is meant to be called in each frame of
    /// refuelling.
    /// </summary>
    public void Refill(float amount) => fuelTankCapacity = MathF.Min(fuelTankCapacity + amount * Time.Delta, fuelTankCapacityDefault);

    protected override void OnFrame()
    {
        fuelTankFillAmount = Maths.Clamp01(fuelTankCapacity / fuelTankCapacityDefault);
        if (CarController is not { engineRunning: true } car)
            return;

        // With the defaults, 3000 rpm makes 3000 per second here and takes 0.03 per second off the
        // level, so 60 lasts 2000 seconds.
        currentFuelConsumption = Time.Delta * car.engineRPM * fuelConsumption * ConsumptionScale;
        fuelTankCapacity -= currentFuelConsumption * CapacityPerConsumption;
        if (fuelTankCapacity >= 0f)
            return;

        fuelTankCapacity = 0f;
        if (stopEngine)
            car.KillEngine();
    }
}
