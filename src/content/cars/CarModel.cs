using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>The measures that the rig needs: where the wheels turn, and how big the body is. Metres, nose towards +z.</summary>
/// <param name="Hubs">Front left, front right, rear left, rear right, at the height of the hub with the car at rest.</param>
public sealed record CarDimensions(float Length, float Width, float Height, float WheelRadius, float TyreWidth, Vector3[] Hubs)
{
    public float WheelBase => Hubs[0].Z - Hubs[2].Z;

    public float Track => Hubs[1].X - Hubs[0].X;

    /// <summary>A box around the body, from the road up, for its collider.</summary>
    public Bounds Body => Bounds.Between(new Vector3(-Width / 2f, WheelRadius * 0.55f, -Length / 2f), new Vector3(Width / 2f, Height, Length / 2f));
}

/// <summary>What a lamp of the model is for; the looks turn each into a lamp of that kind.</summary>
public enum LampRole
{
    Headlight,
    Taillight,
    Brakelight,
    Reverselight,
    IndicatorLeft,
    IndicatorRight,
}

/// <summary>A lamp on the skin: where it is, which way it shines, and how big its glow is.</summary>
public sealed record LampPlace(LampRole Role, Vector3 Position, Vector3 Facing, Vector2 Size);

/// <summary>
/// One car's geometry, made once and shared by every copy of it: the shell with its blueprint, the trim, the wheels,
/// the wings and where its lamps, pipes and plate are.
/// </summary>
public sealed class CarModel
{
    private const float ShellCell = 0.045f;

    /// <summary>From the chase camera's distance on, a shell this much coarser looks the same and costs half as much.</summary>
    private const float FarShellCell = 0.06f;

    private static readonly Matrix4x4 TurnRound = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly CarBody body;

    internal CarModel(CarDesign design)
    {
        Design = design;
        body = new CarBody(design);
        var style = design.Style;
        float hubX = style.Track;
        float axle = style.Axle;
        Dimensions = new CarDimensions(
            style.Length,
            style.HalfWidth * 2f,
            style.Cabin.Height,
            style.WheelRadius,
            design.TyreWidth,
            [new(-hubX, style.WheelRadius, axle), new(hubX, style.WheelRadius, axle), new(-hubX, style.WheelRadius, -axle), new(hubX, style.WheelRadius, -axle)]);
        Shell = MeshBuilder.Lazy($"{design.Name} shell", mesh => mesh.Transformed(TurnRound, () => body.Shell(mesh, ShellCell)));
        FarShell = MeshBuilder.Lazy($"{design.Name} far shell", mesh => mesh.Transformed(TurnRound, () => body.Shell(mesh, FarShellCell)));
        Trim = MeshBuilder.Lazy($"{design.Name} trim", mesh => mesh.Transformed(TurnRound, () => new CarTrim(body, design).Build(mesh)));
        Blueprint = CarBlueprint.Paint(design);
        Lamps = [.. PlaceLamps()];
        Plate = PlacePlate();
        Spoilers = [.. SpoilerOrder(design.StockSpoiler).Select(kind =>
            MeshBuilder.Lazy($"{design.Name} spoiler {kind}", mesh => mesh.Transformed(TurnRound, () => Content.Spoilers.Build(mesh, body, kind))))];
    }

    public CarDesign Design { get; }

    public CarDimensions Dimensions { get; }

    public Mesh Shell { get; }

    /// <summary>The shell meshed coarser, for when it is seen from a few metres away.</summary>
    public Mesh FarShell { get; }

    public Mesh Trim { get; }

    public Texture Blueprint { get; }

    public IReadOnlyList<LampPlace> Lamps { get; }

    /// <summary>The rear plate's middle and its half size; it faces -z.</summary>
    public (Vector3 Centre, Vector2 HalfSize) Plate { get; }

    /// <summary>In the garage's order: the car's own wing first.</summary>
    public IReadOnlyList<Mesh> Spoilers { get; }

