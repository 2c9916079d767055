namespace ClosePass.Content;

/// <summary>The vehicle package's records, by the names that the package loads them by.</summary>
public static class VehicleContent
{
    public static void Register()
    {
        Druvo_Layers.Define();
        Resources.Register(Druvo_Settings.ResourceName, VehicleSettings.Create);
        Resources.Register(Druvo_GroundMaterials.ResourceName, GroundMaterialTable.Create);
        Resources.Register(Druvo_InputActions.ResourceName, VehicleInputBindings.Create);
        Resources.Register(Druvo_Records.ResourceName, () => new Druvo_Records());
        TestCar.Register();
        VehicleDemo.Register();
    }
}
