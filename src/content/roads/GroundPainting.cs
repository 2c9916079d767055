/*
 * Paints the colours of a piece's ground in metres, then turns them into a texture with grain and
 * shine. Paint only describes the texture; MakePaint does the work when it is made. Later strokes
 * cover earlier ones, so order matters throughout: sides before road, broad strips before narrow,
 * wear before markings. RoadLooks pairs the result with GroundLightMap's light, so no shadows
 * belong here.
 */
namespace ClosePass.Content;

/// <summary>
/// The paint of a piece's ground: asphalt, markings and verges, which repeat along the road. The light baked onto it
/// is <see cref="GroundLightMap"/>'s.
/// </summary>
public static class GroundPainting
{
    private const int PaintWidth = 2048;
    private const int PaintLength = 1024;
    private const float Half = RoadMeasures.PaintedHalfWidth;
    private const float Length = RoadMeasures.PieceLength;

    /// <summary>Its alpha is how much the surface shines.</summary>
    /// <param name="isTwoWay">Whether the two halves carry opposite directions, which the double centre line tells.</param>
    public static Texture Paint(ThemeStyle style, RoadMeasures road, bool isTwoWay) =>
        new($"{style.Theme} {road.LaneCount}-lane {(isTwoWay ? "two-way" : "one-way")} road", PaintWidth, PaintLength,
            () => MakePaint(style, road, isTwoWay))
        {
            CanRemake = true,
            RepeatsDown = true,
        };

    private static SKBitmap MakePaint(ThemeStyle style, RoadMeasures road, bool isTwoWay)
    {
        using var painted = Texture.Paint(PaintWidth, PaintLength, canvas =>
        {
            // The scale comes first, so that the shift by Half is in metres. Then x = -Half falls
            // on the first column, and all painting below can use road coordinates.
            canvas.Scale(PaintWidth / (2f * Half), PaintLength / Length);
            canvas.Translate(Half, 0f);
            PaintSides(canvas, style, road);
            PaintRoad(canvas, style, road, isTwoWay);
        });

        // Read once, since the property builds a new array each time it is asked.
        var pixels = painted.Pixels;
        return Drawing.PerPixel(PaintWidth, PaintLength, (x, y) =>
        {
            var color = pixels[y * PaintWidth + x];
            // The middle of the pixel in metres, undoing the canvas's scale and shift.
            float worldX = (x + 0.5f) / PaintWidth * 2f * Half - Half;
            // Fine speckle plus smooth noise that changes four times more slowly down the picture
            // than across, which draws streaks along the road. Where both noises are 0.5 the grain
            // is 1 and the colour stays as painted.
            float grain = 0.92f + 0.08f * Noise.Hash(x, y) + 0.08f * Noise.Smooth(x * 0.12f, y * 0.03f);
            float shine = MathF.Abs(worldX) < road.AsphaltHalfWidth ? 1f : 0.25f;
            return new Color(color.Red / 255f * grain, color.Green / 255f * grain, color.Blue / 255f * grain, shine);
        });
    }

    private static void Strip(SKCanvas canvas, float left, float right, SKColor color, float blur = 0f)
    {
        using var paint = Paints.Fill(color).Blurred(blur);
        // Runs 5 m past both ends, so that a blurred strip does not fade there and show a seam
        // where pieces meet.
        canvas.DrawRect(left, -5f, right - left, Length + 10f, paint);
    }

    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    private static void PaintSides(SKCanvas canvas, ThemeStyle style, RoadMeasures road)
    {
        // The far colours go under the bands and show wherever none covers them. RoadLooks's
        // ground mesh stretches the outermost paint over the land beyond Half, so the colour at
        // this edge spreads far.
        Strip(canvas, -Half, 0f, Opaque(style.LeftFar));
        Strip(canvas, 0f, Half, Opaque(style.RightFar));
        foreach (int side in Shaping.Sides)
        {
            var kind = side < 0 ? style.Left : style.Right;
            float inner = road.BarrierX;
            float Out(float metres) => side * (inner + metres);
            // Distances count outwards from the barrier. On the left they run towards smaller x,
            // so the ends are sorted: with the barrier at 10, a band from 0 to 4.5 covers -14.5 to
            // -10.
            void Band(float from, float to, uint rgb, float blur = 0f) =>
                Strip(canvas, MathF.Min(Out(from), Out(to)), MathF.Max(Out(from), Out(to)), Opaque(rgb), blur);

            uint verge = side < 0 ? style.LeftVerge : style.RightVerge;
            switch (kind)
            {
                case RoadsideKind.Beach:
                    Band(0f, 4.5f, verge);
                    Band(4.5f, 6f, style.IsNight ? 0x8E8A9Au : 0xB8B0A8);
                    // The outermost 1.2 m of the painted width, wherever the barrier stands.
                    Band(Half - inner - 1.2f, Half - inner, 0xFFF4EA, 0.3f);
                    break;
                case RoadsideKind.Resort:
                    Band(0f, 3.5f, verge);
                    Band(3.5f, 4f, 0xE8E2DA);
                    break;
                case RoadsideKind.NightTowers:
                case RoadsideKind.Downtown:
                    Band(0f, 0.6f, 0x8A8690);
                    Band(0.6f, 5.5f, verge);
                    PaintPavingJoints(canvas, Out(0.6f), Out(5.5f));
                    Band(5.5f, 5.8f, 0x807C84);
                    break;
                case RoadsideKind.Forest:
                    // Reaches beyond the painted edge on purpose of covering the far colour
                    // wholly; the pale band by the barrier must come after it.
                    Band(0f, Half, verge);
                    Band(0f, 1.2f, 0xC8CEDC, 0.4f);
                    break;
            }
        }
    }

