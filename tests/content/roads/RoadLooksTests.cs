/*
 * Checks the road scenery by reading mesh vertices and texture pixels instead of drawing it.
 * Pieces are built directly for each theme with four and six lanes, and road paint and sky are
 * sampled at places given in road units or directions. One test loads a whole race scene, to see
 * that the chosen streets reach the road that is laid. The class at the end tests a small cache
 * that drops the entry unused for longest.
 */
namespace ClosePass.Tests;

public sealed class RoadLooksTests : WorldTest
{
    public static TheoryData<EThemeScenes, int> Scenes
    {
        get
        {
            var scenes = new TheoryData<EThemeScenes, int>();
            // Taken from the enum, so a new theme is tested without a change here.
            foreach (var theme in Enum.GetValues<EThemeScenes>())
            {
                scenes.Add(theme, 4);
                scenes.Add(theme, 6);
            }

            return scenes;
        }
    }

    /// <summary>Traffic drives in every lane, so the roadside may reach over them only above a bus: lamp arms, gantries, fronds.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void NothingOfTheRoadsideStandsInTheLanes(EThemeScenes theme, int lanes)
    {
        var road = new RoadMeasures(lanes);
        for (int variant = 0; variant < RoadLooks.VariantCount; variant++)
        {
            var piece = RoadLooks.BuildPiece(theme, lanes, variant);
            foreach (string part in (string[])["Roadside", "Buildings"])
            {
                var mesh = piece.Find(part)!.Get<MeshRenderer>()!.Mesh!.Data;
                // FirstOrDefault gives a default vertex when none matches, so a zero position
                // below means that no intruder was found.
                var intruder = mesh.Vertices.FirstOrDefault(vertex =>
                    MathF.Abs(vertex.Position.X) < road.CarriagewayHalfWidth && vertex.Position.Y < 4.5f);
                Assert.True(intruder.Position == default, $"{part} of variant {variant} reaches {intruder.Position}.");
                // A piece runs from 0 to PieceLength along Z, and its parts may overhang either
                // end by less than 4.
                Assert.True(mesh.Bounds.Min.Z > -4f, $"{part} of variant {variant} reaches into the piece behind.");
                Assert.True(mesh.Bounds.Max.Z < RoadMeasures.PieceLength + 4f,
                    $"{part} of variant {variant} reaches into the next piece.");
            }
        }
    }

    /// <summary>Pieces of any two variants meet with the same baked light, so no shadow stops in a line at the join.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheBakedLightMatchesAcrossEveryJoin(EThemeScenes theme, int lanes)
    {
        var lights = Enumerable.Range(0, RoadLooks.VariantCount)
            .Select(variant => RoadLooks.BuildPiece(theme, lanes, variant).Find("Ground")!.Get<MeshRenderer>()!.Material!)
            .Select(material => material.GetTexture(Material.LightMap)!.Data)
            .ToArray();
        var first = lights[0];
        // These are the two end rows. Every variant has to equal the first one there, so
        // exchanging one variant for another changes nothing at a join.
        foreach (int row in (int[])[0, first.Height - 1])
        {
            for (int x = 0; x < first.Width; x++)
            {
                var shared = first.GetPixel(x, row);
                Assert.Equal(byte.MaxValue, shared.Alpha);
                Assert.All(lights, light => Assert.Equal(shared, light.GetPixel(x, row)));
            }
        }
    }

    /// <summary>
    /// The race puts its lanes at these places; the paint must show the lines between them, not through them. Only a
    /// two-way road has an unbroken yellow pair in the middle: on a one-way road it would tell of oncoming traffic.
    /// </summary>
    [Theory]
    [InlineData(4, false, new[] { -4.8f, -1.6f, 1.6f, 4.8f })]
    [InlineData(4, true, new[] { -4.8f, -1.6f, 1.6f, 4.8f })]
    [InlineData(6, false, new[] { -8f, -4.8f, -1.6f, 1.6f, 4.8f, 8f })]
    [InlineData(6, true, new[] { -8f, -4.8f, -1.6f, 1.6f, 4.8f, 8f })]
    public void TheMarkingsRunBetweenTheLanesOfTheRace(int lanes, bool isTwoWay, float[] laneMiddles)
    {
        var road = new RoadMeasures(lanes);
        // The lanes are 3.2 apart, so the midpoints between four of them lie at -3.2, 0 and 3.2.
        // The comparer allows for rounding in the computed places.
        Assert.Equal(laneMiddles, road.LaneMiddles.ToArray(), (a, b) => MathF.Abs(a - b) < 1e-4f);
        var paint = GroundPainting.Paint(ThemeStyles.Sunset, road, isTwoWay).Data;

        SkiaSharp.SKColor PixelAt(float x, float z)
        {
            // Maps x from -PaintedHalfWidth to PaintedHalfWidth onto the columns, so x = 0 is the
            // middle one. The right edge itself would give Width, one past the last column.
            int column = (int)((x + RoadMeasures.PaintedHalfWidth) / (2f * RoadMeasures.PaintedHalfWidth) * paint.Width);
            return paint.GetPixel(column, (int)(z / RoadMeasures.PieceLength * paint.Height));
        }

        float Brightness(float x, float z)
        {
            var pixel = PixelAt(x, z);
            return (pixel.Red + pixel.Green + pixel.Blue) / (3f * 255f);
        }

        // White has as much blue as red and so does not count as yellow, however bright it is.
        bool IsYellow(float x, float z) => PixelAt(x, z) is var pixel && pixel.Red > 180 && pixel.Blue < pixel.Red * 0.6f;

        foreach (float middle in laneMiddles)
            Assert.True(Brightness(middle, 3f) < 0.45f, $"The lane at {middle} is painted over.");

        // The middle line of a two-way road is the yellow pair, which has no gaps and is counted
        // separately below. The 0.1 lets a computed middle differ slightly from 0.
        var dashedLines = road.LaneBoundaries.Where(line => !isTwoWay || MathF.Abs(line) > 0.1f);
        foreach (float line in dashedLines)
        {
            // A dash is expected at z = 3 and bare road at z = 8; both are needed to tell a dashed
            // line from an unbroken one or a missing one.
            Assert.True(Brightness(line, 3f) > 0.8f, $"The line at {line} has no dash.");
            Assert.True(Brightness(line, 8f) < 0.45f, $"The line at {line} is not dashed.");
        }

        float[] centrePair = [-0.14f, 0.14f];
        float[] alongThePiece = [3f, 8f, 20f];
        // Two stripes at three places give 6 hits on a two-way road. One of the places is z = 8,
        // where dashed lines have their gap, so a dashed pair would fall short.
        int yellow = centrePair.Sum(x => alongThePiece.Count(z => IsYellow(x, z)));
        Assert.Equal(isTwoWay ? 2 * alongThePiece.Length : 0, yellow);
    }

