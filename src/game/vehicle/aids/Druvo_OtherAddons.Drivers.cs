namespace ClosePass.Game;

// The add-ons that drive, record, film or tow the car may sit anywhere under it, so they are looked for in the
// whole car, switched off or not.
public sealed partial class Druvo_OtherAddons
{
    private readonly Dictionary<Type, Druvo_Component> carParts = [];

    public Druvo_Exterior_Cameras? ExteriorCameras => InCar<Druvo_Exterior_Cameras>();

    public Druvo_AI? AI => InCar<Druvo_AI>();

    public Druvo_Recorder? Recorder => InCar<Druvo_Recorder>();

    public Druvo_TrailerAttacher? TrailAttacher => InCar<Druvo_TrailerAttacher>();

    private T? InCar<T>()
        where T : Druvo_Component
    {
        if (carParts.TryGetValue(typeof(T), out var cached) && cached.IsAlive())
            return (T)cached;

        var car = CarController?.Owner ?? Owner;
        if (car.GetInChildren<T>(includeInactive: true) is not { } found)
            return null;

        carParts[typeof(T)] = found;
        return found;
    }
}
