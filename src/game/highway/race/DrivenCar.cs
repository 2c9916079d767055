namespace ClosePass.Game;

/// <summary>What the cars that the race steers directly (the police and the rival) share: no wheel physics, a body pushed along.</summary>
public static class DrivenCar
{
    private const float WheelCircumference = 21.99115f;

    /// <summary>The blob shadow under the body, and the wheel meshes turning by the forward speed.</summary>
    public static void SpinWheelsAndShadow(SceneObject car, Body body, SceneObject? shadow, List<SceneObject> wheels)
    {
        if (shadow is not null && shadow.IsAlive())
        {
            var forward = car.Forward with { Y = 0f };
            if (forward.LengthSquared() > 1e-6f)
                shadow.Rotation = Rotations.Look(forward);

            shadow.Position = new Vector3(car.Position.X, 0.01f, car.Position.Z);
        }

        float forwardSpeed = car.InverseTransformDirection(body.Velocity).Z;
        float degrees = Time.PhysicsStep * (forwardSpeed / WheelCircumference * 360f) * 8f;
        foreach (var wheel in wheels)
            wheel.LocalRotation *= Rotations.Euler(degrees, 0f, 0f);
    }

    /// <summary>
    /// Takes from the body the turn that contacts gave it: the heading is steered, not left to the contacts. A car
    /// pushing past another's corner would otherwise be spun round by it, away from the side it steers to, and stay
    /// stuck behind it.
    /// </summary>
    public static void HoldHeading(Body body) => body.AngularVelocity = Vector3.Zero;

    /// <summary>Turns the car toward a heading of that many degrees, level, by that share of the way.</summary>
    public static void TurnToward(SceneObject car, float yaw, float fraction) =>
        car.Rotation = Quaternion.Slerp(car.Rotation, Rotations.Euler(0f, yaw, 0f), Maths.Clamp01(fraction));

    /// <summary>Spherical interpolation of two vectors: the direction turns and the length blends.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float fraction)
    {
        fraction = Maths.Clamp01(fraction);
        float fromLength = from.Length();
        float toLength = to.Length();
        if (fromLength < 1e-5f || toLength < 1e-5f)
            return Vector3.Lerp(from, to, fraction);

        var fromDirection = from / fromLength;
        var toDirection = to / toLength;
        float dot = Maths.Clamp(Vector3.Dot(fromDirection, toDirection), -1f, 1f);
        float angle = MathF.Acos(dot) * fraction;
        var across = toDirection - fromDirection * dot;
        var direction = across.LengthSquared() < 1e-10f
            ? Vector3.Lerp(fromDirection, toDirection, fraction)
            : fromDirection * MathF.Cos(angle) + Vector3.Normalize(across) * MathF.Sin(angle);
        if (direction.LengthSquared() < 1e-10f)
            return Vector3.Lerp(from, to, fraction);

        return Vector3.Normalize(direction) * Maths.LerpUnclamped(fromLength, toLength, fraction);
    }

    /// <summary>
    /// The share of one distance in another, in 0 to 1. Near the start either may be about 0, which gives 1 and never
    /// a number that is none.
    /// </summary>
    public static float Ratio(float part, float whole)
    {
        if (MathF.Abs(whole) < 1e-3f)
            return 1f;

        float ratio = part / whole;
        return float.IsFinite(ratio) ? Maths.Clamp01(ratio) : 1f;
    }
}