    [Theory]
    [InlineData(EStreetWays.OneWay, "one-way")]
    [InlineData(EStreetWays.TwoWay, "two-way")]
    public void ARaceLaysTheRoadPaintOfTheChosenStreets(EStreetWays streets, string paint)
    {
        GameContent.Register();
        TestFramework.Start(ModuleType.PoolManager);
        // Has to be chosen before the scene loads, because the pieces are inspected right after
        // loading and must already carry their paint.
        GameData.SelectedStreets = streets;
        ClosePass.Engine.Scenes.LoadNow(RaceScene.NameOf(EThemeScenes.Sunset, 6));

        var pieces = Pelto_CurvedRoadManager.Instance!.spawnedRoads;
        Assert.NotEmpty(pieces);
        // The name of the texture tells which paint a piece was given.
        Assert.All(pieces, piece =>
            Assert.Contains(paint, piece.skinnedColliders[0].skinnedMeshRenderer!.Material!.Texture!.Name));
    }

    /// <summary>Far things fade to the fog's colour and then into the sky, which must meet them in the same colour.</summary>
    [Theory]
    [InlineData(EThemeScenes.City)]
    [InlineData(EThemeScenes.Sunset)]
    [InlineData(EThemeScenes.Night)]
    [InlineData(EThemeScenes.Snow)]
    public void TheSkyMeetsTheFogAtTheHorizon(EThemeScenes theme)
    {
        var style = ThemeStyles.For(theme);
        var picture = SkyPainting.Picture(style).Data;
        // A direction with Y = 0 is level, so it meets the horizon. PlaceOf gives fractions of the
        // picture, which are scaled to pixels below, and the + 1 takes the row after the one the
        // horizon falls in.
        var onHorizon = SkyPainting.PlaceOf(Vector3.Normalize(new Vector3(1.2f, 0f, 1f)));
        var pixel = picture.GetPixel((int)(onHorizon.X * picture.Width), (int)(onHorizon.Y * picture.Height) + 1);
        var fog = style.Air.FogColor;

        // The tolerance of 0.05 is about 13 of 255 levels.
        Assert.Equal(fog.R, pixel.Red / 255f, 0.05f);
        Assert.Equal(fog.G, pixel.Green / 255f, 0.05f);
        Assert.Equal(fog.B, pixel.Blue / 255f, 0.05f);
    }

    [Fact]
    public void AHaloHasItsCornersAtItsCentreAndItsSizeInTheirNormals()
    {
        var halos = new HaloBuilder();
        halos.Add(new Vector3(1f, 2f, 3f), new Vector2(4f, 2f), 0xFFFFFF, 0.5f);
        var mesh = halos.Build();

        Assert.All(mesh.Vertices, vertex => Assert.Equal(new Vector3(1f, 2f, 3f), vertex.Position));
        // A size of 4 by 2 reaches 2 and 1 to each side of the centre. Min and Max work on each
        // axis separately, so the two results are the outermost offsets over all corners.
        Assert.Equal(new Vector3(-2f, -1f, 0f), mesh.Vertices.Select(vertex => vertex.Normal).Aggregate(Vector3.Min));
        Assert.Equal(new Vector3(2f, 1f, 0f), mesh.Vertices.Select(vertex => vertex.Normal).Aggregate(Vector3.Max));
        // Six indices are two triangles, which make one quad for the one halo.
        Assert.Equal(6, mesh.Indices.Length);
    }
}

public sealed class RecentlyUsedTests
{
    [Fact]
    public void TheLeastRecentlyAskedIsLetGoAndMadeAgain()
    {
        var made = new List<string>();
        var recent = new RecentlyUsed<string, string>(capacity: 2);
        string Get(string key) => recent.Get(key, () =>
        {
            made.Add(key);
            return key.ToUpperInvariant();
        });

        // With room for two, a and b are made, and asking for a again leaves b the older. So c
        // pushes out b, a is still held, and b has to be made a second time, which pushes out c.
        foreach (string key in (string[])["a", "b", "a", "c", "a", "b"])
            Get(key);

        Assert.Equal(["a", "b", "c", "b"], made);
        Assert.Equal("A", Get("a"));
    }
}
