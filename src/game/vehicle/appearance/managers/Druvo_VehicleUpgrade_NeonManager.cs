namespace ClosePass.Game;

/// <summary>A glow under the car, shown once a neon material is chosen.</summary>
public sealed class Druvo_VehicleUpgrade_NeonManager : Druvo_UpgradeComponent, IDruvo_LoadoutComponent
{
    public int index = -1;
    public Material?[] neons = [];
    public Material? neon_Null;

    private Druvo_VehicleUpgrade_Neon? neon;

    /// <summary>The first neon part below the manager, or a new one on a child "Neon".</summary>
    public Druvo_VehicleUpgrade_Neon Neon =>
        neon.IfAlive() ?? (neon = Owner.GetInChildren<Druvo_VehicleUpgrade_Neon>(includeInactive: true) ?? Owner.AddChild("Neon").Add<Druvo_VehicleUpgrade_Neon>());

    public override void Initialize()
    {
        if (Loadout is not { } stored)
            return;

        index = stored.neonIndex;
        if (index != -1)
            Neon.Owner.SetActive(true);
    }

    public void Upgrade(Material? material)
    {
        UpgradeWithoutSave(material);
        Refresh(this);
        if (FindCustomizer() is { autoSave: true })
            Save();
    }

    public void UpgradeWithoutSave(Material? material)
    {
        Neon.Owner.SetActive(true);
        Neon.SetMaterial(material);
        index = Array.IndexOf(neons, material);
    }

    public override void Restore()
    {
        if (neon_Null is not null)
            Neon.Owner.SetActive(false);
    }

    public void DisableAll() => Neon.Owner.SetActive(false);

    public void EnableAll() => Neon.Owner.SetActive(true);

    public void UpdateLoadout(Druvo_CustomizationLoadout loadout) => loadout.neonIndex = index;
}

/// <summary>The neon's object, shown or hidden by its manager; its material is not changed.</summary>
public sealed class Druvo_VehicleUpgrade_Neon : Druvo_Component
{
    protected override bool WorksWithoutVehicle => true;

    public void SetMaterial(Material? material) { }
}
