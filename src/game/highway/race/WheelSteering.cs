namespace ClosePass.Game;

/// <summary>
/// The front wheels of a car that the race steers directly. Such a car swings its whole body round, so its wheels are
/// turned by how fast it swings, as far as a driver would have steered for it, and back as it straightens.
/// </summary>
public sealed class WheelSteering
{
    /// <summary>Degrees of steering for each degree a second that the car swings round.</summary>
    private const float SteerPerTurnRate = 0.6f;

    private const float MostSteer = 28f;

    /// <summary>How quickly the wheels follow, a share a second: they turn in a moment, not at once.</summary>
    private const float Follow = 12f;

    private float lastHeading = float.NaN;

    /// <summary>Degrees, positive to the right.</summary>
    public float Angle { get; private set; }

    /// <summary>Once a physics step, after the car has turned.</summary>
    public void Steer(SceneObject car, List<SceneObject> pivots)
    {
        if (pivots.Count == 0)
            return;

        var forward = car.Forward;
        float heading = MathF.Atan2(forward.X, forward.Z) * Maths.RadiansToDegrees;
        float step = Time.PhysicsStep;
        float rate = float.IsNaN(lastHeading) || step <= 0f ? 0f : Maths.DeltaAngle(lastHeading, heading) / step;
        lastHeading = heading;
        float wanted = Maths.Clamp(rate * SteerPerTurnRate, -MostSteer, MostSteer);
        Angle = Maths.Lerp(Angle, wanted, Maths.Clamp01(step * Follow));
        var turn = Rotations.Euler(0f, Angle, 0f);
        foreach (var pivot in pivots)
            pivot.LocalRotation = turn;
    }
}
