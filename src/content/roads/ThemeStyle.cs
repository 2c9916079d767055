namespace ClosePass.Content;

/// <summary>The scenery that lines one side of a road.</summary>
public enum RoadsideKind
{
    /// <summary>Pastel hotels with balconies and neon, and palms.</summary>
    Resort,

    /// <summary>A promenade rail above the water, with palms; the sea is in the sky's picture.</summary>
    Beach,

    /// <summary>Glass and stone towers behind trees in planters.</summary>
    Downtown,

    /// <summary>Tall towers with lit windows and neon bands.</summary>
    NightTowers,

    /// <summary>Snowy pines, banks and cabins in front of white hills.</summary>
    Forest,
}

/// <summary>Everything that sets one theme apart: its light, its sky and what stands along its road.</summary>
public sealed record ThemeStyle
{
    public required EThemeScenes Theme { get; init; }

    /// <summary>From 0 by day to 1 at night: how much lamps show.</summary>
    public float Darkness { get; init; }

    public bool IsNight => Darkness > 0.5f;

    public required RoadsideKind Left { get; init; }

    public required RoadsideKind Right { get; init; }

    // The sky, from the horizon up.
    public required uint Horizon { get; init; }

    public required uint LowSky { get; init; }

    public required uint MidSky { get; init; }

    public required uint Zenith { get; init; }

    /// <summary>Across the view from −1.2 (left) to 1.2, and above the horizon.</summary>
    public required Vector2 SunInSky { get; init; }

    public required float SunDisc { get; init; }

    public required uint SunDiscColor { get; init; }

    public required uint SunGlow { get; init; }

    public float SunGlowStrength { get; init; } = 1f;

    public required uint CloudShade { get; init; }

    public required uint CloudLight { get; init; }

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float Cloudiness { get; init; } = 0.5f;

    public bool HasStars { get; init; }

    /// <summary>Far hills, as two ridges: the far one, then the near one.</summary>
    public required uint FarRidge { get; init; }

    public required uint NearRidge { get; init; }

    /// <summary>How high the hills rise, as a share of the view.</summary>
    public float RidgeHeight { get; init; } = 0.14f;

    /// <summary>Whether the hills are white at their tops.</summary>
    public bool HasSnowCaps { get; init; }

    public required uint SkylineColor { get; init; }

    /// <summary>How much of the horizon the far towers fill, from 0 to 1.</summary>
    public float SkylineSpread { get; init; } = 0.3f;

    /// <summary>Where the water begins below the horizon, left of this across the view; null without water.</summary>
    public float? SeaLeftOf { get; init; }

    public uint SeaDeep { get; init; }

    public uint SeaLight { get; init; }

    /// <summary>The colour of the land below the horizon where there is no water.</summary>
    public required uint FarLand { get; init; }

    // The ground.
    public required uint Asphalt { get; init; }

    public required uint Shoulder { get; init; }

    public required uint LeftVerge { get; init; }

    public required uint RightVerge { get; init; }

    public required uint LeftFar { get; init; }

    public required uint RightFar { get; init; }

    public uint CentreLine { get; init; } = 0xF4F4F4;

    public uint EdgeLine { get; init; } = 0xF4F4F4;

    /// <summary>Snow and slush along the edges of the asphalt, from 0 to 1.</summary>
    public float Slush { get; init; }

    /// <summary>Light on the ground: what the sky gives everywhere, and what the sun adds where it reaches.</summary>
    public required Vector3 GroundAmbient { get; init; }

    public required Vector3 GroundSun { get; init; }

    public Vector3 LampPool { get; init; } = new(1.9f, 1.25f, 0.45f);

    // The light of the air, as the shaders use it.
    public required Atmosphere Air { get; init; }

    /// <summary>The lamps' light and the colour of their glow.</summary>
    public uint LampColor { get; init; } = 0xFFE0A0;

    public required uint[] Neons { get; init; }

    public required uint[] Walls { get; init; }

    /// <summary>The posts and arms of lamps and gantries.</summary>
    public uint Steel { get; init; } = 0x58607A;

    public required BarrierStyle Barrier { get; init; }

    /// <summary>The sign texts that the gantries show, by variant.</summary>
    public required string[] Places { get; init; }

    public bool Snows { get; init; }
}

public enum BarrierStyle
{
    /// <summary>Red and white blocks that flicker past and sell the speed.</summary>
    Blocks,

    /// <summary>A grey concrete wall with a steel rail.</summary>
    Concrete,

    /// <summary>A steel rail on posts, half buried in snow.</summary>
    GuardRail,
}
