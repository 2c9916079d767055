namespace ClosePass.Game;

/// <summary>What every part of a car is: something that belongs to one vehicle.</summary>
public interface IDruvo_Component
{
    void Initialize(Druvo_CarController connectedCarController);
}

/// <summary>Marks the managers of the customizer, which copy their state into the loadout.</summary>
public interface IDruvo_UpgradeComponent;

/// <summary>
/// The base of every vehicle part. It finds its car among its parents, files itself into the car's slot for its kind,
/// and goes back to rest whenever it is switched on or off.
/// </summary>
public abstract class Druvo_Component : Component, IDruvo_Component
{
    private Druvo_Settings? settings;
    private Druvo_GroundMaterials? groundMaterials;
    private Druvo_CarController? carController;

    public Druvo_Settings? Settings => settings ??= Druvo_Settings.Instance;

    public Druvo_GroundMaterials? GroundMaterials => groundMaterials ??= Druvo_GroundMaterials.Instance;

    /// <summary>The car this part belongs to; found among the parents on first read.</summary>
    public Druvo_CarController? CarController
    {
        get
        {
            if (carController.IsAlive())
                return carController;

            carController = Owner.GetInParents<Druvo_CarController>();
            if (carController is not null)
                Register(carController, this);

            return carController;
        }
    }

    /// <summary>Only stores the car; the root calls it on every part once it has gathered them.</summary>
    public virtual void Initialize(Druvo_CarController connectedCarController) => carController = connectedCarController;

    /// <summary>Files the part into the car by its kind.</summary>
    public void Register(Druvo_CarController? vehicle, IDruvo_Component component)
    {
        if (component is not Druvo_Component part)
            return;

        if (!vehicle.IsAlive())
        {
            Log.Error($"This component named {part.Owner.Name} is missing Druvo_CarController on parent. "
                + "Be sure this component is child object of the Druvo_CarController!");
            part.Enabled = false;
            return;
        }

        part.carController = vehicle;
        part.FileInto(vehicle);
    }

    /// <summary>Puts the part's run-time state back to rest.</summary>
    public virtual void Reload() { }

    public void CheckOnEnableDisable() => Reload();

    /// <summary>Writes this part into the car's slot for its kind. Parts that the car does not file leave it empty.</summary>
    protected internal virtual void FileInto(Druvo_CarController vehicle) { }

    /// <summary>Whether a part without a car stays switched on, as a trailer's hitch does.</summary>
    protected virtual bool WorksWithoutVehicle => false;

    protected override void OnCreate()
    {
        if (CarController is null && !WorksWithoutVehicle)
        {
            Log.Error($"Couldn't found Druvo_CarController in parent, this component named {Owner.Name} is disabled!");
            Enabled = false;
        }
    }

    protected override void OnEnable() => CheckOnEnableDisable();

    protected override void OnDisable() => CheckOnEnableDisable();
}

/// <summary>The base of the package's components that are no part of a car: the scene manager, cameras, triggers.</summary>
public abstract class Druvo_GenericComponent : Component
{
    private Druvo_Settings? settings;
    private Druvo_GroundMaterials? groundMaterials;

    public Druvo_Settings? Settings => settings ??= Druvo_Settings.Instance;

    public Druvo_GroundMaterials? GroundMaterials => groundMaterials ??= Druvo_GroundMaterials.Instance;
}
