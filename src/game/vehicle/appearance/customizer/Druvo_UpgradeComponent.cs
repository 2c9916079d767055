namespace ClosePass.Game;

/// <summary>How a manager of the customizer copies its state into the loadout.</summary>
public interface IDruvo_LoadoutComponent
{
    void UpdateLoadout(Druvo_CustomizationLoadout loadout);
}

/// <summary>
/// The base of the customizer's managers. Each changes the car, copies its state into the loadout and asks the
/// customizer to save; without a customizer the change to the car still happens, and each request says so.
/// </summary>
public abstract class Druvo_UpgradeComponent : Druvo_Component, IDruvo_UpgradeComponent
{
    private Druvo_Customizer? customizer;

    public Druvo_CustomizationLoadout? Loadout => Customizer()?.GetLoadout();

    /// <summary>The customizer of this car: the nearest one above the manager, else any one below the car.</summary>
    protected Druvo_Customizer? FindCustomizer()
    {
        if (customizer.IsAlive())
            return customizer;

        customizer = Owner.GetInParents<Druvo_Customizer>() ?? CarOwner().GetInChildren<Druvo_Customizer>(includeInactive: true);
        return customizer;
    }

    /// <summary>Copies the given manager's state into the loadout.</summary>
    public void Refresh(Druvo_UpgradeComponent component) => Customizer()?.GetLoadout().UpdateLoadout(component);

    public void Save() => Customizer()?.Save();

    public void Load() => Customizer()?.Load();

    /// <summary>The car's root: the car controller's object, or else the top of the tree.</summary>
    protected SceneObject CarOwner() => Owner.GetInParents<Druvo_CarController>()?.Owner ?? Owner.Root;

    /// <summary>Every manager reads its part of the loadout here when the customizer applies it.</summary>
    public virtual void Initialize() { }

    /// <summary>Every manager puts the car's own look or values back here when the loadout is deleted.</summary>
    public virtual void Restore() { }

    /// <summary>The managers work in the garage's showroom too, on a car that nobody drives.</summary>
    protected override bool WorksWithoutVehicle => true;

    private Druvo_Customizer? Customizer()
    {
        var found = FindCustomizer();
        if (found is null)
            Log.Error($"Customizer component couldn't found on the {CarOwner().Name}!");

        return found;
    }
}
