/*
 * Paints the textures with Skia canvas callbacks. Banner makes a new texture for each call, while
 * Chequer is a single shared one that can be tiled; both draw their squares through Chequers. In a
 * banner the order matters, as each layer covers the one before: plate, chequers, rim, text.
 */
namespace ClosePass.Content;

/// <summary>The pictures that props wear: banners and chequers.</summary>
internal static class PropPaintings
{
    public static Texture Banner(string name, string text, uint from, uint to, bool chequered) =>
        Texture.Painted(name, 1024, 160, canvas =>
        {
            using var plate = Paints.Gradient(0f, 0f, 0f, 160f, new SKColor(from), new SKColor(to));
            canvas.DrawRect(0f, 0f, 1024f, 160f, plate);
            if (chequered)
            {
                // One block at each end, 160 wide with squares of 40, so four by four.
                foreach (float left in (ReadOnlySpan<float>)[0f, 1024f - 160f])
                    Chequers(canvas, left, 0f, 160f, 160f, 40f);
            }

            using var rim = Paints.Stroke(0xFFFFFFFF, 6f);
            // The stroke is 6 wide and centred on its path, so an inset of 3 puts its outer edge
            // on the picture's edge.
            canvas.DrawRect(3f, 3f, 1018f, 154f, rim);
            using var white = Paints.Fill(SKColors.White);
            canvas.Text(text, 512f, 80f, 96f, white, slanted: true);
        });

    /// <summary>Four rows of squares that repeat across.</summary>
    public static Texture Chequer { get; } = new("Chequer", 64, 64, () => Texture.Paint(64, 64, canvas =>
    {
        canvas.Clear(SKColors.White);
        // Four squares each way: the even number keeps the colours alternating where one copy
        // meets the next.
        Chequers(canvas, 0f, 0f, 64f, 64f, 16f);
    }))
    {
        CanRemake = true,
        RepeatsAcross = true,
        RepeatsDown = true,
    };

    /// <summary>
    /// Squares are drawn whole, so width and height should be multiples of square, or the last ones
    /// reach past the area.
    /// </summary>
    private static void Chequers(SKCanvas canvas, float left, float top, float width, float height, float square)
    {
        using var black = Paints.Fill(0xFF101018);
        using var white = Paints.Fill(0xFFF8F8F8);
        for (int row = 0; row * square < height; row++)
        {
            for (int column = 0; column * square < width; column++)
                canvas.DrawRect(left + column * square, top + row * square, square, square,
                    (row + column) % 2 == 0 ? black : white);
        }
    }
}
