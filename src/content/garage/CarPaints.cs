namespace ClosePass.Content;

/// <summary>The paints that the garage offers each car: those of its design, its own first.</summary>
internal static class CarPaints
{
    public static void Apply(CarData catalogue)
    {
        var designs = CarDesigns.All;
        for (int i = 0; i < catalogue.cars.Count && i < designs.Count; i++)
        {
            var car = catalogue.cars[i];
            if (car.color.Length == 0)
                car.color = [.. designs[i].Paints.Select(static rgb => Color.Hex(rgb))];
        }
    }
}
