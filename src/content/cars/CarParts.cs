namespace ClosePass.Content;

/// <summary>
/// The garage's changeable rims and tyres, index 0 being the car's own. A part looks up the car it is fitted to when it
/// is made, so that one list serves every car: the same design, shaped to that car's hub and tread.
/// </summary>
public static class CarParts
{
    public const int RimCount = 10;
    public const int TireCount = 6;

    public static Template[] Rims { get; } = [.. Enumerable.Range(0, RimCount).Select(index => new Template($"Rim {index}", root => BuildRim(root, index)))];

    public static Template[] Tires { get; } = [.. Enumerable.Range(0, TireCount).Select(index => new Template($"Tire {index}", root => BuildTire(root, index)))];

    public static RimDesign RimFor(CarDesign? design, int index) =>
        design is null ? (RimDesign)index : CarModel.InGarageOrder(design.StockRim).ElementAt(index);

    public static TyreDesign TireFor(CarDesign? design, int index) =>
        design is null ? (TyreDesign)index : CarModel.InGarageOrder(design.StockTyre).ElementAt(index);

    private static CarDesign? DesignAbove(SceneObject part) => part.Parent?.GetInParents<CarShape>()?.Model.Design;

    private static void BuildRim(SceneObject root, int index)
    {
        var design = DesignAbove(root);
        var renderer = root.AddMesh(WheelParts.Rim(RimFor(design, index), CarModels.RimShare(design)), WheelParts.Material);
        renderer.Tint = Color.Hex(design?.Accent ?? 0xE02020);
    }

    private static void BuildTire(SceneObject root, int index)
    {
        var design = DesignAbove(root);
        float width = design is null ? 0.7f : design.TyreWidth / design.Style.WheelRadius;
        root.AddMesh(WheelParts.Tyre(TireFor(design, index), CarModels.RimShare(design), width), WheelParts.Material);
    }
}
