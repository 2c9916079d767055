/*
 * Returns copies of a vector with chosen components replaced or raised, and maps numbers between
 * ranges; Vector3 is a value type, so the caller's own vector stays unchanged.
 */
namespace Nivra;

/// <summary>Vectors with some of their components changed.</summary>
public static class VectorExtensions
{
    public static Vector3 With(this Vector3 v, float? x = null, float? y = null, float? z = null) =>
        new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>
    /// Omitted components add zero: (1, 2, 3) with y = 5 gives (1, 7, 3).
    /// </summary>
    public static Vector3 Add(this Vector3 v, float? x = null, float? y = null, float? z = null) =>
        v + Vector3.Zero.With(x, y, z);

    /// <summary>From one range to another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        Maths.LerpUnclamped(from2, to2, (value - from1) / (to1 - from1));
}
