/*
 * Paints a theme's facade picture and builds the town and cabin meshes that wear it. Build picks a
 * generator by roadside kind; the generators place buildings with Dice and hand the walls to
 * Block, which maps them onto the picture. Block's coordinates rest on the grid that Facades
 * paints, so the two must change together. Each roll of the dice moves the ones after it: one roll
 * added or reordered changes the later buildings, on the other side of the road too, since
 * RoadLooks passes the same dice for both.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>
/// Buildings along the road. Their walls take windows from a facade picture of four styles side by side, a whole
/// number of windows to a wall; trims, signs and neon are plain boxes in the same mesh.
/// </summary>
public static class Buildings
{
    /// <summary>
    /// In cells of 32 pixels the picture is 32 columns by 16 rows, and each style has 256 pixels,
    /// or 8 columns. Block relies on these counts.
    /// </summary>
    private const int FacadeWidth = 1024;
    private const int FacadeHeight = 512;
    private const int Cell = 32;
    private const float StoreyHeight = 3.2f;
    private const float WindowWidth = 3f;

    /// <summary>Four window styles side by side; alpha 1 is wall (lit and tinted), alpha 0 is glass as painted.</summary>
    public static Texture Facades(ThemeStyle style)
    {
        // The last value is the share of windows that are lit: at 0.08, those whose hash is above
        // 0.92.
        var (glassLow, glassHigh, litShare) = style.Theme switch
        {
            EThemeScenes.City => (0x2E4C7Cu, 0x9EC4ECu, 0.08f),
            EThemeScenes.Night => (0x10163Au, 0x1A2250u, 0.5f),
            EThemeScenes.Snow => (0x2A3042u, 0x7A88A8u, 0.3f),
            _ => (0x394278u, 0xB57C9Cu, 0.14f),
        };
        return new Texture($"{style.Theme} facades", FacadeWidth, FacadeHeight,
            () => Drawing.PerPixel(FacadeWidth, FacadeHeight, (x, y) =>
        {
            int u = x % Cell;
            int v = y % Cell;
            // The pixel's column picks the style: square windows, panes split by a bar at u = 16,
            // ribbons with only two pixels of wall between cells, and tall panes reaching the
            // cell's last row.
            bool isWindow = (x / 256) switch
            {
                0 => u is > 6 and < 25 && v is > 8 and < 27,
                1 => u is > 3 and < 29 && u != 16 && v is > 9 and < 26,
                2 => u > 1 && v is > 9 and < 28,
                _ => u is > 4 and < 28 && v > 3,
            };
            if (!isWindow)
                return Color.White;

            // Hashed by cell and not by pixel, so that a whole window is lit or dark together.
            float chance = Noise.Hash(x / Cell, y / Cell);
            if (chance > 1f - litShare)
            {
                // The same hash, scaled and cut to its fraction, picks the lamp's colour without a
                // second one. At night 0.6 gives 0.4 and the first colour, while 0.8 gives 0.2 and
                // the second; by day it is the first for all.
                uint lamp = chance * 9f % 1f > 0.25f || !style.IsNight ? 0xFFD88Au : 0x9ADCFFu;
                return Tones.Opaque(Tones.Rgb(lamp) * (0.75f + v / 128f)).WithAlpha(0f);
            }

            // The window's hash scales how fast the glass shifts towards glassHigh as v grows, so
            // neighbouring panes differ.
            var glass = Tones.Mix(Tones.Rgb(glassLow), Tones.Rgb(glassHigh),
                v / 40f * chance + 0.1f + (1f - u / 32f) * 0.15f);
            return Tones.Opaque(glass).WithAlpha(0f);
        }))
        {
            // Block's rows run past the picture's end: a 96 m tower takes 30 of them, and there
            // are 16.
            CanRemake = true,
            RepeatsDown = true,
        };
    }

    /// <summary>A box whose walls show a whole number of windows of one style.</summary>
    public static void Block(MeshBuilder mesh, Vector3 centre, Vector3 size, Surface wall, int facade, Dice dice)
    {
        var half = size / 2f;
        // A whole row, so that the wall starts at a cell's edge; all four walls share it and their
        // storeys line up.
        float startRow = dice.Range(0, 16) / 16f;
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vectors.Right, Vectors.Left, Vectors.Forward, Vectors.Back])
        {
            // The cross product lies along the wall, and multiplying it by half, part by part,
            // leaves half the wall's width in that direction.
            var right = Vector3.Cross(normal, Vectors.Up) * half;
            var up = Vectors.Up * half.Y;
            float width = right.Length() * 2f;
            var start = new Vector2(facade * 0.25f, startRow);
            // A 17 m wall rounds to 6 windows, or 6/32 of the picture; Cell serves here as the
            // number of columns, which is also 32. The clamp to 8 keeps a wide wall from running
            // into the next style, and stretches its windows instead. Heights have no lower clamp:
            // at 1.6 m or less the wall would round to no rows.
            var end = start + new Vector2(Math.Clamp(MathF.Round(width / WindowWidth), 1f, 8f) / Cell,
                MathF.Round(size.Y / StoreyHeight) / 16f);
            mesh.Panel(centre + normal * half, right, up, wall, start, end);
        }

        // Both corners take the picture's first pixel, which is wall in style 0, so the roof shows
        // no windows.
        mesh.Panel(centre + Vectors.Up * half.Y, Vectors.Right * half.X, Vectors.Forward * half.Z, wall, Vector2.Zero,
            Vector2.Zero);
    }

    public static void Build(MeshBuilder mesh, ThemeStyle style, RoadsideKind kind, int side, RoadMeasures road, Dice dice)
    {
        // Kinds not named here, such as Beach, get no buildings.
        switch (kind)
        {
            case RoadsideKind.Resort:
                Resort(mesh, style, side, road, dice);
                break;
            case RoadsideKind.Downtown:
                Towers(mesh, style, side, road, dice, lit: false);
                break;
            case RoadsideKind.NightTowers:
                Towers(mesh, style, side, road, dice, lit: true);
                break;
            case RoadsideKind.Forest:
                Cabins(mesh, style, side, road, dice);
                break;
        }
    }

    // Two rows of pastel boxes; cornices, balconies and neon signs break up the outlines.
    private static void Resort(MeshBuilder mesh, ThemeStyle style, int side, RoadMeasures road, Dice dice)
    {
        var trim = new Surface(0xFFF6EC);
        int count = dice.Range(0, 6);
        for (int row = 0; row < 2; row++)
        {
            // Stopping 10 m before the end leaves the last building more than 9 m of depth once
            // the next line has cut it to finish 1 m inside the piece.
            for (float start = dice.Range(0f, 4f); start < RoadMeasures.PieceLength - 10f;)
            {
                float depth = MathF.Min(dice.Range(13f, 20f), RoadMeasures.PieceLength - start - 1f);
                float width = dice.Range(12f, 17f);
                // The front row has whole storeys, 3 to 7 of them, so that the balconies below fit
                // its windows; the back row takes any height.
                float height = row == 0 ? MathF.Round(dice.Range(2.6f, 7f)) * StoreyHeight : dice.Range(30f, 62f);
                float front = road.BarrierX + 11.5f + row * 22f + dice.Range(0f, 3f);
                float x = side * (front + width / 2f);
                float z = start + depth / 2f;
                // The wall uses the count before it is raised; the neon, the facade and the
                // balconies use it after.
                var wall = new Surface(style.Walls[count++ % style.Walls.Length]);
                var neon = new Surface(style.Neons[count % style.Neons.Length], Glow: style.IsNight ? 1f : 0.4f);
                int facade = row == 1 ? 2 + count % 2 : count % 3;
                Block(mesh, Vec(x, height / 2f, z), Vec(width, height, depth), wall, facade, dice);
                mesh.Box(Vec(x, height + 0.25f, z), Vec(width + 0.7f, 0.5f, depth + 0.7f), style.IsNight ? neon : trim);
                // A smaller block on the roof, moved a metre away from the road.
                Block(mesh, Vec(x + side, height + 1.6f, z), Vec(width * 0.55f, 3.2f, depth * 0.55f), wall, facade,
                    dice);
                if (row == 0)
                {
                    // Even counts get a balcony at each storey. Odd ones get only the first, at
                    // 3.2 m, because the next, at 6.4 m, is past the limit of 4; that first one is
                    // the neon one.
                    for (float y = StoreyHeight; y < (count % 2 == 0 ? height : 4f); y += StoreyHeight)
                        mesh.Box(Vec(side * (front - 0.5f), y + 0.15f, z), Vec(1.2f, 0.6f, depth * 0.86f),
                            y < 4f ? neon : trim);

                    mesh.Box(Vec(side * (front - 0.8f), height * 0.66f, z - depth / 2f + 0.4f),
                        Vec(0.3f, height * 0.4f, 1.3f), neon);
                }
                else
                {
                    // The mast starts 2.5 m above the main roof, inside the 3.2 m upper block, so
                    // no gap shows at its foot.
                    mesh.Box(Vec(x, height + 7f, z), Vec(0.3f, 9f, 0.3f), trim);
                }

                start += depth + dice.Range(2f, 5f) + row * 8f;
            }
        }
    }

    // A podium row of offices and, behind, towers with set-back crowns. Lit ones wear neon bands and rooftop signs.
    private static void Towers(MeshBuilder mesh, ThemeStyle style, int side, RoadMeasures road, Dice dice, bool lit)
    {
        var trim = new Surface(lit ? 0x3A3A5Au : 0xE8E6E2u);
        int count = dice.Range(0, 6);
        for (int row = 0; row < 2; row++)
        {
            // As in Resort, but with a margin of 8 m, which leaves the last tower more than 7 m of
            // depth.
            for (float start = dice.Range(0f, 6f); start < RoadMeasures.PieceLength - 8f;)
            {
                float depth = MathF.Min(dice.Range(14f, 24f), RoadMeasures.PieceLength - start - 1f);
                float width = dice.Range(14f, 22f);
                float height = row == 0 ? MathF.Round(dice.Range(4f, 12f)) * StoreyHeight : dice.Range(45f,
                    lit ? 120f : 100f);
                float front = road.BarrierX + 9.5f + row * 30f + dice.Range(0f, 4f);
                float x = side * (front + width / 2f);
                float z = start + depth / 2f;
                var wall = new Surface(style.Walls[count++ % style.Walls.Length]);
                var neon = new Surface(style.Neons[count % style.Neons.Length], Glow: lit ? 1f : 0.35f);
                // The podium row draws on styles 0 to 2, the towers behind on 2 and 3.
                int facade = row == 0 ? count % 3 : 2 + count % 2;
                Block(mesh, Vec(x, height / 2f, z), Vec(width, height, depth), wall, facade, dice);
                mesh.Box(Vec(x, height + 0.3f, z), Vec(width + 0.5f, 0.6f, depth + 0.5f),
                    lit && row == 0 ? neon : trim);
                if (row == 0)
                {
                    // A shop front of glass and a canopy at street level.
                    mesh.Box(Vec(side * (front - 0.7f), 3.4f, z), Vec(1.4f, 0.25f, depth * 0.9f),
                        lit ? neon : new Surface(0x5A6478));
                    if (lit)
                        mesh.Box(Vec(side * (front - 0.05f), height * 0.6f, z - depth / 2f + 0.6f),
                            Vec(0.2f, height * 0.5f, 1f), neon);
                }
                else
                {
                    // The crown takes a tenth to a fifth of the tower's height, and the mast
                    // stands on top of it.
                    float crown = height * dice.Range(0.1f, 0.2f);
                    Block(mesh, Vec(x, height + crown / 2f, z), Vec(width * 0.7f, crown, depth * 0.7f), wall, facade,
                        dice);
                    mesh.Box(Vec(x, height + crown + 4f, z), Vec(0.25f, 8f, 0.25f), trim);
                    if (lit)
                    {
                        // Bands at 30, 60 and 90 percent of the height, each a little wider than
                        // the walls so that it stands out from them.
                        for (float y = height * 0.3f; y < height; y += height * 0.3f)
                            mesh.Box(Vec(x, y, z), Vec(width + 0.3f, 0.35f, depth + 0.3f), neon);
                    }
                }

                start += depth + dice.Range(3f, 7f) + row * 10f;
            }
        }
    }

    // Log cabins with steep white roofs, here and there between the pines.
    private static void Cabins(MeshBuilder mesh, ThemeStyle style, int side, RoadMeasures road, Dice dice)
    {
        int cabins = dice.Range(1, 3);
        for (int i = 0; i < cabins; i++)
        {
            float width = dice.Range(7f, 10f);
            float depth = dice.Range(8f, 12f);
            float height = dice.Range(3.5f, 6.5f);
            // Half the height as y puts the cabin's foot on the ground at 0.
            var centre = Vec(side * (road.BarrierX + dice.Range(14f, 30f)), height / 2f,
                dice.Range(10f, RoadMeasures.PieceLength - 10f));
            var wall = new Surface(dice.Pick(style.Walls));
            Block(mesh, centre, Vec(width, height, depth), wall, 0, dice);
            var snow = new Surface(0xF4F6FC);
            float eaves = centre.Y + height / 2f;
            // The roof climbs 4.5 m over the 5 m half-width of a 10 m cabin, a slope of about 42
            // degrees.
            float ridge = eaves + width * 0.45f;
            foreach (int slope in Sides)
            {
                // The roof reaches 0.6 m beyond the walls and dips 0.3 m below their top, which
                // hides the joint.
                var low = Vec(centre.X + slope * (width / 2f + 0.6f), eaves - 0.3f, centre.Z);
                var high = Vec(centre.X, ridge, centre.Z);
                var along = Vec(0, 0, depth / 2f + 0.6f);
                mesh.Quad(low - along, low + along, high + along, high - along, Vec(slope, 1, 0), snow);
            }

            foreach (int end in Sides)
            {
                // Block's walls end flat at the eaves, so a triangle in the wall's colour closes
                // each end up to the ridge.
                var gable = Vec(0, 0, end * depth / 2f);
                mesh.Polygon([centre with { Y = eaves } + gable + Vec(-width / 2f, 0, 0),
                    centre with { Y = eaves } + gable + Vec(width / 2f, 0, 0), Vec(centre.X, ridge,
                        centre.Z) + gable], Vec(0, 0, end), wall);
            }

            mesh.Box(Vec(centre.X + width * 0.25f, ridge - 0.5f, centre.Z), Vec(0.8f, 2.2f, 0.8f),
                new Surface(0x8A8A92));
        }
    }
}
