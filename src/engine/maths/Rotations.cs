namespace ClosePass.Engine;

/// <summary>
/// Rotations in degrees. A positive turn about y swings forward to the right, about x it dips the nose, and about z
/// it lifts the right side. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    /// <summary>Beyond this sine of the pitch, yaw and roll turn about one axis and cannot be told apart.</summary>
    private const float GimbalLockSine = 0.999999f;

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 angles)
    {
        var radians = angles * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>The angles that <see cref="Euler(Vector3)"/> would need, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        float pitchSine = Maths.Clamp(-axes.M32, -1f, 1f);
        bool locked = MathF.Abs(pitchSine) > GimbalLockSine;
        float yaw = locked ? MathF.Atan2(-axes.M13, axes.M11) : MathF.Atan2(axes.M31, axes.M33);
        float roll = locked ? 0f : MathF.Atan2(axes.M12, axes.M22);
        return new Vector3(FullCircle(MathF.Asin(pitchSine)), FullCircle(yaw), FullCircle(roll));
    }

    public static Quaternion AngleAxis(float angle, Vector3 axis)
    {
        var direction = axis.Normalized();
        return direction == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(direction, angle * Maths.DegreesToRadians);
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    /// <summary>Points z along <paramref name="forward"/>; no turn at all when that has no direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        if (axis.Normalized() == Vector3.Zero)
        {
            var anyOther = MathF.Abs(from.Normalized().X) < 0.9f ? Vectors.Right : Vectors.Up;
            axis = Vector3.Cross(from, anyOther);
        }

        return AngleAxis(Vectors.Angle(from, to), axis);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.RadiansToDegrees;

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(fraction));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(fraction));

    private static float FullCircle(float radians)
    {
        // Rounding just below zero must not read as a full turn.
        const float Negligible = 1e-4f;
        float degrees = radians * Maths.RadiansToDegrees;
        return degrees < -Negligible ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
