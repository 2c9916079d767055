namespace ClosePass.Tests;

public class ShowroomPicturesTests
{
    public static TheoryData<string> Pictures => ["wall", "ceiling", "floor"];

    /// <summary>
    /// The GPU takes the room's pictures a band at a time; put together, the bands must be the whole picture. Slanted edges
    /// may land a sixteenth of a pixel apart, so a few of their pixels differ a little.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void ThePictureInBandsIsThePictureWhole(string name)
    {
        var texture = name switch
        {
            "wall" => ShowroomMaterials.Wall.Texture!,
            "ceiling" => ShowroomMaterials.Ceiling.Texture!,
            _ => ShowroomMaterials.Floor.Texture!,
        };
        using var whole = Texture.Paint(texture.Width, texture.Height, texture.Painting!);

        // Bands whose edges fall across the room's lines and glows; their tops keep to the gradients' dither pattern.
        const int Rows = 13 * Texture.BandStep;
        int worst = 0;
        int differing = 0;
        for (int top = 0; top < texture.Height; top += Rows)
        {
            using var band = texture.PaintBand(top, Math.Min(Rows, texture.Height - top));
            var bandBytes = band.GetPixelSpan();
            var wholeBytes = whole.GetPixelSpan().Slice(top * whole.RowBytes, bandBytes.Length);
            for (int i = 0; i < bandBytes.Length; i++)
            {
                int difference = Math.Abs(bandBytes[i] - wholeBytes[i]);
                worst = Math.Max(worst, difference);
                differing += difference > 1 ? 1 : 0;
            }
        }

        Assert.True(worst <= 32, $"{name}: a band differs from the whole picture by {worst} in a channel");
        Assert.True(differing < whole.ByteCount / 250, $"{name}: {differing} bytes of the bands differ from the whole picture");
    }
}
