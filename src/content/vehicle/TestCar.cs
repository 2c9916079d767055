/*
 * Builds a car from two painted meshes and hands it to VehicleRig.Fit, which adds what makes it
 * drive. The template calls Build with a default RigSpec, and VehicleDemo falls back to that
 * template when it has no catalogue car. The meshes have fixed sizes, while the wheel positions
 * come from the spec.
 */
namespace ClosePass.Content;

/// <summary>A plain car, a painted box on four wheels, for trying the drivetrain and the handling on their own.</summary>
public static class TestCar
{
    public const string TemplateName = "TestCar";

    private static readonly Mesh BodyMesh = MeshBuilder.Lazy("test car body", model =>
    {
        model.Box(new Vector3(0f, 0.75f, 0f), new Vector3(1.8f, 0.6f, 4.4f), Surface.Of(Color.Hex(0xC8102E), gloss: 0.8f));
        // The cabin starts at 1.28 - 0.25 = 1.03, just under the body's top at 1.05, so no gap
        // shows between them.
        model.Box(new Vector3(0f, 1.28f, -0.25f), new Vector3(1.5f, 0.5f, 2.1f), Surface.Of(Color.Hex(0x1B2A38), gloss: 1f));
    });

    private static readonly Mesh WheelMesh = MeshBuilder.Lazy("test car wheel", model =>
    {
        model.Cylinder(new Vector3(-0.125f, 0f, 0f), new Vector3(0.125f, 0f, 0f), 0.34f, 0.34f,
            Surface.Of(Color.Hex(0x1A1A1A)), sides: 18);
        // The hub reaches 0.005 past the tyre at each end, so their flat faces never share a plane
        // and flicker.
        model.Cylinder(new Vector3(-0.13f, 0f, 0f), new Vector3(0.13f, 0f, 0f), 0.2f, 0.2f,
            Surface.Of(Color.Hex(0xB8BCC2), gloss: 0.9f), sides: 10);
    });

    public static Template<Druvo_CarController> Template { get; } = new(TemplateName, root => Build(root, new RigSpec()));

    public static void Register() => Resources.Register(TemplateName, Template);

    /// <summary>Builds the looks from the rig's wheelbase and track, then rigs them.</summary>
    public static Druvo_CarController Build(SceneObject root, RigSpec spec)
    {
        root.AddChild("Body").AddMesh(BodyMesh, Materials.Scenery);
        // The root is the car's middle at ground level, so half the track and half the wheelbase
        // go to each side of it.
        float x = spec.Track / 2f;
        float z = spec.Wheelbase / 2f;
        var wheels = new RigWheels(
            WheelModel(root, "Wheel FL", new Vector3(-x, spec.WheelRadius, z)),
            WheelModel(root, "Wheel FR", new Vector3(x, spec.WheelRadius, z)),
            WheelModel(root, "Wheel RL", new Vector3(-x, spec.WheelRadius, -z)),
            WheelModel(root, "Wheel RR", new Vector3(x, spec.WheelRadius, -z)));
        return VehicleRig.Fit(root, wheels, spec);
    }

    private static SceneObject WheelModel(SceneObject root, string name, Vector3 position)
    {
        var wheel = root.AddChild(name, position);
        wheel.AddMesh(WheelMesh, Materials.Scenery);
        return wheel;
    }
}
