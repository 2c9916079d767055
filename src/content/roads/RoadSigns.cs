namespace ClosePass.Content;

/// <summary>The green direction signs that hang from gantries.</summary>
public static class RoadSigns
{
    /// <summary>The sign's size in metres; its picture has the same proportions.</summary>
    public static Vector2 Size => new(3.4f, 1.36f);

    public static Texture Picture(string place) => Texture.Painted($"Sign {place}", 400, 160, canvas =>
    {
        using var plate = Paints.Gradient(0f, 0f, 0f, 160f, 0xFF14906C, 0xFF0C6A58);
        canvas.DrawRoundRect(0f, 0f, 400f, 160f, 14f, 14f, plate);
        using var rim = Paints.Stroke(SKColors.White, 5f);
        canvas.DrawRoundRect(8f, 8f, 384f, 144f, 10f, 10f, rim);
        using var white = Paints.Fill(SKColors.White);
        float size = place.Length > 9 ? 46f : 58f;
        canvas.Text(place, 200f, 62f, size, white);
        foreach (int side in Shaping.Sides)
            canvas.Path("M-7 0H7V20H20L0 44L-20 20H-7Z", 200f + side * 90f, 94f, 1f, white);
    });
}
