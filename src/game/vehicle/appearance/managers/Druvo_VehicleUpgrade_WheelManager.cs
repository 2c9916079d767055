/*
 * Replaces the rims and tyres on all wheel models with templates from two resource tables, and
 * sets each wheel's radius from its new tyre. Initialize, the purchases and the previews all end
 * in Fit, which empties a named holder on each model and puts a fresh instance in it. Two pairs of
 * indices are kept: rimIndex and tireIndex follow whatever was last tried, while boughtRim and
 * boughtTire feed UpdateLoadout. A new path that should survive a save must therefore set the
 * bought pair too.
 */
namespace ClosePass.Game;

/// <summary>
/// Fits rims and tyres from the changeable tables to every wheel model: each goes into the model's "RimParent" or
/// "TireParent" holder in place of what was there.
/// </summary>
public sealed class Druvo_VehicleUpgrade_WheelManager : Druvo_UpgradeComponent, IDruvo_LoadoutComponent
{
    public const string RimsResource = "Druvo_ChangableRims";
    public const string TiresResource = "Druvo_ChangableTires";
    public const string RimHolder = "RimParent";
    public const string TireHolder = "TireParent";

    public int rimIndex = -1;
    public int tireIndex = -1;
    public List<SceneObject> rimParents = [];
    public List<SceneObject> tireParents = [];

    // What the loadout holds: previews change the indices above, and only a purchase of the same kind changes these.
    private int boughtRim;
    private int boughtTire;
    private SceneObject? defaultRim;
    private SceneObject? defaultTire;

    /// <summary>
    /// Asks for the resource at each read and gives an empty table when it is missing.
    /// </summary>
    public static Template?[] Rims => Resources.Load<Template?[]>(RimsResource) ?? [];

    public static Template?[] Tires => Resources.Load<Template?[]>(TiresResource) ?? [];

    public override void Initialize()
    {
        HideDefaults();
        if (Loadout is not { } stored)
            return;

        // An index that the tables do not hold, from an older or damaged save, means the car's own part.
        rimIndex = WithinOrFresh(stored.rim, Rims.Length);
        tireIndex = WithinOrFresh(stored.tire, Tires.Length);
        // A stored -1 does not stay -1: RestoreRims sets rimIndex to 0 and fits the table's first
        // rim, so the bought index ends as 0 as well.
        if (rimIndex == -1)
            RestoreRims();
        else
            ChangeRims(Rims[rimIndex], false);

        if (tireIndex == -1)
            RestoreTires();
        else
            ChangeTires(Tires[tireIndex], true);

        (boughtRim, boughtTire) = (rimIndex, tireIndex);
    }

    /// <summary>
    /// Rims leave the wheel's radius alone whatever the caller passes, so it stays the one measured
    /// from the tyre.
    /// </summary>
    public void ChangeRims(Template? rim, bool applyRadius) => Fit(rim, RimHolder, rimParents, applyRadius: false);

    public void ChangeTires(Template? tire, bool applyRadius) => Fit(tire, TireHolder, tireParents, applyRadius);

    public void BuyRims(int index)
    {
        rimIndex = index;
        if (Apply(index, Rims, isRim: true))
        {
            // UpdateLoadout reads this field, so it is set before Refresh and Save, and only once
            // the rim has been fitted.
            boughtRim = index;
            Refresh(this);
            Save();
        }
    }

    public void BuyTire(int index)
    {
        tireIndex = index;
        if (Apply(index, Tires, isRim: false))
        {
            boughtTire = index;
            Refresh(this);
            Save();
        }
    }

    public void RimPreview(int index)
    {
        rimIndex = index;
        Apply(index, Rims, isRim: true);
    }

    public void TirePreview(int index)
    {
        tireIndex = index;
        Apply(index, Tires, isRim: false);
    }

    public void RestoreRims()
    {
        rimIndex = 0;
        // The pattern needs a first entry that is not null; an empty table and an empty first slot
        // both end in the warning.
        if (Rims is [{ } first, ..])
            ChangeRims(first, false);
        else
            Log.Warning("No default rim found in Druvo_ChangableRims at index 0.");
    }

    public void RestoreTires()
    {
        tireIndex = 0;
        if (Tires is [{ } first, ..])
            ChangeTires(first, true);
        else
            Log.Warning("No default tire found in Druvo_ChangableTires at index 0.");
    }

    public override void Restore()
    {
        RestoreRims();
        RestoreTires();
        (boughtRim, boughtTire) = (0, 0);
    }

