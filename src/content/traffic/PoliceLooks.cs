namespace ClosePass.Content;

/// <summary>A police car's shape, its paint and the colour of its door panels.</summary>
internal readonly record struct PoliceLivery(string Name, TrafficKind Kind, uint Paint, uint Doors);

/// <summary>What tells a police car from traffic of its shape: door panels in a colour of their own and a light bar.</summary>
internal static class PoliceLooks
{
    public static PoliceLivery Interceptor { get; } = new("Police interceptor", TrafficKind.Sedan, 0x15171C, 0xF4F4F8);

    public static PoliceLivery Patrol { get; } = new("Police patrol", TrafficKind.Suv, 0xF4F4F8, 0x1C48E0);

    public static Mesh LightBar { get; } = MeshBuilder.Lazy("Light bar", mesh =>
    {
        mesh.Box(new Vector3(0f, 0f, 0f), new Vector3(1.1f, 0.09f, 0.26f), new Surface(0x202228, Gloss: 0.5f));
        mesh.Box(new Vector3(-0.3f, 0.07f, 0f), new Vector3(0.46f, 0.09f, 0.22f), new Surface(0xFF2030, Glow: 0.8f));
        mesh.Box(new Vector3(0.3f, 0.07f, 0f), new Vector3(0.46f, 0.09f, 0.22f), new Surface(0x2050FF, Glow: 0.8f));
    });

    /// <summary>On the roof, a little behind the middle of the car.</summary>
    public static Vector3 LightBarPlace(TrafficBody body) => new(0f, body.Cabin.Height + 0.06f, 0.1f);

    public static Mesh DoorPanels(string name, TrafficBody body, uint colour) =>
        MeshBuilder.Lazy(name + " doors", mesh =>
        {
            var surface = new Surface(colour, Gloss: 0.8f);
            foreach (int side in Shaping.Sides)
                mesh.Box(new Vector3(side * (body.HalfWidth + 0.01f), 0.72f, 0.1f), new Vector3(0.03f, 0.36f, body.Length * 0.42f), surface);
        });

    /// <summary>A police car as the garage photographs the player's cars, for a picture beside theirs.</summary>
    public static Photograph Portrait(PoliceLivery livery, float yaw)
    {
        var body = TrafficLooks.BodyOf(livery.Kind);
        var pose = Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians);
        List<Prop> props =
        [
            new(TrafficLooks.MeshWithWheels(livery.Kind), TrafficLooks.Paint, pose) { Tint = Color.Hex(livery.Paint) },
            new(DoorPanels(livery.Name, body, livery.Doors), Materials.Scenery, pose),
            new(LightBar, Materials.Scenery, Matrix4x4.CreateTranslation(LightBarPlace(body)) * pose),
        ];
        return CarPictures.FromFrontRight(props, body.Length, body.Height);
    }
}
