/*
 * Shows and hides the decal objects on a car's sides and remembers which material of the decals
 * table each side uses. Initialize reads four indices from the loadout and shows the sides that
 * have one; UpdateLoadout writes the same four back. Upgrade goes through UpgradeWithoutSave, then
 * refreshes, and saves only when the customizer has autoSave on. The location number picks both
 * the decal object and the index field, so the two must keep the same order.
 */
namespace ClosePass.Game;

/// <summary>Decals on the four sides of the car: 0 front, 1 back, 2 left, 3 right.</summary>
public sealed class Druvo_VehicleUpgrade_DecalManager : Druvo_UpgradeComponent, IDruvo_LoadoutComponent
{
    public Druvo_VehicleUpgrade_Decal? decalFront;
    public Druvo_VehicleUpgrade_Decal? decalBack;
    public Druvo_VehicleUpgrade_Decal? decalLeft;
    public Druvo_VehicleUpgrade_Decal? decalRight;
    public int index_decalFront = -1;
    public int index_decalBack = -1;
    public int index_decalLeft = -1;
    public int index_decalRight = -1;
    public Material?[] decals = [];
    public Material? decal_Null;

    /// <summary>
    /// Built from the four fields at each read, so a decal assigned later is seen; a side without
    /// one is null and gets skipped.
    /// </summary>
    private Druvo_VehicleUpgrade_Decal?[] Decals => [decalFront, decalBack, decalLeft, decalRight];

    public override void Initialize()
    {
        if (Loadout is not { } stored)
            return;

        (index_decalFront, index_decalBack, index_decalLeft, index_decalRight) =
            (stored.decalIndexFront, stored.decalIndexBack, stored.decalIndexLeft, stored.decalIndexRight);
        // All sides are hidden first, so one that was shown before but is -1 in the loadout does
        // not stay visible.
        DisableAll();
        if (decals.Length == 0)
            return;

        int[] indices = [index_decalFront, index_decalBack, index_decalLeft, index_decalRight];
        for (int location = 0; location < 4; location++)
        {
            if (indices[location] != -1)
                Decals[location]?.Owner.SetActive(true);
        }
    }

    public void Upgrade(int location, Material? material)
    {
        if (location is < 0 or > 3)
            return;

        UpgradeWithoutSave(location, material);
        Refresh(this);
        if (FindCustomizer() is { autoSave: true })
            Save();
    }

    public void UpgradeWithoutSave(int location, Material? material)
    {
        // Checked here as well as in Upgrade because this method can be called directly, and the
        // switch below treats any other number as the right side.
        if (location is < 0 or > 3)
            return;

        Decals[location]?.Owner.SetActive(true);
        Decals[location]?.SetMaterial(material);
        int index = FindMaterialIndex(material);
        switch (location)
        {
            case 0:
                index_decalFront = index;
                break;
            case 1:
                index_decalBack = index;
                break;
            case 2:
                index_decalLeft = index;
                break;
            default:
                index_decalRight = index;
                break;
        }
    }

    /// <summary>
    /// Gives -1 for a material that the table lacks, which Initialize takes as no decal on that
    /// side. If the table holds a material twice, at 1 and 4, the result is 4.
    /// </summary>
    public int FindMaterialIndex(Material? material) => Array.LastIndexOf(decals, material);

    public override void Restore() => DisableAll();

    public void DisableAll()
    {
        foreach (var decal in Decals)
            decal?.Owner.SetActive(false);
    }

    public void EnableAll()
    {
        foreach (var decal in Decals)
            decal?.Owner.SetActive(true);
    }

    public void UpdateLoadout(Druvo_CustomizationLoadout loadout) =>
        (loadout.decalIndexFront, loadout.decalIndexBack, loadout.decalIndexLeft, loadout.decalIndexRight) =
            (index_decalFront, index_decalBack, index_decalLeft, index_decalRight);
}

/// <summary>A decal's object, shown or hidden by its manager; its material is not changed.</summary>
public sealed class Druvo_VehicleUpgrade_Decal : Druvo_Component
{
    protected override bool WorksWithoutVehicle => true;

    public void SetMaterial(Material? material) { }
}
