namespace ClosePass.Engine;

/// <summary>The light, fog and sky of a place. Shadows take the colour of the sky's light, and are never grey.</summary>
public sealed record Atmosphere
{
    /// <summary>Softboxes and neon in a dark room, without fog or sky.</summary>
    public static Atmosphere Studio { get; } = new()
    {
        IsStudio = true,
        FogColor = Color.Hex(0x0C0926),
        FogDensity = 0f,
        SunDirection = Vector3.Normalize(new Vector3(-0.3f, 0.75f, -0.6f)),
        SunColor = new Color(0.55f, 0.52f, 0.5f),
        SkyLight = new Color(0.55f, 0.52f, 0.7f),
        GroundLight = new Color(0.25f, 0.2f, 0.38f),
        Darkness = 0.6f,
    };

    /// <summary>Whether paint reflects the studio and not the sky.</summary>
    public bool IsStudio { get; init; }

    /// <summary>Towards the sun or the moon; of length 1.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.3f));

    public Color SunColor { get; init; } = new(0.55f, 0.5f, 0.4f);

    /// <summary>What falls on a surface that faces up, without the sun.</summary>
    public Color SkyLight { get; init; } = new(0.68f, 0.72f, 0.86f);

    /// <summary>What falls on a surface that faces down.</summary>
    public Color GroundLight { get; init; } = new(0.42f, 0.4f, 0.44f);

    /// <summary>Falls on what faces a driver, so that nothing ahead is a silhouette.</summary>
    public Color FillLight { get; init; } = new(0.15f, 0.14f, 0.12f);

    /// <summary>What street lamps add to cars.</summary>
    public Color LampLight { get; init; } = Color.Black;

    /// <summary>The colour overhead, as paint and glass reflect it.</summary>
    public Color ZenithColor { get; init; } = new(0.4f, 0.55f, 1f);

    /// <summary>Also the horizon's colour, and the background where there is no sky.</summary>
    public Color FogColor { get; init; } = new(0.75f, 0.83f, 0.95f);

    /// <summary>1 is a light haze. Whatever it is, things fade into the sky before they reach the far plane.</summary>
    public float FogDensity { get; init; } = 1f;

    /// <summary>From 0 at noon to 1 at night: how much lamps show.</summary>
    public float Darkness { get; init; }

    /// <summary>The ground shines in this colour where the eye looks along <see cref="SheenDirection"/>.</summary>
    public Color SheenColor { get; init; } = Color.Black;

    public Vector3 SheenDirection { get; init; } = Vectors.Forward;

    public Sky? Sky { get; init; }
}

/// <summary>A picture on a dome around the camera. Only the directions of the dome's vertices count.</summary>
public sealed record Sky(Mesh Dome, Texture Picture);
