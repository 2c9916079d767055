namespace ClosePass.Content;

/// <summary>
/// The light of a piece's ground, into which the lamps' pools and the shadows of the roadside are baked, so that night
/// costs no more than day.
/// </summary>
public static class GroundLightMap
{
    private const int LightWidth = 160;
    private const int LightLength = 400;
    private const float Half = RoadMeasures.PaintedHalfWidth;
    private const float Length = RoadMeasures.PieceLength;

    /// <summary>Over these last metres at each end of a piece its baked shadows fade out, so that they meet the next piece's.</summary>
    private const float SeamFade = 10f;

    /// <summary>The area of the piece that the light covers: least x and z, then width and length.</summary>
    public static Vector4 Area => new(-Half, 0f, 2f * Half, Length);

    /// <param name="casters">What stands on the piece and throws a shadow on it.</param>
    public static Texture Bake(ThemeStyle style, RoadMeasures road, Mesh casters, int variant) =>
        new($"{style.Theme} {road.LaneCount}-lane light {variant}", LightWidth, LightLength,
            () => MakeLight(style, road, casters))
        { CanRemake = true };

    private static SKBitmap MakeLight(ThemeStyle style, RoadMeasures road, Mesh casters)
    {
        using var shadows = Texture.Paint(LightWidth, LightLength, canvas => PaintShadows(canvas, style, casters.Data));
        var shade = shadows.Pixels;
        var lamps = road.Lamps.Select(lamp => new Vector2(lamp.X - lamp.Side * Scenery.LampReach, lamp.Z)).ToArray();
        return Drawing.PerPixel(LightWidth, LightLength, (x, y) =>
        {
            float worldX = (x + 0.5f) / LightWidth * 2f * Half - Half;
            float worldZ = (y + 0.5f) / LightLength * Length;
            float sun = 1f - shade[y * LightWidth + x].Alpha / 255f * 0.85f * SeamWeight(worldZ);
            var light = style.GroundAmbient + style.GroundSun * sun;
            if (style.Darkness > 0f)
                light += LampPools(style, lamps, worldX, worldZ) * style.Darkness;

            // Halved, so that the shader can brighten as well as darken.
            return new Color(light.X / 2f, light.Y / 2f, light.Z / 2f, sun);
        });
    }

    /// <summary>
    /// A neighbour of another variant throws other shadows, which this piece cannot know of; without this fade a shadow
    /// would stop at the join in a straight line across the whole road.
    /// </summary>
    private static float SeamWeight(float z)
    {
        float fromEnd = Math.Clamp(MathF.Min(z, Length - z) / SeamFade, 0f, 1f);
        return fromEnd * fromEnd * (3f - 2f * fromEnd);
    }

    private static Vector3 LampPools(ThemeStyle style, Vector2[] lamps, float x, float z)
    {
        var light = Vector3.Zero;
        foreach (var lamp in lamps)
        {
            float gap = MathF.Abs(z - lamp.Y);
            gap = MathF.Min(gap, Length - gap);
            light += style.LampPool * MathF.Exp(-(gap * gap * 0.9f + Maths.Square(x - lamp.X) * 0.8f) / 30f);
        }

        return light;
    }

    // Flattens every caster's triangle along the sun's rays onto the ground. What falls beyond the piece's ends is lost:
    // the pieces beside it may be of other variants, so it is not wrapped round to the other end.
    private static void PaintShadows(SKCanvas canvas, ThemeStyle style, MeshData casters)
    {
        var sun = style.Air.SunDirection;
        if (style.IsNight || sun.Y < 0.05f || casters.Indices.Length == 0)
            return;

        canvas.Scale(LightWidth / (2f * Half), LightLength / Length);
        canvas.Translate(Half, 0f);
        var points = casters.Indices
            .Select(index => casters.Vertices[index].Position)
            .Select(point => point - sun * (point.Y / sun.Y))
            .Select(flat => new SKPoint(flat.X, flat.Z))
            .ToArray();
        var colors = new SKColor[points.Length];
        Array.Fill(colors, SKColors.Black);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        using var blur = SKImageFilter.CreateBlur(0.6f, 0.6f);
        using var layer = new SKPaint { ImageFilter = blur };
        canvas.SaveLayer(layer);
        canvas.DrawVertices(SKVertexMode.Triangles, points, colors, paint);
        canvas.Restore();
    }
}
