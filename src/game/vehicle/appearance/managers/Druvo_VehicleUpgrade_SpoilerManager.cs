/*
 * Switches the car's spoiler objects so that the chosen one is visible, and passes the body's
 * colour on to them. Preview changes the index and the view; BuySpoiler also refreshes and saves.
 * Paint colours every spoiler, hidden ones included, so that a spoiler chosen later already
 * matches. GetAllSpoilers runs first in each path, since it replaces the array when a spoiler in
 * it has died.
 */
namespace ClosePass.Game;

/// <summary>Shows one of the car's spoilers, painted like the body.</summary>
public sealed class Druvo_VehicleUpgrade_SpoilerManager : Druvo_UpgradeComponent, IDruvo_LoadoutComponent
{
    public Druvo_VehicleUpgrade_Spoiler[] spoilers = [];
    public int spoilerIndex = -1;

    public override void Initialize()
    {
        GetAllSpoilers();
        if (spoilers.Length == 0 || Loadout is not { } stored)
            return;

        DisableAll();
        // With 4 spoilers, -1 to 3 are kept; 4 or -2 becomes 0. The clamp also keeps the array
        // access below within range.
        spoilerIndex = stored.spoiler >= -1 && stored.spoiler < spoilers.Length ? stored.spoiler : 0;
        if (spoilerIndex != -1)
            spoilers[spoilerIndex].Owner.SetActive(true);
    }

    public void BuySpoiler(int index)
    {
        GetAllSpoilers();
        if (spoilers.Length == 0)
            return;

        // A purchase of -1 is turned into spoiler 0, whereas Preview keeps -1 and shows none.
        spoilerIndex = index == -1 ? 0 : index;
        Show(spoilerIndex);
        Refresh(this);
        Save();
    }

    public void Preview(int index)
    {
        GetAllSpoilers();
        if (spoilers.Length == 0)
            return;

        spoilerIndex = index;
        Show(index);
        // The colour comes from the loadout, not from a previewed paint. The range check must come
        // before the array access, and the renderer check avoids the error that UpdatePaint logs
        // without one.
        if (Loadout is { HasPaint: true } stored && Within(index) && spoilers[index].bodyRenderer is not null)
            spoilers[index].UpdatePaint(stored.paint);
    }

    public void Paint(Color color)
    {
        GetAllSpoilers();
        foreach (var spoiler in spoilers)
            spoiler.UpdatePaint(color);
    }

    public override void Restore()
    {
        GetAllSpoilers();
        spoilerIndex = 0;
        DisableAll();
    }

    public void DisableAll()
    {
        GetAllSpoilers();
        foreach (var spoiler in spoilers)
            spoiler.Owner.SetActive(false);
    }

    public void EnableAll()
    {
        GetAllSpoilers();
        foreach (var spoiler in spoilers)
            spoiler.Owner.SetActive(true);
    }

    public void GetAllSpoilers()
    {
        if (spoilers.Length == 0 || Array.Exists(spoilers, spoiler => !spoiler.IsAlive()))
            spoilers = [.. Owner.GetAllInChildren<Druvo_VehicleUpgrade_Spoiler>(includeInactive: true)];
    }

    public void UpdateLoadout(Druvo_CustomizationLoadout loadout) => loadout.spoiler = spoilerIndex;

    private bool Within(int index) => index >= 0 && index < spoilers.Length;

    private void Show(int index)
    {
        // Hiding all first leaves at most one visible; an index outside the array leaves none.
        DisableAll();
        if (Within(index))
            spoilers[index].Owner.SetActive(true);
    }
}

/// <summary>A spoiler; the slot <see cref="index"/> of its renderer carries the paint, -1 none.</summary>
public sealed class Druvo_VehicleUpgrade_Spoiler : Druvo_Component
{
    public MeshRenderer? bodyRenderer;
    public int index;
    public string id = "_BaseColor";

    protected override bool WorksWithoutVehicle => true;

    public void UpdatePaint(Color color)
    {
        // Tested before the renderer, so an unpainted spoiler needs no renderer and logs no error.
        if (index == -1)
            return;

        if (bodyRenderer is null)
        {
            Log.Error("Body renderer of this spoiler is not selected!");
            return;
        }

        // A renderer of this engine has one material; slot 0 is it.
        bodyRenderer.OwnMaterial.SetColor("_Custom_color", color);
    }
}
