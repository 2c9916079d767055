namespace ClosePass.Tests;

/// <summary>A long straight road along +z, the vehicle package's records, and cars rigged as the game rigs them.</summary>
public abstract class VehicleTest : PhysicsTest
{
    protected VehicleTest()
    {
        VehicleContent.Register();
        Druvo_RaceLinks.PathDirection = () => Vectors.Forward;
        SceneManager = new SceneObject(nameof(Druvo_SceneManager)).Add<Druvo_SceneManager>();
    }

    protected Druvo_SceneManager SceneManager { get; }

    protected static Druvo_Settings Settings => Druvo_Settings.Instance!;

    protected static SceneObject LongRoad() => Block(new Vector3(0f, -0.5f, 4000f), new Vector3(60f, 1f, 9000f));

    /// <summary>A test car on the road, with its engine running and the player at the wheel.</summary>
    protected static Druvo_CarController SpawnCar(RigSpec? spec = null, Vector3 position = default)
    {
        var template = spec is null
            ? TestCar.Template
            : new Template<Druvo_CarController>("Car", root => TestCar.Build(root, spec));
        return Druvo.SpawnDruv(template, position, Quaternion.Identity, true, true, true)!;
    }

    /// <summary>The driver's hands and feet, as the keys would give them.</summary>
    protected static void Drive(float throttle = 0f, float brake = 0f, float steer = 0f)
    {
        var manager = Druvo_InputManager.Instance;
        manager.OverrideInputs(new Druvo_Inputs { throttleInput = throttle, brakeInput = brake, steerInput = steer });
    }

    protected static float KmhOf(Druvo_CarController car) => car.Rigid!.LocalVelocity.Z * 3.6f;
}
