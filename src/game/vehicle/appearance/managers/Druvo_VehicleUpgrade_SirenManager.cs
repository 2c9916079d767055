/*
 * Switches the car's siren objects so that the chosen one is visible. Initialize, Upgrade and
 * UpgradeWithoutSave set the index and call Show, which hides every siren before it shows one. The
 * siren array is found on demand by GetAllSirens, which the other methods call before they touch
 * it.
 */
namespace ClosePass.Game;

/// <summary>Shows one of the car's sirens, or none.</summary>
public sealed class Druvo_VehicleUpgrade_SirenManager : Druvo_UpgradeComponent, IDruvo_LoadoutComponent
{
    public Druvo_VehicleUpgrade_Siren[] sirens = [];
    public int sirenIndex = -1;

    public override void Initialize()
    {
        GetAllSirens();
        if (sirens.Length == 0 || Loadout is not { } stored)
            return;

        // With 3 sirens, -1 to 2 are kept and -1 shows none; a stored 3 or -2 becomes 0.
        sirenIndex = stored.siren >= -1 && stored.siren < sirens.Length ? stored.siren : 0;
        Show(sirenIndex);
    }

    public void Upgrade(int index)
    {
        UpgradeWithoutSave(index);
        Refresh(this);
        Save();
    }

    public void UpgradeWithoutSave(int index)
    {
        GetAllSirens();
        sirenIndex = index;
        Show(index);
    }

    public override void Restore()
    {
        sirenIndex = -1;
        DisableAll();
    }

    public void DisableAll()
    {
        GetAllSirens();
        foreach (var siren in sirens)
            siren.Owner.SetActive(false);
    }

    public void EnableAll()
    {
        GetAllSirens();
        foreach (var siren in sirens)
            siren.Owner.SetActive(true);
    }

    public void GetAllSirens()
    {
        // The search runs again only while the array is empty or one of its sirens is dead, so the
        // stored order, and with it the meaning of an index, normally stays put.
        if (sirens.Length == 0 || Array.Exists(sirens, siren => !siren.IsAlive()))
            sirens = [.. Owner.GetAllInChildren<Druvo_VehicleUpgrade_Siren>(includeInactive: true)];
    }

    public void UpdateLoadout(Druvo_CustomizationLoadout loadout) => loadout.siren = sirenIndex;

    private void Show(int index)
    {
        DisableAll();
        if (index >= 0 && index < sirens.Length)
            sirens[index].Owner.SetActive(true);
    }
}

/// <summary>A siren on the roof, shown or hidden by its manager.</summary>
public sealed class Druvo_VehicleUpgrade_Siren : Druvo_Component
{
    protected override bool WorksWithoutVehicle => true;
}
