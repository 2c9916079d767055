namespace ClosePass.Content;

/// <summary>Marks the root of a car's model, so that the parts that are fitted to it later know whose they are.</summary>
public sealed class CarShape : Component
{
    public CarModel Model { get; internal set; } = null!;

    /// <summary>The wheel objects in the order of <see cref="CarDimensions.Hubs"/>.</summary>
    public SceneObject[] Wheels { get; internal set; } = [];
}

/// <summary>The player's cars as drawn: the body with its wheels, lamps, pipes, wings and plate, by catalogue index.</summary>
public static class CarModels
{
    public const string PaintParameter = "_Custom_color";

    /// <summary>Beyond this many metres (at Med) the coarser shell is drawn; the chase camera is always further.</summary>
    private const float FarShellDistance = 3.5f;

    private static readonly Lazy<CarModel>[] Models = [.. CarDesigns.All.Select(design => new Lazy<CarModel>(() => new CarModel(design)))];
    private static readonly Dictionary<int, (Material Shell, Material Trim, Material Spoiler)> PaintMaterials = [];

    private static readonly Material LampGlow = new("Lamp glow", Shading.Additive) { Texture = Materials.Glow.Texture, Color = Color.Black };
    private static readonly Mesh GlowQuad = MeshBuilder.Lazy("Lamp glow", mesh => mesh.Panel(Vector3.Zero, Vectors.Right * 0.5f, Vectors.Up * 0.5f, new Surface(0xFFFFFF, Alpha: 1f)));
    private static readonly Mesh PlateQuad = MeshBuilder.Lazy("Plate", mesh => mesh.Panel(Vector3.Zero, Vectors.Right, Vectors.Up, Surface.Plain));

    public static int Count => Models.Length;

    public static CarModel Get(int carIndex) => Models[Math.Clamp(carIndex, 0, Models.Length - 1)].Value;

    /// <summary>
    /// Makes the car's model and starts meshing its body, trim and wings, each on a worker: a car's damage reads them
    /// all as it starts, which took the showroom's first car 200 to 300 ms on the main thread.
    /// </summary>
    public static void Foresee(int carIndex)
    {
        var model = Get(carIndex);
        model.Shell.Prepare();
        model.FarShell.Prepare();
        model.Trim.Prepare();
        foreach (var spoiler in model.Spoilers)
            spoiler.Prepare();
    }

    public static int IndexOf(CarModel model) => Array.FindIndex(Models, lazy => lazy.IsValueCreated && lazy.Value == model);

    /// <summary>The shared materials that a car's paint is on: what the painters of its looks look for.</summary>
    public static (Material Shell, Material Trim, Material Spoiler) PaintOf(int carIndex)
    {
        lock (PaintMaterials)
        {
            if (PaintMaterials.TryGetValue(carIndex, out var known))
                return known;

            var model = Get(carIndex);
            var paint = Color.Hex(model.Design.Paint);
            Material Painted(string part, Texture? blueprint = null)
            {
                var material = new Material($"{model.Design.Name} {part}", Shading.CarPaint) { Texture = blueprint };
                material.SetColor(PaintParameter, paint);
                return material;
            }

            return PaintMaterials[carIndex] = (Painted("shell", model.Blueprint), Painted("trim"), Painted("spoiler"));
        }
    }

    /// <summary>
    /// The whole model: "Body", "Wheels" with a "RimParent" and a "TireParent" in each wheel, "Lamps", "Exhausts",
    /// "Spoilers" (the car's own shown, the others hidden), "Plate" and "Shadow". Its root carries a <see cref="CarShape"/>.
    /// </summary>
    public static SceneObject Build(int carIndex, SceneObject? parent = null)
    {
        var model = Get(carIndex);
        var design = model.Design;
        var paint = PaintOf(carIndex);
        var root = new SceneObject($"{design.Name} model", parent);
        var shape = root.Add<CarShape>(shape => shape.Model = model);

        // Each shell is a renderer of its own, so that a dent shows on whichever is drawn.
        var body = root.AddChild("Body");
        body.AddMesh(model.Shell, paint.Shell).DetailLevels = [new DetailLevel(FarShellDistance, null)];
        body.AddMesh(model.FarShell, paint.Shell).ShownFrom = FarShellDistance;
        body.AddMesh(model.Trim, paint.Trim);

        var wheels = root.AddChild("Wheels");
        string[] names = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];
        shape.Wheels = [.. model.Dimensions.Hubs.Select((hub, i) => AddWheel(wheels, names[i], hub, model))];

