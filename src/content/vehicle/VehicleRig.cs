/*
 * Adds physics, drivetrain, driving aids, inputs and sounds to a car whose models are already in
 * place. Fit makes the parts as children of the root and joins them by events: the engine's output
 * goes to the clutch, the clutch's to the gearbox, and the gearbox's to one differential for each
 * driven axle. Axle and Wheel place the wheel colliders by the models, so the models must stand in
 * their final positions before Fit is called. Each call adds a full set of parts, so a root is
 * rigged once.
 */
namespace ClosePass.Content;

/// <summary>
/// Turns a car's looks into a car that drives: a body, the drivetrain from the engine to the wheels with its torque
/// wired end to end, the driving aids, the inputs and the sounds.
/// </summary>
public static class VehicleRig
{
    /// <summary>Rigs the root of a car whose body and wheel models are already below it.</summary>
    public static Druvo_CarController Fit(SceneObject root, RigWheels wheels, RigSpec spec)
    {
        root.Layer = Druvo_Layers.Vehicle;
        root.Add<Body>(body =>
        {
            body.Mass = spec.Mass;
            body.ContinuousCollisions = true;
            // The same constant goes into the package's settings in VehicleSettings.Create, so the
            // body and the settings agree on the limit.
            body.MaxAngularVelocity = VehicleSettings.MaxAngularVelocity;
            body.AngularDrag = 0.1f;
        });
        var controller = root.Add<Druvo_CarController>();
        // The box hangs on a child placed at the body's centre, so the root can stay the car's own
        // origin.
        var collider = root.AddChild("Body Collider", spec.BodyCenter);
        collider.Layer = Druvo_Layers.Vehicle;
        collider.Add<BoxCollider>(box => box.Size = spec.BodySize);

        var engine = root.AddChild("Engine").Add<Druvo_Engine>(engine => FillEngine(engine, spec));
        var clutch = root.AddChild("Clutch").Add<Druvo_Clutch>();
        var gearbox = root.AddChild("Gearbox").Add<Druvo_Gearbox>(gearbox => gearbox.gearRatios = [.. spec.GearRatios]);
        // Without these listeners the parts would exist but pass no torque on, so a part put
        // between two others must be wired on both sides.
        engine.outputEvent.AddListener(clutch.ReceiveOutput);
        clutch.outputEvent.AddListener(gearbox.ReceiveOutput);

        var axles = root.AddChild("Axles");
        axles.Add<Druvo_Axles>();
        var colliders = root.AddChild("Wheel Colliders");
        var front = Axle(axles, colliders, "Front", wheels.FrontLeft, wheels.FrontRight, spec, steers: true);
        var rear = Axle(axles, colliders, "Rear", wheels.RearLeft, wheels.RearRight, spec, steers: false);
        foreach (var driven in DrivenAxles(spec.Drive, front, rear))
        {
            // Only a car driven on all wheels has two differentials, so only there does the front
            // one need its own name. With front drive alone it is plainly Differential.
            string name = driven == front && spec.Drive == DriveLayout.All ? "Front Differential" : "Differential";
            var differential = root.AddChild(name).Add<Druvo_Differential>(differential =>
            {
                differential.finalDriveRatio = spec.FinalDrive;
                differential.connectedAxle = driven;
            });
            gearbox.outputEvent.AddListener(differential.ReceiveOutput);
        }

        root.AddChild("Inputs").Add<Druvo_Input>();
        root.AddChild("Stability").Add<Druvo_Stability>();
        var aerodynamics = root.AddChild("Aerodynamics");
        // The centre of mass is a child object at the spec's height above the root, made inside
        // the callback so that the component gets it as it is set up.
        aerodynamics.Add<Druvo_AeroDynamics>(aero => aero.com =
            aerodynamics.AddChild(Druvo_AeroDynamics.ComName, Vectors.Up * spec.CenterOfMassHeight));
        var addOns = root.AddChild("Other Addons");
        addOns.Add<Druvo_OtherAddons>();
        addOns.AddChild("NOS").Add<Druvo_Nos>();
        root.AddChild("Audio").Add<Druvo_Audio>(audio => VehicleAudio.Fill(audio, spec));
        return controller;
    }

