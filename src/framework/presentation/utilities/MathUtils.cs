using System.Globalization;

namespace Nivra;

/// <summary>Arcs, curves, angles and directions. Angles are in degrees.</summary>
public static class MathUtils
{
    /// <summary>A straight move with an arc on top. Outside 0..1 the move stops, and the arc goes on downwards.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vectors.Lerp(start, end, t) + Vectors.Up * (4f * height * t * (1f - t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(new Vector3(start, 0f), new Vector3(end, 0f), height, t).XY();

    public static Vector3 CalculateQuadraticBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Lerp(CalculateQuadraticBezierPoint(t, p0, p1, p2), CalculateQuadraticBezierPoint(t, p1, p2, p3), t);

    public static Vector3 CalculateBezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        CalculateCubicBezierPoint(t, p0, p1, p2, p3);

    public static Vector3[] GetBezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segments) =>
        Sample(segments, t => CalculateBezier(p0, p1, p2, p3, t));

    /// <summary>The point between <paramref name="p1"/> and <paramref name="p2"/> on the uniform spline.</summary>
    public static Vector3 CalculateCatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        CalculateBezier(p1, p1 + (p2 - p0) / 6f, p2 - (p3 - p1) / 6f, p2, t);

    public static Vector3[] GetCatmullRomCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segments) =>
        Sample(segments, t => CalculateCatmullRom(p0, p1, p2, p3, t));

    /// <summary>For display: it uses the player's own decimal separator.</summary>
    public static string FloatToString(float value, int deci) => value.ToString($"F{deci}", CultureInfo.CurrentCulture);

    /// <summary>Folds angles above 180 down; negative ones only lose their full turns.</summary>
    public static float WrapAngle(float angle)
    {
        float rest = angle % 360f;
        return rest > 180f ? rest - 360f : rest;
    }

    public static Vector3 GetDirection(Vector3 start, Vector3 end) => (end - start).Normalized();

    public static Vector3 ReverseVector(Vector3 start, Vector3 end) => GetDirection(start, end);

    public static Vector3 GetVectorFromAngle(float angle) => new(Rotate(Vector2.UnitX, angle), 0f);

    /// <summary>From 0 up to 360, anticlockwise from x.</summary>
    public static float GetAngleFromVectorFloat(Vector3 direction)
    {
        float angle = GetAngle(direction.Normalized().XY(), Vector2.Zero);
        return angle < 0f ? angle + 360f : angle;
    }

    /// <summary>The heading from <paramref name="end"/> to <paramref name="start"/> on the ground.</summary>
    public static float GetAngle(Vector3 start, Vector3 end) =>
        GetAngle(new Vector2(start.X, start.Z), new Vector2(end.X, end.Z));

    public static float GetAngle(Vector2 start, Vector2 end) =>
        MathF.Atan2(start.Y - end.Y, start.X - end.X) * Maths.RadiansToDegrees;

    public static int Sign(float value) => (int)Maths.Sign(value);

    public static string IntToHex(uint number) => $"{number:X}";

    /// <exception cref="FormatException">The text is not hexadecimal digits.</exception>
    public static uint HexToInt(string text) => uint.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    public static Vector2 Rotate(Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians));

    /// <param name="angleInRadians">In degrees, despite its name.</param>
    public static Vector2 RotateAround(Vector2 center, Vector2 point, float angleInRadians) =>
        center + Rotate(point - center, angleInRadians);

    /// <summary>This frame's rotation on the way to facing the target along the ground. It is not applied.</summary>
    public static Quaternion LookAtToTarget3D(SceneObject self, SceneObject target, float speedSmoothLookAt) =>
        TurnTowards(self, GetDirection(self.Position, target.Position).WithY(0f), speedSmoothLookAt);

    /// <summary>This frame's rotation on the way to facing up or down to the target. It is not applied.</summary>
    public static Quaternion LookAtToTarget2D(SceneObject self, SceneObject target, float speedSmoothLookAt) =>
        TurnTowards(self, GetDirection(self.Position, target.Position) * Vectors.Up, speedSmoothLookAt);

    private static Quaternion TurnTowards(SceneObject self, Vector3 direction, float speed) =>
        Rotations.Slerp(self.Rotation, Rotations.Look(direction), Time.Delta * speed);

    private static Vector3[] Sample(int count, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(i => pointAt((float)i / Math.Max(count - 1, 1)))];
}