    /// <summary>The car's own wing first, then the garage's, which are the same for every car.</summary>
    public static IEnumerable<SpoilerDesign> SpoilerOrder(SpoilerDesign own) => [own, .. Enum.GetValues<SpoilerDesign>().Skip(1)];

    /// <summary>The mouths of the tail pipes, nose towards +z.</summary>
    public static IEnumerable<Vector3> ExhaustPipes(CarDesign design)
    {
        var style = design.Style;
        float tail = -style.Tail + 0.02f;
        float low = style.Floor + 0.1f;
        return design.Exhaust switch
        {
            ExhaustLayout.Single => [new(-0.45f * style.HalfWidth, low, tail + 0.08f)],
            ExhaustLayout.Twin => [new(-0.5f * style.HalfWidth, low, tail + 0.06f), new(0.5f * style.HalfWidth, low, tail + 0.06f)],
            ExhaustLayout.Quad => [new(-0.52f, low + 0.14f, tail + 0.08f), new(-0.39f, low + 0.14f, tail + 0.08f), new(0.39f, low + 0.14f, tail + 0.08f), new(0.52f, low + 0.14f, tail + 0.08f)],
            ExhaustLayout.Centre => [new(-0.09f, low + 0.3f, tail + 0.04f), new(0.09f, low + 0.3f, tail + 0.04f)],
            _ => [new(-style.HalfWidth - 0.02f, style.Floor + 0.04f, -style.Axle + style.ArchRadius + 0.2f), new(style.HalfWidth + 0.02f, style.Floor + 0.04f, -style.Axle + style.ArchRadius + 0.2f)],
        };
    }

    private IEnumerable<LampPlace> PlaceLamps()
    {
        var style = Design.Style;
        var front = CarBlueprint.FrontLamps(Design.Front);
        var rear = CarBlueprint.RearLamps(Design.Rear);
        foreach (int side in Sides)
        {
            var indicator = side < 0 ? LampRole.IndicatorLeft : LampRole.IndicatorRight;
            yield return OnEnd(LampRole.Headlight, front.Main, side, atNose: true);
            yield return OnEnd(indicator, front.Indicator, side, atNose: true);
            yield return OnEnd(LampRole.Taillight, rear.Main, side, atNose: false);
            yield return OnEnd(LampRole.Brakelight, rear.Brake ?? rear.Main, side, atNose: false);
            yield return OnEnd(LampRole.Reverselight, rear.Reverse ?? rear.Main, side, atNose: false);
            yield return OnEnd(indicator, rear.Indicator, side, atNose: false);
        }

        LampPlace OnEnd(LampRole role, LampSpot spot, int side, bool atNose)
        {
            // The rear view is drawn 7 cm lower than its top, so that the plate and the bumper fit under the lamps.
            float top = atNose ? style.Deck[0] : style.Deck[^1] - 0.07f;
            float x = spot.Across / 100f * style.HalfWidth;
            float y = top - spot.Down / 100f;
            var skin = body.SkinAtEnd(x, y, atNose);
            var normal = FieldMesher.Gradient(body.Distance, skin).Normalized();
            var position = new Vector3(side * skin.X, skin.Y, -skin.Z) + new Vector3(side * normal.X, normal.Y, -normal.Z) * 0.012f;
            var facing = atNose ? Vectors.Forward : Vectors.Back;
            var size = new Vector2(spot.Width * style.HalfWidth, spot.Height) / 100f;
            return new LampPlace(role, position, facing, size);
        }
    }

    private (Vector3, Vector2) PlacePlate()
    {
        var style = Design.Style;
        float y = style.Deck[^1] - 0.445f;
        var skin = body.SkinAtEnd(0f, y, atNose: false);
        return (new Vector3(0f, y, -skin.Z - 0.012f), new Vector2(0.19f, 0.055f));
    }
}
