using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>
/// The looks of the road pieces that the race lays end to end: ground, barriers, lamps, trees and buildings of a theme.
/// Pieces of one theme, lane count and variant share their meshes and materials, so a piece costs only its objects.
/// </summary>
public static class RoadLooks
{
    /// <summary>Pieces that differ in their buildings, trees and gantries, so that the road does not visibly repeat.</summary>
    public const int VariantCount = 4;

    /// <summary>Beyond this many metres (at Med) the trees are drawn with fewer faces.</summary>
    private const float FarDetail = 70f;

    /// <summary>The looks of the last scenes, so that a race run again loads at once, while older ones are let go.</summary>
    private static readonly RecentlyUsed<(EThemeScenes, int), ThemeKit> Kits = new(capacity: 2);

    private static readonly Mesh Ground = MeshBuilder.Lazy("Road ground", BuildGround);

    public static float PieceLength => RoadMeasures.PieceLength;

    /// <summary>One piece, from z = 0 to <see cref="PieceLength"/> along its object's z. Rules are added by the road.</summary>
    /// <param name="isTwoWay">Whether the left half's traffic comes the other way, so that the middle line is doubled.</param>
    public static SceneObject BuildPiece(
        EThemeScenes theme, int lanes, int variant, SceneObject? parent = null, bool isTwoWay = false)
    {
        var kit = KitOf(theme, lanes);
        var looks = kit.Variants[Math.Abs(variant) % VariantCount];
        var piece = new SceneObject($"{theme}{kit.Road.LaneCount} road {variant}", parent);
        piece.AddChild("Ground").AddMesh(Ground, isTwoWay ? looks.TwoWayGround : looks.OneWayGround);
        piece.AddChild("Roadside").Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = looks.Roadside;
            renderer.DetailLevels = [new DetailLevel(FarDetail, looks.FarRoadside)];
        });
        piece.AddChild("Buildings").AddMesh(looks.Buildings, kit.FacadeMaterial);
        piece.AddChild("Glows").AddMesh(looks.Glows, Materials.Halos);
        if (looks.Sign is { } sign && looks.Billboard is { } hoarding)
            piece.AddChild("Hoarding").AddMesh(hoarding, sign);
        else if (looks.Sign is { } gantrySign)
            piece.AddChild("Sign", Vec(0, 0, RoadsideModel.GantryZ)).AddMesh(SignPanel, gantrySign);

        return piece;
    }

    private static readonly Mesh SignPanel = MeshBuilder.Lazy("Sign panel", mesh =>
    {
        var half = RoadSigns.Size / 2f;
        mesh.Panel(Vec(-3.6f, 7.4f, -0.12f), Vec(half.X, 0, 0), Vec(0, half.Y, 0), Surface.Plain);
    });

    private static ThemeKit KitOf(EThemeScenes theme, int lanes)
    {
        var road = new RoadMeasures(lanes);
        return Kits.Get((theme, road.LaneCount), () => new ThemeKit(ThemeStyles.For(theme), road));
    }

    // Strips four metres long, so that the vertex shader can bend the road.
    private static void BuildGround(MeshBuilder mesh)
    {
        const float Painted = RoadMeasures.PaintedHalfWidth;
        const float Strip = 4f;
        float[] edges = [-RoadMeasures.GroundHalfWidth, -60f, -Painted, -12f, 0f, 12f, Painted, 60f,
            RoadMeasures.GroundHalfWidth];
        var surface = Surface.Plain;
        for (int strip = 0; strip < (int)(RoadMeasures.PieceLength / Strip); strip++)
        {
            float near = strip * Strip;
            float far = near + Strip;
            for (int i = 0; i < edges.Length - 1; i++)
            {
                float Across(float x) => (Math.Clamp(x, -Painted + 0.01f, Painted - 0.01f) + Painted) / (2f * Painted);
                float left = edges[i];
                float right = edges[i + 1];
                mesh.Quad(
                    surface.At(Vec(left, 0, far), Vectors.Up,
                        new Vector2(Across(left), far / RoadMeasures.PieceLength)),
                    surface.At(Vec(right, 0, far), Vectors.Up,
                        new Vector2(Across(right), far / RoadMeasures.PieceLength)),
                    surface.At(Vec(right, 0, near), Vectors.Up,
                        new Vector2(Across(right), near / RoadMeasures.PieceLength)),
                    surface.At(Vec(left, 0, near), Vectors.Up,
                        new Vector2(Across(left), near / RoadMeasures.PieceLength)));
            }
        }
    }

    /// <summary>What the pieces of one theme and lane count share.</summary>
    private sealed class ThemeKit
    {
        public ThemeKit(ThemeStyle style, RoadMeasures road)
        {
            Style = style;
            Road = road;
            OneWayPaint = GroundPainting.Paint(style, road, isTwoWay: false);
            TwoWayPaint = GroundPainting.Paint(style, road, isTwoWay: true);
            FacadeMaterial = new Material($"{style.Theme} facades",
                Shading.Facade)
            { Texture = Buildings.Facades(style) };
            Hoarding = Billboards.Picture(style);
            Variants = [.. Enumerable.Range(0, VariantCount).Select(variant => new PieceLooks(this, variant))];
        }

        public ThemeStyle Style { get; }

        public RoadMeasures Road { get; }

        public Texture OneWayPaint { get; }

        public Texture TwoWayPaint { get; }

        public Material FacadeMaterial { get; }

        public Texture Hoarding { get; }

        public PieceLooks[] Variants { get; }
    }

    /// <summary>The meshes and materials of one variant.</summary>
    private sealed class PieceLooks
    {
        public PieceLooks(ThemeKit kit, int variant)
        {
            var (style, road) = (kit.Style, kit.Road);
            string name = $"{style.Theme}{road.LaneCount} {variant}";
            int seed = (int)style.Theme * 1000 + road.LaneCount * 100 + variant * 7 + 1;
            bool isTown = style.Left is RoadsideKind.Downtown || style.Right is RoadsideKind.NightTowers;
            var feature = variant switch
            {
                1 or 3 => PieceFeature.Gantry,
                2 => PieceFeature.Billboard,
                _ => isTown ? PieceFeature.Footbridge : PieceFeature.None,
            };
            Roadside = MeshBuilder.Lazy($"{name} roadside",
                mesh => RoadsideModel.Build(mesh, style, road, seed, near: true, feature));
            FarRoadside = MeshBuilder.Lazy($"{name} far roadside",
                mesh => RoadsideModel.Build(mesh, style, road, seed, near: false, feature));
            Buildings = MeshBuilder.Lazy($"{name} buildings", mesh =>
            {
                var dice = new Dice(seed + 500);
                foreach (int side in Sides)
                    Content.Buildings.Build(mesh, style, side < 0 ? style.Left : style.Right, side, road, dice);
            });
            Glows = new Mesh($"{name} glows", () => RoadsideModel.Glows(style, road));

            // Only the roadside is baked into the ground: a tower's shadow would end where its piece does.
            var light = GroundLightMap.Bake(style, road, Roadside, variant);
            OneWayGround = GroundMaterial($"{name} one-way ground", kit.OneWayPaint, light);
            TwoWayGround = GroundMaterial($"{name} two-way ground", kit.TwoWayPaint, light);
            if (feature == PieceFeature.Billboard)
            {
                Billboard = MeshBuilder.Lazy($"{name} hoarding", mesh => Billboards.Panel(mesh, style, road));
                Sign = new Material($"{name} hoarding", Shading.Unlit) { Texture = kit.Hoarding };
            }

            if (feature == PieceFeature.Gantry)
            {
                Sign = new Material($"{name} sign", Shading.Unlit)
                {
                    Texture = RoadSigns.Picture(style.Places[variant % style.Places.Length]),
                    Order = 0,
                };
            }
        }

        public Mesh Roadside { get; }

        public Mesh FarRoadside { get; }

        private static Material GroundMaterial(string name, Texture paint, Texture light)
        {
            var ground = new Material(name, Shading.Ground) { Texture = paint };
            ground.SetTexture(Material.LightMap, light);
            ground.SetVector(Material.LightMapArea, GroundLightMap.Area);
            return ground;
        }

        public Mesh Buildings { get; }

        public Mesh Glows { get; }

        public Material OneWayGround { get; }

        public Material TwoWayGround { get; }

        /// <summary>The panel that <see cref="Sign"/> is drawn on, when it is not a gantry's sign.</summary>
        public Mesh? Billboard { get; }

        public Material? Sign { get; }
    }
}
