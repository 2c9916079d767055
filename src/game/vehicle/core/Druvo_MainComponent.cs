namespace ClosePass.Game;

/// <summary>
/// The base of a car's root: it gathers the parts below it and keeps one cached accessor for each. A single part of a
/// kind lives on a direct child of the root; the axle lists are rebuilt on each read, without allocating.
/// </summary>
public abstract partial class Druvo_MainComponent : Component
{
    /// <summary>Every part below the car, switched-off ones included.</summary>
    public List<IDruvo_Component> components = [];

    public IDruvo_UpgradeComponent[] upgradeComponents = [];

    private readonly Dictionary<Type, Druvo_Component> parts = [];
    private readonly List<Druvo_Axle> poweredAxles = [];
    private readonly List<Druvo_Axle> brakedAxles = [];
    private readonly List<Druvo_Axle> steeredAxles = [];
    private readonly List<Druvo_Axle> handbrakedAxles = [];
    private Druvo_Settings? settings;
    private Body? rigid;
    private Druvo_WheelCollider[] allWheelColliders = [];

    public Druvo_Settings? Settings => settings ??= Druvo_Settings.Instance;

    public Druvo_CarController CarController => (Druvo_CarController)this;

    public Body? Rigid => rigid.IfAlive() ?? (rigid = Owner.Get<Body>());

    public Druvo_Engine? Engine => Part<Druvo_Engine>();

    public Druvo_Clutch? Clutch => Part<Druvo_Clutch>();

    public Druvo_Gearbox? Gearbox => Part<Druvo_Gearbox>();

    public Druvo_Differential? Differential => Part<Druvo_Differential>();

    public Druvo_Axles? AxleManager => Part<Druvo_Axles>();

    public Druvo_AeroDynamics? AeroDynamics => Part<Druvo_AeroDynamics>();

    public Druvo_Input? Inputs => Part<Druvo_Input>();

    public Druvo_Audio? Audio => Part<Druvo_Audio>();

    public Druvo_Stability? Stability => Part<Druvo_Stability>();

    public Druvo_OtherAddons? OtherAddonsManager => Part<Druvo_OtherAddons>();

    /// <summary>Every wheel below the car, switched-off ones included.</summary>
    public Druvo_WheelCollider[] AllWheelColliders
    {
        get
        {
            if (allWheelColliders.Length == 0 || !allWheelColliders[0].IsAlive())
                allWheelColliders = [.. Owner.GetAllInChildren<Druvo_WheelCollider>(includeInactive: true)];

            return allWheelColliders;
        }
    }

    /// <summary>The axle whose left wheel sits farthest forward; none with fewer than two axles.</summary>
    public Druvo_Axle? FrontAxle => EndAxle(front: true);

    public Druvo_Axle? RearAxle => EndAxle(front: false);

    public List<Druvo_Axle> PoweredAxles => AxlesWhere(poweredAxles, static axle => axle.isPower);

    public List<Druvo_Axle> BrakedAxles => AxlesWhere(brakedAxles, static axle => axle.isBrake);

    public List<Druvo_Axle> SteeredAxles => AxlesWhere(steeredAxles, static axle => axle.isSteer);

    public List<Druvo_Axle> HandbrakedAxles => AxlesWhere(handbrakedAxles, static axle => axle.isHandbrake);

    /// <summary>
    /// The single part of a kind: cached, or else the first direct child that holds one. Grandchildren are not
    /// searched, so a part's own helpers never stand in for it.
    /// </summary>
    public T? Part<T>()
        where T : Druvo_Component
    {
        if (parts.TryGetValue(typeof(T), out var cached) && cached.IsAlive())
            return (T)cached;

        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Get<T>() is { } found)
            {
                parts[typeof(T)] = found;
                return found;
            }
        }

        parts.Remove(typeof(T));
        return null;
    }

    /// <summary>Writes a part into its kind's slot, as registration does.</summary>
    public void File<T>(T part)
        where T : Druvo_Component => parts[part.GetType()] = part;

    /// <summary>Puts every read-back value of the root back to rest.</summary>
    public void ResetVehicle()
    {
        var car = CarController;
        car.engineRPM = 0f;
        car.currentGear = 0;
        car.speed = 0f;
        car.wheelRPM2Speed = 0f;
        car.tractionWheelRPM2EngineRPM = 0f;
        car.targetWheelSpeedForCurrentGear = 0f;
        car.maximumSpeed = 0f;
        car.producedEngineTorque = 0f;
        car.producedGearboxTorque = 0f;
        car.producedDifferentialTorque = 0f;
        car.steerAngle = 0f;
        car.fuelInput_V = car.throttleInput_V = car.brakeInput_V = car.steerInput_V = 0f;
        car.handbrakeInput_V = car.clutchInput_V = car.gearInput_V = car.nosInput_V = 0f;
        car.throttleInput_P = car.brakeInput_P = car.steerInput_P = 0f;
        car.handbrakeInput_P = car.clutchInput_P = car.nosInput_P = 0f;
        car.currentGearRatio = car.lastGearRatio = car.differentialRatio = 1f;
        car.direction = 1;
        car.engineStarting = car.engineRunning = car.shiftingNow = car.NGearNow = car.reversingNow = false;
        car.lowBeamLights = car.highBeamLights = false;
        car.indicatorsLeftLights = car.indicatorsRightLights = car.indicatorsAllLights = false;
    }

    /// <summary>Reads every accessor once, gathers the parts and hands each the car.</summary>
    protected void GetAllComponents()
    {
        _ = (CarController, Rigid, Engine, Clutch, Gearbox, Differential, AxleManager, FrontAxle, RearAxle);
        _ = (AllWheelColliders, AeroDynamics, Inputs, Audio, Stability, OtherAddonsManager);
        ReadOtherAccessors();
        _ = (PoweredAxles, BrakedAxles, SteeredAxles, HandbrakedAxles);
        components = Owner.GetAllInChildren<IDruvo_Component>(includeInactive: true);
        upgradeComponents = [.. Owner.GetAllInChildren<IDruvo_UpgradeComponent>(includeInactive: true)];
        foreach (var component in components)
            component.Initialize(CarController);
    }

    /// <summary>Accessors that other files of this class add (lights, damage, customizer ...) read themselves here.</summary>
    partial void ReadOtherAccessors();

    private Druvo_Axle? EndAxle(bool front)
    {
        var axles = AxleManager?.Axles;
        if (axles is null || axles.Count < 2)
            return null;

        Druvo_Axle? best = null;
        float bestZ = 0f;
        foreach (var axle in axles)
        {
            if (axle.leftWheelCollider is not { } wheel)
                continue;

            float z = wheel.Owner.LocalPosition.Z;
            if (best is null || (front ? z > bestZ : z < bestZ))
                (best, bestZ) = (axle, z);
        }

        return best;
    }

    private List<Druvo_Axle> AxlesWhere(List<Druvo_Axle> list, Func<Druvo_Axle, bool> role)
    {
        list.Clear();
        if (AxleManager?.Axles is { } axles)
        {
            foreach (var axle in axles)
            {
                if (role(axle))
                    list.Add(axle);
            }
        }

        return list;
    }
}
