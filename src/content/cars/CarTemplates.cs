/*
 * Turns each catalogue index into a template that builds a car on demand: Build makes the model,
 * rigs it with the figures from SpecOf, then fits looks and damage. Register publishes the
 * templates and the part tables by name, while Fill and FillPaints copy templates, pictures and
 * paints into the game's own data. One zero-based index links models, designs, catalogue rows and
 * templates, so these lists must keep the same order.
 */
namespace ClosePass.Content;

/// <summary>
/// The catalogue's drivable cars, "Car1" to "Car21": each car's model, rigged to drive from its catalogue figures and
/// fitted with its looks. The tables of changeable rims and tyres and the garage's pictures are registered with them.
/// </summary>
public static class CarTemplates
{
    /// <summary>
    /// Loaded once, when SpecOf first needs a car's stats; listing or registering the templates
    /// does not read it.
    /// </summary>
    private static readonly Lazy<CarData> Catalogue = new(CarTable.Load);

    public static Template<Druvo_CarController>[] All { get; } =
        [.. Enumerable.Range(0, CarModels.Count).Select(index => new Template<Druvo_CarController>(NameOf(index), root => Build(root, index))
        {
            Foresight = () => CarModels.Foresee(index),
        })];

    /// <summary>
    /// Index 0 gives "Car1". The name is both the resource key and what CarLooks is fitted with.
    /// </summary>
    public static string NameOf(int carIndex) => $"Car{carIndex + 1}";

    public static void Register()
    {
        foreach (var template in All)
            Resources.Register(template.Name, template);

        // Passed as functions, so the part tables are not read until the resource is asked for.
        Resources.Register(Druvo_VehicleUpgrade_WheelManager.RimsResource, () => (Template?[])CarParts.Rims);
        Resources.Register(Druvo_VehicleUpgrade_WheelManager.TiresResource, () => (Template?[])CarParts.Tires);
    }

    /// <summary>The templates by catalogue index, and the garage's pictures of cars and parts.</summary>
    public static void Fill(GlobalAsset asset)
    {
        asset.cars = [.. All.Select(template => new Cars { carPlayer = template })];
        asset.carComponents.icon = CarPictures.IconSprites;
        asset.carComponents.plate = CarPictures.PlateSprites;
        asset.carComponents.rim = CarPictures.RimSprites;
        asset.carComponents.tire = CarPictures.TireSprites;
        asset.carComponents.spoiler = CarPictures.SpoilerSprites;
    }

    /// <summary>The garage's paints of each car, its own colour first.</summary>
    public static void FillPaints(CarData catalogue)
    {
        // Stops at the shorter of the two lists; catalogue rows beyond the models keep the colours
        // they had.
        for (int i = 0; i < catalogue.cars.Count && i < CarModels.Count; i++)
            catalogue.cars[i].color = [.. CarDesigns.All[i].Paints.Select(rgb => Color.Hex(rgb))];
    }

    /// <summary>The figures that the rig drives the car by, from its catalogue row and its body.</summary>
    public static RigSpec SpecOf(int carIndex)
    {
        var design = CarModels.Get(carIndex).Design;
        var dimensions = CarModels.Get(carIndex).Dimensions;
        // There is no fallback for a missing row: an index beyond the catalogue throws.
        var stats = Catalogue.Value.cars[carIndex].stats;
        var style = design.Style;
        // Torque and brakes below are multiples of this mass, so changing it alters pull and
        // braking along with weight. At 1400 and an accel of 5, MaxTorque is 1400 * (0.17 + 0.15)
        // = 448.
        float mass = style.Family switch
        {
            CarFamily.Hatch or CarFamily.Retro => 1150f,
            CarFamily.Pickup or CarFamily.Suv => 1850f,
            CarFamily.Muscle => 1600f,
            CarFamily.Supercar => 1400f,
            _ => 1400f,
        };
        var body = dimensions.Body;
        var spec = new RigSpec
        {
            Mass = mass,
            BodySize = body.Size with { X = body.Size.X * 0.96f },
            BodyCenter = body.Center,
            CenterOfMassHeight = style.Floor + 0.22f,
            Wheelbase = dimensions.WheelBase,
            Track = dimensions.Track,
            WheelRadius = dimensions.WheelRadius,
            WheelWidth = dimensions.TyreWidth,
            MaxTorque = mass * (0.17f + stats.accel * 0.03f),
            MaxRpm = style.IsOffRoader ? 5800f : style.Family == CarFamily.Supercar ? 8200f : 6800f,
            Drive = style.Family switch
            {
                CarFamily.Hatch => DriveLayout.Front,
                CarFamily.Pickup or CarFamily.Suv or CarFamily.Supercar => DriveLayout.All,
                _ => DriveLayout.Rear,
            },
            BrakeTorque = mass * 4.6f,
            Turbo = design.Front is FrontFace.Wedge or FrontFace.Hyper,
            Voice = style.Family switch
            {
                CarFamily.Hatch or CarFamily.Retro => EngineVoice.Four,
                CarFamily.Muscle or CarFamily.Pickup => EngineVoice.V8,
                CarFamily.Supercar => carIndex % 2 == 0 ? EngineVoice.V12 : EngineVoice.V8,
                _ => EngineVoice.Six,
            },
        };
        // The top speed is applied to the finished spec, and the value returned by this call is
        // the one to use.
        return spec.WithTopSpeed(stats.speed);
    }

    private static void Build(SceneObject root, int carIndex)
    {
        // The model comes first because the rig takes its wheels from the model's CarShape. The
        // four wheels are passed by position, so their order in the shape must match that of
        // RigWheels.
        var model = CarModels.Build(carIndex, root);
        var shape = model.Get<CarShape>()!;
        var wheels = shape.Wheels;
        VehicleRig.Fit(root, new RigWheels(wheels[0], wheels[1], wheels[2], wheels[3]), SpecOf(carIndex));
        CarLooks.Fit(root, model, NameOf(carIndex));
        VehicleDamage.Fit(root);
    }
}
