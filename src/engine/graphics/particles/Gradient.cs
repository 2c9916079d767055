namespace ClosePass.Engine;

/// <summary>Colours over a fraction from 0 to 1, given in the order of their places.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float fraction)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (fraction < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, fraction));
        }

        return stops[^1].Color;
    }
}
