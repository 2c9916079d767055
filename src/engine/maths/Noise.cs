namespace ClosePass.Engine;

/// <summary>Repeatable noise from 0 to 1. It has no state, so any thread may use it.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    public static float Hash(int x, int y)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & ushort.MaxValue) / (float)ushort.MaxValue;
    }

    /// <summary>Rolling hills, about one to a unit.</summary>
    public static float Smooth(float x, float y)
    {
        int column = Maths.FloorToInt(x);
        int row = Maths.FloorToInt(y);
        float across = Maths.SmoothStep(0f, 1f, x - column);
        float near = Maths.Lerp(Hash(column, row), Hash(column + 1, row), across);
        float far = Maths.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across);
        return Maths.Lerp(near, far, Maths.SmoothStep(0f, 1f, y - row));
    }

    /// <summary>Four octaves of <see cref="Smooth"/>: clouds, hills and waves.</summary>
    public static float Fractal(float x, float y) =>
        Smooth(x, y) * 0.52f
        + Smooth(x * 2.1f + 5f, y * 2.1f) * 0.27f
        + Smooth(x * 4.3f, y * 4.3f + 9f) * 0.14f
        + Smooth(x * 9f, y * 9f) * 0.07f;
}
