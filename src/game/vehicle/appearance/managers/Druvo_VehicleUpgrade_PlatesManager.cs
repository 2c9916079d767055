/*
 * Sets the picture of the car's number plate from the shared table of plate sprites. Initialize,
 * Preview and BuyPlate record an index and pass it to Show, which does the drawing; BuyPlate also
 * refreshes and saves. With an empty table these three do nothing.
 */
namespace ClosePass.Game;

/// <summary>Puts one of the game's plate pictures on the car's plate.</summary>
public sealed class Druvo_VehicleUpgrade_PlatesManager : Druvo_UpgradeComponent, IDruvo_LoadoutComponent
{
    public const string PictureParameter = "_MainTex";

    public MeshRenderer? renderer;
    public int plateIndex = -1;

    private static Sprite[] Pictures => GlobalAsset.Instance?.carComponents.plate ?? [];

    public override void Initialize()
    {
        renderer = Owner.GetInChildren<MeshRenderer>(includeInactive: true);
        if (Pictures.Length == 0 || Loadout is not { } stored)
            return;

        // With 5 pictures, -1 to 4 are kept, while 5 or -2 becomes 0. An index of -1 leaves the
        // plate as it is.
        plateIndex = stored.plate >= -1 && stored.plate < Pictures.Length ? stored.plate : 0;
        Show(plateIndex);
    }

    public void BuyPlate(int index)
    {
        if (Pictures.Length == 0)
            return;

        Preview(index);
        Refresh(this);
        Save();
    }

    public void Preview(int index)
    {
        if (Pictures.Length == 0)
            return;

        plateIndex = index;
        Show(index);
    }

    public override void Restore()
    {
        plateIndex = 0;
        Show(0);
    }

    public void EnableAll() => Show(plateIndex);

    public void DisableAll() { }

    public void UpdateLoadout(Druvo_CustomizationLoadout loadout) => loadout.plate = plateIndex;

    private void Show(int index)
    {
        renderer ??= Owner.GetInChildren<MeshRenderer>(includeInactive: true);
        // The picture goes on the renderer's own material, so other plates that share the material
        // keep theirs.
        if (renderer is not null && index >= 0 && index < Pictures.Length)
            renderer.OwnMaterial.SetTexture(PictureParameter, Pictures[index].Texture);
    }
}