        var lamps = root.AddChild("Lamps");
        foreach (var lamp in model.Lamps)
            AddLamp(lamps, lamp);

        var exhausts = root.AddChild("Exhausts");
        int pipe = 0;
        foreach (var mouth in CarModel.ExhaustPipes(design))
        {
            var outward = design.Exhaust == ExhaustLayout.Side ? new Vector3(MathF.Sign(mouth.X), 0f, 0f) : Vectors.Back;
            var exhaust = exhausts.AddChild($"Exhaust_{pipe++}", mouth);
            exhaust.LocalRotation = Rotations.Look(outward);
        }

        var spoilers = root.AddChild("Spoilers");
        for (int i = 0; i < model.Spoilers.Count; i++)
        {
            var spoiler = spoilers.AddChild($"Spoiler_{i}");
            spoiler.AddMesh(model.Spoilers[i], paint.Spoiler);
            spoiler.SetActive(i == 0);
        }

        var (plateCentre, plateHalf) = model.Plate;
        var plate = root.AddChild("Plate", plateCentre);
        plate.LocalScale = new Vector3(plateHalf, 1f);
        plate.AddMesh(PlateQuad, new Material("Plate", Shading.Unlit) { Texture = CarPictures.Plates[0], Color = new Color(0.82f, 0.82f, 0.86f) });

        var shadow = root.AddChild("Shadow", new Vector3(0f, 0.05f, 0f)).Add<SpriteRenderer>();
        shadow.Material = Materials.Shadow;
        shadow.Facing = SpriteFacing.Ground;
        shadow.Color = Color.Black.WithAlpha(0.85f);
        shadow.Size = new Vector2(model.Dimensions.Width * 1.25f, model.Dimensions.Length * 1.12f);
        return root;
    }

    /// <summary>Where on the hub a tyre of this car starts, as a share of its radius.</summary>
    public static float RimShare(CarDesign? design) => design is null ? 0.75f : design.Style.HasTallTyres ? 0.64f : 0.78f;

    private static SceneObject AddWheel(SceneObject wheels, string name, Vector3 hub, CarModel model)
    {
        var wheel = wheels.AddChild(name, hub);
        float side = MathF.Sign(hub.X);
        foreach (string holderName in (string[])["TireParent", "RimParent"])
        {
            // The parts face +x at radius 1; the holder turns them outwards and scales them to the car.
            var holder = wheel.AddChild(holderName, new Vector3(side * 0.12f, 0f, 0f));
            holder.LocalRotation = side < 0f ? Rotations.Euler(0f, 180f, 0f) : Quaternion.Identity;
            holder.LocalScale = new Vector3(model.Dimensions.WheelRadius);
            (holderName == "RimParent" ? CarParts.Rims[0] : CarParts.Tires[0]).Instantiate(holder);
        }

        return wheel;
    }

    private static void AddLamp(SceneObject lamps, LampPlace place)
    {
        string side = place.Position.X < 0f ? "L" : "R";
        var lamp = lamps.AddChild($"{place.Role}_{side}", place.Position);
        lamp.LocalRotation = Rotations.Look(place.Facing);
        var glow = lamp.AddChild("Glow");
        glow.LocalScale = new Vector3(place.Size * 1.8f + new Vector2(0.06f), 1f);
        glow.AddMesh(GlowQuad, LampGlow);
    }
}