    /// <summary>A buy or a preview stores only its own kind, so a preview of the other kind is never saved by it.</summary>
    public void UpdateLoadout(Druvo_CustomizationLoadout loadout)
    {
        loadout.rim = boughtRim;
        loadout.tire = boughtTire;
    }

    /// <summary>
    /// With 4 parts, -1 to 3 pass unchanged, while 4 or -2 becomes 0.
    /// </summary>
    private static int WithinOrFresh(int index, int count) => index >= -1 && index < count ? index : 0;

    /// <returns>Whether a part was fitted.</returns>
    private bool Apply(int index, Template?[] table, bool isRim)
    {
        // An index of -1 means no choice and is turned down without an error; any other index
        // without a part is logged.
        if (index == -1)
            return false;

        if (index < 0 || index >= table.Length || table[index] is not { } part)
        {
            Log.Error($"Druvo_ChangableWheels doesn't have that wheelIndex numbered {index}");
            return false;
        }

        if (isRim)
            ChangeRims(part, false);
        else
            ChangeTires(part, true);

        return true;
    }

    private void Fit(Template? part, string holderName, List<SceneObject> holders, bool applyRadius)
    {
        var wheels = Wheels();
        // Leaves before the holders are cleared, so a missing template or a car without wheels
        // keeps its present parts.
        if (part is null || wheels.Count == 0)
            return;

        holders.Clear();
        foreach (var wheel in wheels)
        {
            if (wheel.wheelModel is not { } model)
                continue;

            var holder = model.Find(holderName) ?? NewHolder(model, holderName);
            holders.Add(holder);
            // Old parts are switched off before they are destroyed, so they are out of sight
            // whenever the engine removes them.
            foreach (var old in holder.Children)
                old.SetActive(false);

            holder.DestroyAllChildren();
            var fitted = part.Instantiate(holder);
            // The template's own offset, turn and scale are dropped, so the part sits exactly on
            // its holder.
            fitted.LocalPosition = Vector3.Zero;
            fitted.LocalRotation = Quaternion.Identity;
            fitted.LocalScale = Vector3.One;
            fitted.SetActive(true);
            if (applyRadius)
                wheel.Radius = LargestHalfExtent(fitted);
        }
    }

    private static SceneObject NewHolder(SceneObject model, string name) => model.AddChild(name);

    private static float LargestHalfExtent(SceneObject fitted)
    {
        // Starts as null rather than as an empty box, so the first renderer's bounds are taken as
        // they are and no point at the origin stretches the result.
        Bounds? all = null;
        foreach (var renderer in fitted.GetAllInChildren<MeshRenderer>(includeInactive: true))
            all = all is { } sofar ? sofar.Including(renderer.Bounds) : renderer.Bounds;

        // Half extents of 0.1, 0.33 and 0.33 give a radius of 0.33: the widest direction of a tyre
        // is its diameter, whichever axis it turns about. A part without renderers gives 0.
        return all is { } bounds ? MathF.Max(bounds.Extents.X, MathF.Max(bounds.Extents.Y, bounds.Extents.Z)) : 0f;
    }

    /// <summary>
    /// Without a controller the wheels are looked up below the car's object, so parts can be fitted
    /// to a car that is only on display.
    /// </summary>
    private IReadOnlyList<Druvo_WheelCollider> Wheels() =>
        CarController?.AllWheelColliders ?? (IReadOnlyList<Druvo_WheelCollider>)CarOwner().GetAllInChildren<Druvo_WheelCollider>(includeInactive: true);

    /// <summary>Copies of the first wheel's model, kept hidden, in case the car's own parts are wanted again.</summary>
    private void HideDefaults()
    {
        // The copies are made once and again only if the rim copy has died. Initialize calls this
        // before it fits anything, so the first copy shows the model's layout before this manager
        // changes it.
        if (!defaultRim.IsAlive() && Wheels() is [{ wheelModel: { } model }, ..])
        {
            defaultRim = CopyHidden(model, "Default Rim");
            defaultTire = CopyHidden(model, "Default Tire");
        }

        defaultRim?.SetActive(false);
        defaultTire?.SetActive(false);
    }

    private SceneObject CopyHidden(SceneObject model, string name)
    {
        var copy = Owner.AddChild(name);
        copy.SetActive(false);
        // Takes over only the names and positions of the model's direct children.
        foreach (var holder in model.Children)
            copy.AddChild(holder.Name, holder.LocalPosition);

        return copy;
    }
}
