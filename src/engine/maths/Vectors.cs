/*
 * Gives vectors named directions, lengths, projections and angles that stay defined when a vector
 * has no direction. Normalized is the base of most of it: it returns zero for a vector too short
 * to point anywhere, and Project, MoveTowards and ClampLength pass that zero on without dividing
 * by it. The Vector2 forms of Normalized and ClampLength go through Vector3 with a z of 0, so that
 * both share one rule.
 */
namespace ClosePass.Engine;

/// <summary>Directions by name, and what <see cref="Vector3"/> lacks. Angles are in degrees.</summary>
public static class Vectors
{
    private const float NegligibleLength = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Left => -Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>Zero, not NaN, for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > NegligibleLength ? vector / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 vector) => new Vector3(vector, 0f).Normalized().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Comparing squares avoids a root for vectors within the limit, which come back unchanged.
    /// With a limit of 2.5, (3, 4, 0) has 25 against 6.25 and becomes (1.5, 2, 0).
    /// </summary>
    public static Vector3 ClampLength(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector2 ClampLength(this Vector2 vector, float maxLength) =>
        new Vector3(vector, 0f).ClampLength(maxLength).XY();

    /// <summary>
    /// One sum tests all three components, because NaN and infinity survive addition and opposite
    /// infinities add up to NaN.
    /// </summary>
    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, it clamps the fraction to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Maths.Clamp01(fraction));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, Maths.Clamp01(fraction));

    /// <summary>
    /// The distance is tested first, so that the last move lands exactly on the target and does not
    /// pass it.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 point, Vector3 target, float maxDistance) =>
        Vector3.Distance(point, target) <= maxDistance ? target : point + (target - point).Normalized() * maxDistance;

    /// <summary>
    /// The length of onto does not matter. When it has no direction the result is zero, and
    /// ProjectOnPlane then returns its vector unchanged.
    /// </summary>
    public static Vector3 Project(Vector3 vector, Vector3 onto)
    {
        var direction = onto.Normalized();
        return direction * Vector3.Dot(vector, direction);
    }

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);

    /// <summary>From 0 to 180; 0 when either has no direction.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

    /// <summary>Positive for a clockwise turn seen from the axis's tip: about up, from forward to right.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <inheritdoc cref="Maths.SmoothDamp"/>
    public static Vector3 SmoothDamp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds) =>
        new(
            Maths.SmoothDamp(value.X, target.X, ref velocity.X, smoothTime, seconds),
            Maths.SmoothDamp(value.Y, target.Y, ref velocity.Y, smoothTime, seconds),
            Maths.SmoothDamp(value.Z, target.Z, ref velocity.Z, smoothTime, seconds));

    /// <summary>
    /// Works on each component by itself: (6, 5, 4) by (2, 0, 4) gives (3, 0, 1). The division runs
    /// for all three, and the selection then replaces the infinity or NaN that a divisor of 0
    /// leaves.
    /// </summary>
    internal static Vector3 DivideOrZero(Vector3 vector, Vector3 divisor) =>
        Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), Vector3.Zero, vector / divisor);
}
