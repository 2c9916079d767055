namespace ClosePass.Content;

// The looks that the race scenes borrow: until the themed scenery is in, plain stand-ins behind one function each,
// so that swapping in the real ones is a line apiece.
internal static class RaceLooks
{
    public const float PieceLength = 120f;
    public const float LaneWidth = 3.2f;

    private static readonly Material RoadPaint = new("Plain road", Shading.Scenery);

    public static SceneObject RoadPiece(EThemeScenes theme, int lanes, int variant, SceneObject parent)
    {
        var piece = parent.AddChild("Looks");
        piece.AddMesh(PlainRoad(lanes), RoadPaint);
        return piece;
    }

    public static SceneObject Air(EThemeScenes theme)
    {
        var air = new SceneObject(theme + " air");
        air.Add<Backdrop>(backdrop => backdrop.Atmosphere = PlainAtmosphere(theme));
        return air;
    }

    public static bool IsNight(EThemeScenes theme) => theme == EThemeScenes.Night;

    /// <summary>The lane middles from the left: ±1.6 and ±4.8, and ±8 on six lanes.</summary>
    public static float[] LaneMiddles(int lanes) =>
        [.. Enumerable.Range(0, lanes).Select(lane => (lane - (lanes - 1) / 2f) * LaneWidth)];

    public static float BarrierX(int lanes) => lanes / 2 * LaneWidth + 1f;

    private static Atmosphere PlainAtmosphere(EThemeScenes theme) => theme switch
    {
        EThemeScenes.Night => new Atmosphere { FogColor = Color.Hex(0x1A1640), Darkness = 0.9f, SkyLight = Color.Hex(0x5A5A9A), SunColor = Color.Hex(0x303050) },
        EThemeScenes.Snow => new Atmosphere { FogColor = Color.Hex(0xDCE6F2), FogDensity = 1.4f },
        EThemeScenes.Sunset => new Atmosphere { FogColor = Color.Hex(0xF0A080), SunColor = Color.Hex(0xA06040), SkyLight = Color.Hex(0xB090C0) },
        _ => new Atmosphere(),
    };

    private static Mesh PlainRoad(int lanes) => MeshBuilder.Lazy($"Plain road {lanes}", mesh =>
    {
        float edge = lanes / 2 * LaneWidth;
        mesh.Box(new Vector3(0f, -0.05f, PieceLength / 2f), new Vector3(2f * edge + 2f, 0.1f, PieceLength), new Surface(0x3A3A44));
        mesh.Box(new Vector3(0f, -0.06f, PieceLength / 2f), new Vector3(120f, 0.1f, PieceLength), new Surface(0x4C7A3C));
        for (int line = 1; line < lanes; line++)
        {
            float x = -edge + line * LaneWidth;
            for (float z = 0f; z < PieceLength; z += 12f)
                mesh.Box(new Vector3(x, 0.01f, z + 3f), new Vector3(0.15f, 0.02f, 4f), new Surface(0xEDEDED));
        }

        foreach (int side in Shaping.Sides)
        {
            mesh.Box(new Vector3(side * (edge - 0.2f), 0.01f, PieceLength / 2f), new Vector3(0.18f, 0.02f, PieceLength), new Surface(0xEDEDED));
            mesh.Box(new Vector3(side * BarrierX(lanes), 0.45f, PieceLength / 2f), new Vector3(0.4f, 0.9f, PieceLength), new Surface(0xD8D4D0));
        }
    });
}
