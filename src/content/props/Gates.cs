/*
 * Assembles a gate from four child objects: frame, banner, line on the road and a row of halos.
 * Build makes new scene objects on each call but takes their meshes and materials from Parts,
 * which is made once per name and lane count and then shared. A change to a shared material
 * therefore shows on each gate that uses it. The meshes are described by callbacks that capture
 * the road and the look.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>Arches over the whole road: the finish and the checkpoint.</summary>
internal static class Gates
{
    /// <summary>
    /// From and To carry their opacity in the top byte, as SKColor wants; Glow is plain 0xRRGGBB.
    /// </summary>
    public sealed record GateLook(string Text, uint From, uint To, bool Chequered, uint Glow);

    public static readonly GateLook Finish = new("FINISH", 0xFFF5247E, 0xFFFF9A1E, true, 0xFFF6A0);

    public static readonly GateLook CheckpointLook = new("CHECKPOINT", 0xFF22B4F8, 0xFF1C48E0, false, 0x3EDCFF);

    /// <summary>
    /// The look is not part of the key, so one name must go with one look; otherwise the first look
    /// made under it is reused.
    /// </summary>
    private static readonly Dictionary<(string, int), Parts> Made = [];
    private static readonly Lock MadeLock = new();

    public static SceneObject Build(string name, RoadMeasures road, GateLook look, SceneObject? parent)
    {
        var parts = PartsOf(name, road, look);
        var gate = new SceneObject(name, parent);
        gate.AddChild("Frame").AddMesh(parts.Frame, Materials.Scenery).CastsShadow = true;
        gate.AddChild("Banner").AddMesh(parts.Banner, parts.BannerMaterial);
        gate.AddChild("Line").AddMesh(parts.Line, parts.LineMaterial);
        gate.AddChild("Glows").AddMesh(parts.Glows, Materials.Halos);
        return gate;
    }

    private static Parts PartsOf(string name, RoadMeasures road, GateLook look)
    {
        // Looking up and adding happen under one lock, so two threads can't each make the parts of
        // the same gate.
        lock (MadeLock)
        {
            if (!Made.TryGetValue((name, road.LaneCount), out var parts))
                Made[(name, road.LaneCount)] = parts = new Parts(name, road, look);

            return parts;
        }
    }

    private sealed class Parts
    {
        public Parts(string name, RoadMeasures road, GateLook look)
        {
            // The foot below is 1.2 wide, so its inner side stands exactly at the asphalt's edge.
            float x = road.AsphaltHalfWidth + 0.6f;
            bool isFinish = look.Chequered;
            Frame = MeshBuilder.Lazy($"{name} frame", mesh =>
            {
                var post = new Surface(isFinish ? 0x202028u : 0xE8ECF4u);
                foreach (int side in Sides)
                {
                    mesh.Box(Vec(side * x, 3.6f, 0), Vec(0.7f, 7.2f, 0.7f), post);
                    mesh.Box(Vec(side * x, 0.2f, 0), Vec(1.2f, 0.4f, 1.2f), new Surface(0x58607A));
                    // A thin strip that sticks out 0.03 from the post's inner side, which lies at
                    // x - 0.35.
                    mesh.Box(Vec(side * (x - 0.36f), 3.6f, 0), Vec(0.04f, 6.4f, 0.3f),
                        new Surface(look.Glow, Glow: 1f));
                }

                mesh.Box(Vec(0, 7.3f, 0.2f), Vec(2f * x + 0.7f, 0.3f, 0.5f), post);
            });
            BannerMaterial = new Material($"{name} banner", Shading.Unlit)
            {
                Texture = PropPaintings.Banner($"{name} banner", look.Text, look.From, look.To, look.Chequered),
            };
            Banner = MeshBuilder.Lazy($"{name} banner", mesh =>
            {
                // Leaves half a metre to each post's centre and stops at 12 on wide roads. Half
                // the height is width / 12.8, which keeps the picture's 1024 to 160 proportions:
                // 12 wide is 1.875 high.
                float width = MathF.Min(2f * x - 1f, 12f);
                mesh.Panel(Vec(0, 6.3f, -0.05f), Vec(width / 2f, 0, 0), Vec(0, width / 12.8f, 0), Surface.Plain);
            });
            LineMaterial = isFinish
                ? new Material($"{name} line", Shading.Unlit) { Texture = PropPaintings.Chequer }
                : new Material($"{name} line", Shading.Additive) { Color = Color.Hex(look.Glow) };
            Line = MeshBuilder.Lazy($"{name} line", mesh =>
            {
                float half = road.CarriagewayHalfWidth;
                var surface = isFinish ? Surface.Plain : new Surface(0xFFFFFF, Alpha: 0.8f);
                // Lies slightly above the road so that the two surfaces don't flicker. The picture
                // has four squares each way and spans 4 metres, so each square is 1 metre and the
                // line is two squares deep.
                mesh.Panel(Vec(0, 0.03f, 0), Vec(half, 0, 0), Vec(0, 0, 1f), surface, Vector2.Zero,
                    new Vector2(half / 2f, 0.5f));
            });
            Glows = new Mesh($"{name} glows", () =>
            {
                var halos = new HaloBuilder();
                // Eight steps give nine halos. The extra 0.01 keeps the last one when rounding
                // carries the sum just past x.
                for (float along = -x; along <= x + 0.01f; along += 2f * x / 8f)
                    halos.Add(Vec(along, 7.55f, -0.1f), new Vector2(1.4f), look.Glow, 0.8f);

                return halos.Build();
            });
        }

        public Mesh Frame { get; }

        public Mesh Banner { get; }

        public Material BannerMaterial { get; }

        public Mesh Line { get; }

        public Material LineMaterial { get; }

        public Mesh Glows { get; }
    }
}
