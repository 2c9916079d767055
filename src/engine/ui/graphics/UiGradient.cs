namespace ClosePass.Engine;

/// <summary>Two colours that multiply a graphic's own: from left to right, or from top to bottom.</summary>
public readonly record struct UiGradient(Color From, Color To, bool IsVertical)
{
    public static UiGradient Across(Color left, Color right) => new(left, right, IsVertical: false);

    public static UiGradient Down(Color top, Color bottom) => new(top, bottom, IsVertical: true);

    internal void Tint(Span<UiPoint> points, Rect area)
    {
        foreach (ref var point in points)
        {
            float fraction = IsVertical
                ? Maths.InverseLerp(area.Max.Y, area.Y, point.Position.Y)
                : Maths.InverseLerp(area.X, area.Max.X, point.Position.X);
            point.Color *= Color.Lerp(From, To, fraction);
        }
    }
}
