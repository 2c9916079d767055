namespace ClosePass.Content;

/// <summary>Colour sums for painting by the pixel, in plain vectors so that millions of them stay cheap.</summary>
internal static class Tones
{
    public static Vector3 Rgb(uint rgb) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Vector3 Mix(Vector3 from, Vector3 to, float fraction) => from + (to - from) * fraction;

    public static float Smooth(float fromEdge, float toEdge, float value) => Maths.SmoothStep(fromEdge, toEdge, value);

    public static Color Opaque(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

    /// <summary>A little noise hides the banding of smooth gradients.</summary>
    public static Vector3 Dithered(Vector3 rgb, int x, int y) => rgb + new Vector3((Noise.Hash(x, y) - 0.5f) / 200f);
}
