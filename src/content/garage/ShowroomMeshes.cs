namespace ClosePass.Content;

/// <summary>The showroom's shapes. The light is painted into their pictures, so they cost no lighting at all.</summary>
internal static class ShowroomMeshes
{
    private const int WallPanels = 96;

    /// <summary>How often the wall's picture goes round the room.</summary>
    private const float WallRepeats = 3f;

    private const int Rounds = 96;

    public static Mesh Wall { get; } = MeshBuilder.Lazy("Showroom wall", mesh =>
    {
        var up = new Vector3(0f, GarageScene.WallHeight, 0f);
        for (int i = 0; i < WallPanels; i++)
        {
            float from = i / (float)WallPanels;
            float to = (i + 1f) / WallPanels;
            var left = OnCircle(from, GarageScene.RoomRadius, -GarageScene.TurntableHeight);
            var right = OnCircle(to, GarageScene.RoomRadius, -GarageScene.TurntableHeight);
            mesh.Quad(left + up, right + up, right, left, -left, Surface.Plain, new Vector2(from * WallRepeats, 0f), new Vector2(to * WallRepeats, 1f));
        }
    });

    public static Mesh Ceiling { get; } = MeshBuilder.Lazy("Showroom ceiling", mesh =>
        Disc(mesh, GarageScene.RoomRadius + 0.5f, GarageScene.WallHeight - GarageScene.TurntableHeight, Vectors.Down, 20f));

    /// <summary>The floor and the raised top of the turntable share one picture, laid on from above.</summary>
    public static Mesh Floor { get; } = MeshBuilder.Lazy("Showroom floor", mesh =>
    {
        Disc(mesh, GarageScene.TurntableRadius, 0f, Vectors.Up, ShowroomMaterials.FloorSpan);
        Disc(mesh, GarageScene.RoomRadius + 0.5f, -GarageScene.TurntableHeight, Vectors.Up, ShowroomMaterials.FloorSpan);
    });

    /// <summary>The turntable's edge, dark below and lit cyan along its lip.</summary>
    public static Mesh TurntableRim { get; } = MeshBuilder.Lazy("Turntable rim", mesh =>
    {
        float radius = GarageScene.TurntableRadius;
        float[] heights = [-GarageScene.TurntableHeight, -0.022f, 0f];
        Surface[] finishes = [Surface.Of(Color.Hex(0x0E1436)), Surface.Glowing(0x8AF0FF), Surface.Glowing(0x8AF0FF)];
        for (int ring = 0; ring < 2; ring++)
        {
            for (int step = 0; step < Rounds; step++)
            {
                float from = step / (float)Rounds;
                float to = (step + 1f) / Rounds;
                var lowFrom = OnCircle(from, radius, heights[ring]);
                var lowTo = OnCircle(to, radius, heights[ring]);
                var highFrom = OnCircle(from, radius, heights[ring + 1]);
                var highTo = OnCircle(to, radius, heights[ring + 1]);
                mesh.Quad(highFrom, highTo, lowTo, lowFrom, lowFrom with { Y = 0f }, finishes[ring + 1]);
            }
        }
    });

    /// <summary>A ring of light on the floor around the turntable: glow that the mirror does not repeat.</summary>
    public static Mesh Glows { get; } = MeshBuilder.Lazy("Showroom glows", mesh =>
    {
        float inner = GarageScene.TurntableRadius + 0.02f;
        float outer = GarageScene.TurntableRadius + 0.9f;
        for (int step = 0; step < Rounds; step++)
        {
            float from = step / (float)Rounds;
            float to = (step + 1f) / Rounds;
            const float Lift = -GarageScene.TurntableHeight + 0.01f;
            var bright = Surface.Glowing(0x3EDCFF) with { Alpha = 0.55f };
            var dark = Surface.Glowing(0x3EDCFF) with { Alpha = 0f };
            mesh.Quad(
                bright.At(OnCircle(from, inner, Lift), Vectors.Up),
                dark.At(OnCircle(from, outer, Lift), Vectors.Up),
                dark.At(OnCircle(to, outer, Lift), Vectors.Up),
                bright.At(OnCircle(to, inner, Lift), Vectors.Up));
        }
    });

    /// <summary>A point of a circle about the turntable, by the share of a turn from straight ahead.</summary>
    public static Vector3 OnCircle(float turn, float radius, float height)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector3(sin * radius, height, cos * radius);
    }

    /// <summary>A flat round, its picture laid on from above over a square of <paramref name="span"/> metres.</summary>
    private static void Disc(MeshBuilder mesh, float radius, float height, Vector3 facing, float span)
    {
        Vertex At(Vector3 point) => Surface.Plain.At(point, facing, new Vector2(point.X, point.Z) / span + new Vector2(0.5f));
        var middle = new Vector3(0f, height, 0f);
        for (int step = 0; step < Rounds; step++)
        {
            var a = At(middle);
            var b = At(OnCircle(step / (float)Rounds, radius, height));
            var c = At(OnCircle((step + 1f) / Rounds, radius, height));
            mesh.Triangle(a, b, c);
        }
    }
}
