namespace ClosePass.Game;

/// <summary>
/// Paints every renderer of the car that shows its body material, through that renderer's own copy of it, so that
/// the shared material keeps its authored colour.
/// </summary>
public sealed class Druvo_VehicleUpgrade_Paint : Druvo_Component
{
    public Material? paintMaterial;
    public string idColor = "_Custom_color";
    public List<Material> instanceMaterials = [];

    protected override bool WorksWithoutVehicle => true;

    public void UpdatePaint(Color color)
    {
        if (paintMaterial is null)
        {
            Log.Error("Body material is not selected for this painter, disabling this painter!");
            Enabled = false;
            return;
        }

        var car = Owner.GetInParents<Druvo_CarController>()?.Owner ?? Owner.Root;
        foreach (var renderer in car.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Material == paintMaterial)
                instanceMaterials.Add(renderer.OwnMaterial);
        }

        foreach (var material in instanceMaterials)
            material.SetColor(idColor, color);
    }
}
