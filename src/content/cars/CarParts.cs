namespace ClosePass.Content;

/// <summary>
/// The garage's changeable rims and tyres. Index 0 is the car's own part; every other index is one design for all cars,
/// so that the garage's pictures hold for each. A part looks up the car it is fitted to when it is made, and takes that
/// car's hub and tread.
/// </summary>
public static class CarParts
{
    public const int RimCount = 10;
    public const int TireCount = 6;

    public static Template[] Rims { get; } = [.. Enumerable.Range(0, RimCount).Select(index => new Template($"Rim {index}", root => BuildRim(root, index)))];

    public static Template[] Tires { get; } = [.. Enumerable.Range(0, TireCount).Select(index => new Template($"Tire {index}", root => BuildTire(root, index)))];

    public static RimDesign RimFor(CarDesign? design, int index) => index == 0 && design is not null ? design.StockRim : (RimDesign)index;

    public static TyreDesign TireFor(CarDesign? design, int index) => index == 0 && design is not null ? design.StockTyre : (TyreDesign)index;

    private static CarDesign? DesignAbove(SceneObject part) => part.Parent?.GetInParents<CarShape>()?.Model.Design;

    private static void BuildRim(SceneObject root, int index)
    {
        var design = DesignAbove(root);
        var (rimDesign, share, isStock) = (RimFor(design, index), CarModels.RimShare(design), index == 0 && design is not null);
        var renderer = root.AddMesh(WheelParts.Rim(rimDesign, share, isStock), WheelParts.Material);
        renderer.DetailLevels = [new DetailLevel(WheelParts.FarDistance, WheelParts.Rim(rimDesign, share, isStock, far: true))];
        renderer.Tint = Color.Hex(design?.Accent ?? 0xE02020);
    }

    private static void BuildTire(SceneObject root, int index)
    {
        var design = DesignAbove(root);
        float width = design is null ? 0.7f : design.TyreWidth / design.Style.WheelRadius;
        var (tyreDesign, share) = (TireFor(design, index), CarModels.RimShare(design));
        root.AddMesh(WheelParts.Tyre(tyreDesign, share, width), WheelParts.Material).DetailLevels =
            [new DetailLevel(WheelParts.FarDistance, WheelParts.Tyre(tyreDesign, share, width, far: true))];
    }
}
