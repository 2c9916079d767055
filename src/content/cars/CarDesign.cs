namespace ClosePass.Content;

/// <summary>How the nose is drawn: its intakes, grille and lamps.</summary>
public enum FrontFace
{
    Wedge,
    Muscle,
    Retro,
    Truck,
    City,
    Luxury,
    Hyper,
}

/// <summary>How the tail is drawn: its lamps, panel and diffuser.</summary>
public enum RearFace
{
    LightBar,
    TwinBars,
    RoundPairs,
    Towers,
    Hatch,
    Blades,
}

/// <summary>Shapes that some bodies add to the shell and the trim.</summary>
[Flags]
public enum BodyExtras
{
    None = 0,
    HoodScoop = 1,
    Stripes = 2,
    SideVents = 4,
    RoofRails = 8,
    RoofLamps = 16,
    BullBar = 32,
    Louvres = 64,
    RoofScoop = 128,
    FenderFlares = 256,
    Diffuser = 512,
    Snorkel = 1024,
    TwoTone = 2048,
}

/// <summary>Where the tail pipes come out, which the exhausts and the nitro flames follow.</summary>
public enum ExhaustLayout
{
    /// <summary>One pipe, low on the left.</summary>
    Single,

    /// <summary>One pipe each side, low.</summary>
    Twin,

    /// <summary>Two pipes each side, in the diffuser.</summary>
    Quad,

    /// <summary>Two pipes in the middle, high, as on a racing car.</summary>
    Centre,

    /// <summary>Side pipes ahead of the rear wheels.</summary>
    Side,
}

/// <summary>Everything that makes one car of the catalogue look like itself.</summary>
/// <param name="Paints">The colours that the garage offers, the car's own first, as 0xRRGGBB.</param>
/// <param name="Accent">Calipers, stripes and the second tone.</param>
/// <param name="StockRim">The rim design that the car comes with.</param>
/// <param name="StockTyre">The tyre design that the car comes with.</param>
/// <param name="TyreWidth">The tread's width in metres.</param>
/// <param name="StockSpoiler">The wing that spoiler 0 stands for.</param>
public sealed record CarDesign(
    string Name,
    CarStyle Style,
    FrontFace Front,
    RearFace Rear,
    BodyExtras Extras,
    uint[] Paints,
    uint Accent,
    RimDesign StockRim,
    TyreDesign StockTyre,
    float TyreWidth,
    SpoilerDesign StockSpoiler,
    ExhaustLayout Exhaust)
{
    public uint Paint => Paints[0];

    public bool Has(BodyExtras extra) => (Extras & extra) != 0;
}