    /// <summary>
    /// Any layout other than Front or All, Rear included, drives the rear axle.
    /// </summary>
    private static IEnumerable<Druvo_Axle> DrivenAxles(DriveLayout drive, Druvo_Axle front, Druvo_Axle rear) => drive switch
    {
        DriveLayout.Front => [front],
        DriveLayout.All => [rear, front],
        _ => [rear],
    };

    /// <summary>
    /// The torque curve's points must run in rising order, so idle has to lie below 0.4 of the top
    /// revs. For a limiter at 7400 the points after idle are at 2960, 4810 and 7400, with the peak
    /// of 1 at 4810.
    /// </summary>
    private static void FillEngine(Druvo_Engine engine, RigSpec spec)
    {
        engine.minEngineRPM = spec.IdleRpm;
        engine.maxEngineRPM = spec.MaxRpm;
        engine.maximumTorqueAsNM = spec.MaxTorque;
        engine.turboCharged = spec.Turbo;

        // Torque builds from idle to a peak at two thirds of the revs and tails off toward the limiter.
        engine.NMCurve = Curve.Smooth(
            (spec.IdleRpm, 0.75f), (spec.MaxRpm * 0.4f, 0.95f), (spec.MaxRpm * 0.65f, 1f), (spec.MaxRpm, 0.82f));
    }

    private static Druvo_Axle Axle(
        SceneObject axles,
        SceneObject colliders,
        string end,
        SceneObject leftModel,
        SceneObject rightModel,
        RigSpec spec,
        bool steers)
    {
        // The colliders come first because the axle component refers to them.
        var left = Wheel(colliders, $"{end} Left", leftModel, spec);
        var right = Wheel(colliders, $"{end} Right", rightModel, spec);
        return axles.AddChild($"{end} Axle").Add<Druvo_Axle>(axle =>
        {
            axle.leftWheelModel = leftModel;
            axle.rightWheelModel = rightModel;
            axle.leftWheelCollider = left;
            axle.rightWheelCollider = right;
            // The steering axle is taken to be the front one, so this flag also decides the
            // handbrake, which goes to the other axle, and the brake balance.
            axle.isSteer = steers;
            axle.isBrake = true;
            axle.isHandbrake = !steers;
            // A brake torque of 2000 becomes 2200 in front and 1800 behind, which shifts the
            // braking forward and leaves the sum unchanged.
            axle.maxBrakeTorque = spec.BrakeTorque * (steers ? 1.1f : 0.9f);
            axle.antirollForce = spec.Mass * 4f;
        });
    }

    /// <summary>The wheel's object marks the top of its travel, so it sits half the travel above the hub at rest.</summary>
    private static Druvo_WheelCollider Wheel(SceneObject colliders, string name, SceneObject model, RigSpec spec)
    {
        // The model has a different parent, so its world position is turned into the space of the
        // colliders' parent before a child is placed there.
        var hub = colliders.InverseTransformPoint(model.Position);
        // With a travel of 0.2 and a hub at 0.34, the object is placed at 0.44.
        var wheel = colliders.AddChild(name, hub + Vectors.Up * (spec.SuspensionTravel / 2f));
        wheel.Layer = Druvo_Layers.WheelCollider;
        wheel.Add<WheelCollider>(physics =>
        {
            physics.Radius = spec.WheelRadius;
            physics.SuspensionDistance = spec.SuspensionTravel;
            // Spring, damper and wheel mass all grow with the car's mass, so heavy and light cars
            // ride alike. A quarter of the weight is about 2.45 N for each kilogram, which presses
            // a spring of 40.7 in by some 0.06 m whatever the mass.
            physics.Spring = spec.Mass * 40.7f;
            physics.Damper = spec.Mass * 2.6f;
            physics.Mass = spec.Mass / 25f;
        });
        return wheel.Add<Druvo_WheelCollider>(part =>
        {
            part.wheelModel = model;
            part.width = spec.WheelWidth;
        });
    }
}
