using static ClosePass.Content.Tones;

namespace ClosePass.Content;

/// <summary>
/// The whole backdrop of a theme in one picture: sky, clouds, sun or moon, hills, far towers and the sea. Across, it
/// runs by the angle from straight ahead; down, by the slope from the horizon, so that it is even on the screen.
/// </summary>
public static class SkyPainting
{
    /// <summary>Half the angle across that the picture covers, in radians; beyond it the edges go on.</summary>
    public const float HalfSpan = 1.75f;

    /// <summary>The slopes of the picture's top and bottom edges, above and below the horizon.</summary>
    public const float TopSlope = 1.05f;
    public const float BottomSlope = -0.4f;

    private const int Width = 2048;
    private const int Height = 768;

    /// <summary>Directions all round, with their places in the picture.</summary>
    public static Mesh Dome { get; } = MeshBuilder.Lazy("Sky dome", BuildDome);

    public static Texture Picture(ThemeStyle style) =>
        new($"{style.Theme} sky", Width, Height, () => Drawing.PerPixel(Width, Height, (x, y) => Shade(style, x, y)))
        {
            HasMipmaps = false,
            CanRemake = true,
        };

    /// <summary>Where a direction falls in the picture, from (0, 0) at the top left to (1, 1).</summary>
    public static Vector2 PlaceOf(Vector3 direction)
    {
        float across = MathF.Atan2(direction.X, direction.Z);
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        float slope = direction.Y / MathF.Max(level, 1e-4f);
        return new Vector2(
            Maths.Clamp01((across + HalfSpan) / (2f * HalfSpan)),
            Maths.Clamp01((TopSlope - slope) / (TopSlope - BottomSlope)));
    }