    private static void PaintPavingJoints(SKCanvas canvas, float from, float to)
    {
        using var joint = Paints.Fill(0x28000000);
        for (float z = 0f; z < Length; z += 1.5f)
            canvas.DrawRect(MathF.Min(from, to), z, MathF.Abs(to - from), 0.05f, joint);
    }

    private static void PaintRoad(SKCanvas canvas, ThemeStyle style, RoadMeasures road, bool isTwoWay)
    {
        float asphalt = road.AsphaltHalfWidth;
        float edge = road.CarriagewayHalfWidth;
        // Each narrower strip leaves a rim of the one before: 0.1 m of this colour, then the
        // shoulder, then the carriageway.
        Strip(canvas, -asphalt - 0.1f, asphalt + 0.1f, Opaque(0x6A6A74));
        Strip(canvas, -asphalt, asphalt, Opaque(style.Shoulder));
        Strip(canvas, -edge, edge, Opaque(style.Asphalt));

        // Tyre wear in each lane, dirt along the barriers, then the markings.
        foreach (float lane in road.LaneMiddles)
        {
            foreach (int side in Shaping.Sides)
            {
                // Two wheel tracks 0.8 m either side of the lane's middle. They start 0.52 m from
                // it, which leaves the slush below, 0.3 m to each side, between them.
                float track = lane + side * 0.8f;
                Strip(canvas, track - 0.28f, track + 0.28f, new SKColor(0x30101018), 0.2f);
            }

            if (style.Slush > 0f)
            {
                Strip(canvas, lane - 0.3f, lane + 0.3f, Paints.Alpha(0xFFE4EAF4, 0.35f * style.Slush), 0.25f);
                PaintSnowPatches(canvas, lane, 0.35f, style.Slush * 0.5f);
            }
        }

        Strip(canvas, -asphalt, -asphalt + 0.5f, new SKColor(0x70000010), 0.15f);
        Strip(canvas, asphalt - 0.5f, asphalt, new SKColor(0x70000010), 0.15f);
        if (style.Slush > 0f)
        {
            foreach (int side in Shaping.Sides)
            {
                Strip(canvas, side * asphalt - 1f, side * asphalt + 1f, Paints.Alpha(0xFFEEF2FA, 0.85f * style.Slush),
                    0.35f);
                PaintSnowPatches(canvas, side * (edge + 0.2f), 0.7f, style.Slush);
            }
        }

        using var edgeLine = Paints.Fill(Opaque(style.EdgeLine));
        // The line's inner edge lies 0.075 m outside the carriageway, so it never narrows the
        // lanes.
        foreach (int side in Shaping.Sides)
            canvas.DrawRect(side * (edge + 0.16f) - 0.085f, -5f, 0.17f, Length + 10f, edgeLine);

        using var centreLine = Paints.Fill(Opaque(style.CentreLine));
        using var dash = Paints.Fill(0xFFFAFAFA);
        foreach (float line in road.LaneBoundaries)
        {
            // Where all lanes run one way the middle line is one lane line among the others.
            if (isTwoWay && MathF.Abs(line) < 0.01f)
            {
                // Two lines of 0.12 m with 0.16 m of asphalt between them.
                foreach (int side in Shaping.Sides)
                    canvas.DrawRect(side * 0.14f - 0.06f, -5f, 0.12f, Length + 10f, centreLine);

                continue;
            }

            // Dashes of 4.2 m every 10 m, from 1 m in. Their rhythm carries on over a join only if
            // the piece's length is a multiple of 10.
            for (float z = 1f; z < Length; z += 10f)
                canvas.DrawRect(line - 0.09f, z, 0.18f, 4.2f, dash);
        }
    }

    private static void PaintSnowPatches(SKCanvas canvas, float x, float spread, float strength)
    {
        // Seeded by the strip's place, so that a remade texture gets the same patches while other
        // lanes get their own.
        var dice = new Dice((int)(x * 100f) + 17);
        using var patch = Paints.Fill(Paints.Alpha(0xFFF0F4FA, 0.55f * strength)).Blurred(0.12f);
        for (int i = 0; i < 90; i++)
        {
            float z = dice.Range(0f, Length);
            float across = dice.Range(-spread, spread);
            // The last two sizes are radii, so a patch is up to 0.7 m wide and 5 m long, drawn out
            // along the road.
            canvas.DrawOval(x + across, z, dice.Range(0.1f, 0.35f), dice.Range(0.4f, 2.5f), patch);
        }
    }
}
