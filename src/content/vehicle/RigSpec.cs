namespace ClosePass.Content;

/// <summary>Which wheels the engine drives.</summary>
public enum DriveLayout
{
    Rear,
    Front,
    All,
}

/// <summary>
/// The figures of a car that its rig is fitted from. Lengths in metres, the car's root standing on the ground at the
/// middle of its wheelbase, facing +z.
/// </summary>
public sealed record RigSpec
{
    public float Mass { get; init; } = 1350f;

    /// <summary>The box that the car collides as.</summary>
    public Vector3 BodySize { get; init; } = new(1.8f, 1.3f, 4.4f);

    public Vector3 BodyCenter { get; init; } = new(0f, 0.85f, 0f);

    public float CenterOfMassHeight { get; init; } = 0.45f;

    /// <summary>Where the wheels stand when the rig places them itself; models that are given keep their place.</summary>
    public float Wheelbase { get; init; } = 2.7f;

    public float Track { get; init; } = 1.6f;

    public float WheelRadius { get; init; } = 0.34f;

    public float WheelWidth { get; init; } = 0.25f;

    public float SuspensionTravel { get; init; } = 0.2f;

    /// <summary>Peak torque in newton metres.</summary>
    public float MaxTorque { get; init; } = 300f;

    public float IdleRpm { get; init; } = 800f;

    public float MaxRpm { get; init; } = 7000f;

    public float[] GearRatios { get; init; } = [4.35f, 2.5f, 1.66f, 1.23f, 1.0f, 0.85f];

    public float FinalDrive { get; init; } = 3.73f;

    public DriveLayout Drive { get; init; } = DriveLayout.Rear;

    /// <summary>Newton metres for each axle, shared by its two wheels.</summary>
    public float BrakeTorque { get; init; } = 6000f;

    public bool Turbo { get; init; }

    public EngineVoice Voice { get; init; } = EngineVoice.Six;

    /// <summary>The final drive at which the car tops out at that speed, on the revs and the last gear.</summary>
    public RigSpec WithTopSpeed(float kmh)
    {
        float wheelKmhPerRpm = 2f * MathF.PI * WheelRadius * 60f / 1000f;
        return this with { FinalDrive = MaxRpm / GearRatios[^1] * wheelKmhPerRpm / kmh };
    }

    public float TopSpeed => 2f * MathF.PI * WheelRadius * 60f / 1000f * MaxRpm / GearRatios[^1] / FinalDrive;
}

/// <summary>The four visual wheels of a car.</summary>
public sealed record RigWheels(SceneObject FrontLeft, SceneObject FrontRight, SceneObject RearLeft, SceneObject RearRight);