    private static void BuildDome(MeshBuilder mesh)
    {
        const int Columns = 48;
        const int Rows = 24;
        var corners = new int[Rows + 1, Columns + 1];
        for (int row = 0; row <= Rows; row++)
        {
            float elevation = MathF.PI * (row / (float)Rows - 0.5f) * 0.98f;
            for (int column = 0; column <= Columns; column++)
            {
                float across = MathF.Tau * (column / (float)Columns - 0.5f);
                var (sin, cos) = MathF.SinCos(across);
                var direction = new Vector3(sin * MathF.Cos(elevation), MathF.Sin(elevation),
                    cos * MathF.Cos(elevation));
                corners[row, column] = mesh.Add(new Vertex
                {
                    Position = direction,
                    Normal = -direction,
                    Uv = PlaceOf(direction),
                    Color = Color.White.Pack(),
                });
            }
        }

        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
                mesh.Quad(corners[row, column], corners[row + 1, column], corners[row + 1, column + 1],
                    corners[row, column + 1]);
        }
    }

    private static Color Shade(ThemeStyle style, int x, int y)
    {
        float u = (x / (float)Width * 2f - 1f) * HalfSpan;
        float v = TopSlope - y / (float)Height * (TopSlope - BottomSlope);
        float altitude = MathF.Abs(v);
        float fromSun = Vector2.Distance(new Vector2(u, altitude), style.SunInSky);
        var fog = Rgb(style.Horizon);
        var glow = Rgb(style.SunGlow) * style.SunGlowStrength;

        // The gradient starts at the fog's colour, so distant meshes melt into it.
        var color = Mix(fog, Rgb(style.LowSky), Smooth(0f, 0.11f, altitude));
        color = Mix(color, Rgb(style.MidSky), Smooth(0.05f, 0.3f, altitude));
        color = Mix(color, Rgb(style.Zenith), Smooth(0.2f, 0.75f, altitude));
        color += glow * (MathF.Exp(-fromSun * 6f) * 0.26f + MathF.Exp(-fromSun * 22f) * 0.25f);
        if (v > 0f)
        {
            color = Mix(color, Rgb(style.SunDiscColor), Smooth(style.SunDisc, style.SunDisc * 0.91f, fromSun));
            // Above the picture the top row is drawn on, so the top must be plain or it streaks to the zenith.
            float belowTop = Smooth(TopSlope, TopSlope * 0.7f, v);
            if (style.HasStars && Noise.Hash(x, y) > 0.9985f)
                color += new Vector3(Noise.Hash(y, x) * Smooth(0.05f, 0.3f, v) * belowTop);

            color = Mix(Rgb(style.Zenith), Clouds(style, color, u, v, fromSun), belowTop);
            color = Skyline(style, color, u, v, x, y);
        }
        else
        {
            color = Below(style, color, u, altitude, glow);
        }

        return Opaque(Dithered(color, x, y));
    }

    // Noise in perspective; a second sample shifted towards the sun tells lit edges from shaded ones.
    private static Vector3 Clouds(ThemeStyle style, Vector3 sky, float u, float v, float fromSun)
    {
        float x = u / (v + 0.22f) * 1.5f + 3f;
        float y = 3.36f / (v + 0.22f);
        float density = Noise.Fractal(x, y);
        float lit = Maths.Clamp01(0.45f + (density - Noise.Fractal(x - 0.04f, y + 0.16f)) * 6f);
        var shade = Mix(Rgb(style.CloudShade), Rgb(style.CloudShade) * 0.8f, Smooth(0.1f, 0.4f, v));
        var bright = Mix(Rgb(style.CloudLight), Mix(Rgb(style.CloudLight), Rgb(style.CloudShade), 0.3f),
            Smooth(0.1f, 0.7f, fromSun));
        float threshold = Maths.Lerp(0.6f, 0.42f, style.Cloudiness);
        float cover = Smooth(threshold - 0.08f, threshold + 0.08f, density) * Smooth(0.04f, 0.16f, v) * 0.9f;
        cover *= Smooth(HalfSpan, HalfSpan * 0.8f, MathF.Abs(u));
        return Mix(sky, Mix(shade, bright, lit), cover);
    }

    // Two ridges and a row of towers, all fading to fog at their feet.
    private static Vector3 Skyline(ThemeStyle style, Vector3 color, float u, float v, int x, int y)
    {
        var fog = Rgb(style.Horizon);
        for (int ridge = 0; ridge < 2; ridge++)
        {
            float clearOfSun = Smooth(0.1f + ridge * 0.06f, 0.5f, MathF.Abs(u - style.SunInSky.X));
            float rise = style.RidgeHeight - ridge * style.RidgeHeight * 0.43f;
            float height = Noise.Fractal(u * (5f + ridge * 2f) + ridge * 7f + 20f, ridge) * rise * clearOfSun;
            var rockColor = Rgb(ridge == 0 ? style.FarRidge : style.NearRidge);
            if (style.HasSnowCaps)
            {
                float cap = Smooth(height * 0.55f, height * 0.8f, v + Noise.Smooth(u * 40f, ridge) * 0.01f);
                rockColor = Mix(rockColor, Rgb(0xF4F6FC), cap * 0.9f);
            }

            var rock = Mix(fog, rockColor, 0.35f + 0.65f * Smooth(0f, 0.05f, v));
            color = Mix(color, rock, Smooth(height + 0.001f, height - 0.001f, v) * Smooth(0f, 0.003f, height));
        }

        if (style.SkylineSpread <= 0f)
            return color;

        int tower = Maths.FloorToInt(u * 62f);
        float crowd = Smooth(style.SkylineSpread, style.SkylineSpread * 0.15f, MathF.Abs(u - 0.08f));
        float towerHeight = (0.02f + Noise.Hash(tower, 3) * Noise.Hash(tower, 9) * 0.13f) * crowd;
        if (v >= towerHeight || u * 62f - tower >= 0.86f)
            return color;

        color = Mix(fog, Rgb(style.SkylineColor), 0.25f + 0.7f * Smooth(0f, 0.09f, v));
        bool isLit = style.IsNight && x % 3 == 0 && y % 3 == 0 && Noise.Hash(x, y) > 0.55f;
        return isLit ? color + Rgb(0x907848) : color;
    }

    // Below the horizon: the mirrored sky, rippled, with a glitter path under the sun; or far land.
    private static Vector3 Below(ThemeStyle style, Vector3 sky, float u, float depth, Vector3 glow)
    {
        float wave = Noise.Fractal(u / (depth + 0.015f) * 2.2f + 90f, 2.6f / (depth + 0.015f));
        var land = Mix(Rgb(style.Horizon), Rgb(style.FarLand), Smooth(0f, 0.06f, depth));
        land *= 0.94f + 0.06f * wave;
        if (style.SeaLeftOf is not { } shore)
            return land;

        var water = Mix(Rgb(style.SeaDeep), Rgb(style.SeaLight), wave);
        float glitter = Shaping.Bell(u - style.SunInSky.X, 0.04f + depth * 0.9f) * Smooth(0.38f, 0.66f, wave) * 0.95f;
        var sea = Mix(sky, water, Smooth(-0.004f, 0.05f, depth) * 0.9f) + glow * glitter * 1.6f;
        return Mix(sea, land, Smooth(shore - 0.05f, shore + 0.05f, u));
    }
}
