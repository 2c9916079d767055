/*
 * Builds the list of car designs once, when the class is initialised, and hands out the same list
 * from then on. Each entry calls Design, which fetches the CarStyle of a family, lets the entry's
 * own function reshape it and joins the result with faces, paints, wheels, wing and exhaust in a
 * CarDesign. The figures decide more than colour: CarBody sculpts the shell from Style and Extras,
 * and CarBlueprint draws seams, lamps and stripes from the same record. A changed number therefore
 * moves both the shape and the drawing that is projected onto it.
 */
namespace ClosePass.Content;

/// <summary>The 21 cars of the catalogue, in its order. Each is a family reshaped, with its own nose, tail and details.</summary>
internal static class CarDesigns
{
    /// <summary>
    /// The colours are 0xRRGGBB numbers without alpha, the form that CarDesign.Paints asks for;
    /// whoever draws with one has to add the alpha, as CarBlueprint.Decor does for an accent.
    /// Changing a constant recolours each car that offers it, and also the stock look of a car that
    /// lists it first, as Solvane GT does with Red. A colour that only one car needs is written out
    /// in its entry, such as 0xA01828 for Crimson Lux, and so are the accents.
    /// </summary>
    private const uint Red = 0xE0202E;
    private const uint White = 0xF2F2F4;
    /// <summary>
    /// Body paint, not to be mixed up with CarBlueprint.Black: that is an SKColor with alpha,
    /// 0xFF09090F, used for housings and gaps, while this is a somewhat lighter plain number.
    /// </summary>
    private const uint Black = 0x1A1A22;
    private const uint Silver = 0xA8ADB8;
    private const uint Yellow = 0xF5C518;
    private const uint Orange = 0xF07818;
    private const uint Blue = 0x1F5FE0;
    private const uint Teal = 0x12B5A0;
    private const uint Green = 0x3C8A3A;
    private const uint Purple = 0x7A3CE0;
    private const uint Pink = 0xF04890;
    private const uint Cream = 0xEAD9B4;
    private const uint Navy = 0x1A2A5A;
    private const uint Lime = 0x9AD430;
    private const uint Copper = 0xB8643C;
    private const uint Sky = 0x40B8F0;

    /// <summary>
    /// The order of the paints counts, because CarDesign.Paint returns the first; an empty list
    /// would make it throw. The lists here hold eight each. An entry that replaces Deck gives all
    /// seven heights in metres from nose to tail, of which CarBlueprint takes the first and the
    /// last as the tops of the two ends. In each Cabin given here the first four figures rise, as
    /// from -0.85 to 1.8 in Blaze Sport, and a new one should keep to that. Extras are flags, so
    /// several are joined with | and each is tested on its own by Has.
    /// </summary>
    public static IReadOnlyList<CarDesign> All { get; } =
    [
        Design("Pico Dash", CarFamily.Hatch, FrontFace.City, RearFace.Hatch, BodyExtras.None, [Teal, White, Red, Yellow, Blue, Black, Pink, Lime], 0x202028,
            RimDesign.TenSpoke, TyreDesign.Street, 0.2f, SpoilerDesign.RoofWing, ExhaustLayout.Single,
            style => style with { Length = 3.6f, HalfWidth = 0.86f }),
        Design("Blaze Sport", CarFamily.Coupe, FrontFace.Wedge, RearFace.TwinBars, BodyExtras.None, [Blue, Red, White, Black, Yellow, Teal, Orange, Silver], 0xE02020,
            RimDesign.FiveSpoke, TyreDesign.LowProfile, 0.23f, SpoilerDesign.Lip, ExhaustLayout.Twin,
            style => style with { Length = 4.2f, Cabin = new(-0.85f, -0.05f, 0.6f, 1.8f, 1.32f) }),
        Design("Retro Vibe", CarFamily.Retro, FrontFace.Retro, RearFace.RoundPairs, BodyExtras.TwoTone, [Cream, Sky, Red, Green, Pink, White, Navy, Yellow], 0xF2F2F4,
            RimDesign.Hubcap, TyreDesign.Whitewall, 0.19f, SpoilerDesign.Ducktail, ExhaustLayout.Single, style => style),
        Design("Marlow LS", CarFamily.Sedan, FrontFace.City, RearFace.LightBar, BodyExtras.None, [Silver, Black, White, Navy, Red, Blue, Green, Copper], 0x303038,
            RimDesign.FiveSpoke, TyreDesign.Street, 0.22f, SpoilerDesign.Lip, ExhaustLayout.Twin, style => style),
        Design("Ranch Hand", CarFamily.Pickup, FrontFace.Truck, RearFace.Towers, BodyExtras.RoofLamps | BodyExtras.FenderFlares, [Green, Orange, White, Black, Red, Blue, Silver, Yellow], 0x202020,
            RimDesign.Steel, TyreDesign.Knobbly, 0.3f, SpoilerDesign.RoofWing, ExhaustLayout.Single, style => style),
        Design("Wasp RS", CarFamily.Hatch, FrontFace.Wedge, RearFace.Hatch, BodyExtras.HoodScoop | BodyExtras.FenderFlares | BodyExtras.Stripes, [Yellow, Black, White, Red, Lime, Blue, Orange, Purple], 0x14141A,
            RimDesign.CrossLace, TyreDesign.LowProfile, 0.24f, SpoilerDesign.RoofWing, ExhaustLayout.Centre,
            style => style with { HalfWidth = 0.92f, Floor = 0.14f, Deck = [0.66f, 0.82f, 0.9f, 0.93f, 0.96f, 0.99f, 0.99f] }),
        Design("Summit XT", CarFamily.Suv, FrontFace.Truck, RearFace.Towers, BodyExtras.RoofRails, [White, Black, Silver, Navy, Red, Green, Copper, Sky], 0xC02828,
            RimDesign.YSpoke, TyreDesign.Street, 0.27f, SpoilerDesign.Lip, ExhaustLayout.Twin, style => style),
        Design("Breeze", CarFamily.Coupe, FrontFace.Luxury, RearFace.Blades, BodyExtras.None, [Sky, White, Pink, Lime, Yellow, Red, Purple, Silver], 0xF2F2F4,
            RimDesign.AeroDisc, TyreDesign.Street, 0.21f, SpoilerDesign.Ducktail, ExhaustLayout.Twin,
            style => style with { Length = 4.1f, Cabin = new(-0.65f, 0.05f, 0.45f, 1.3f, 1.22f), NoseSweep = 0.26f }),
        Design("Longshore", CarFamily.Sedan, FrontFace.Luxury, RearFace.Towers, BodyExtras.RoofRails, [Navy, Silver, White, Black, Green, Red, Copper, Sky], 0x303038,
            RimDesign.TenSpoke, TyreDesign.Street, 0.22f, SpoilerDesign.RoofWing, ExhaustLayout.Twin,
            style => style with { Length = 4.85f, Cabin = new(-1.1f, -0.35f, 2.05f, 2.3f, 1.48f), Deck = [0.72f, 0.87f, 0.94f, 0.96f, 0.98f, 1.01f, 1.01f] }),
        Design("Bruiser 69", CarFamily.Muscle, FrontFace.Muscle, RearFace.RoundPairs, BodyExtras.HoodScoop | BodyExtras.Stripes, [Orange, Black, Red, Yellow, Blue, Green, White, Purple], 0x141418,
            RimDesign.DeepDish, TyreDesign.Redline, 0.26f, SpoilerDesign.Ducktail, ExhaustLayout.Twin, style => style),
        Design("Gravel King", CarFamily.Suv, FrontFace.Truck, RearFace.Towers, BodyExtras.BullBar | BodyExtras.Snorkel | BodyExtras.RoofLamps | BodyExtras.FenderFlares, [Lime, Orange, Black, White, Red, Sky, Yellow, Green], 0x202020,
            RimDesign.Steel, TyreDesign.Knobbly, 0.32f, SpoilerDesign.RoofWing, ExhaustLayout.Side,
            style => style with { Length = 4.3f, HalfWidth = 1f, WheelRadius = 0.46f, Floor = 0.38f, Cabin = new(-0.95f, -0.45f, 1.8f, 2.06f, 1.9f) }),
        Design("Crimson Lux", CarFamily.Sedan, FrontFace.Luxury, RearFace.LightBar, BodyExtras.None, [0xA01828, Black, White, Silver, Navy, Copper, Green, Purple], 0xD4D9E6,
            RimDesign.TwinSpoke, TyreDesign.Street, 0.24f, SpoilerDesign.Lip, ExhaustLayout.Quad,
            style => style with { Length = 5f, HalfWidth = 0.95f, Deck = [0.7f, 0.85f, 0.91f, 0.93f, 0.95f, 0.98f, 0.96f], Cabin = new(-1f, -0.2f, 1.05f, 1.85f, 1.42f) }),
        Design("Kitsune", CarFamily.Coupe, FrontFace.Wedge, RearFace.RoundPairs, BodyExtras.Louvres | BodyExtras.FenderFlares, [White, Red, Blue, Black, Orange, Yellow, Purple, Teal], 0xE02020,
            RimDesign.TenSpoke, TyreDesign.LowProfile, 0.25f, SpoilerDesign.GtWing, ExhaustLayout.Centre, style => style),
        Design("Monolith", CarFamily.Suv, FrontFace.Luxury, RearFace.LightBar, BodyExtras.RoofRails, [Black, White, Silver, Navy, Copper, Red, Green, Purple], 0xD4D9E6,
            RimDesign.TwinSpoke, TyreDesign.Street, 0.28f, SpoilerDesign.Lip, ExhaustLayout.Quad,
            style => style with { Length = 5f, HalfWidth = 1.02f, WheelRadius = 0.44f }),
        Design("Ironclad", CarFamily.Muscle, FrontFace.Hyper, RearFace.TwinBars, BodyExtras.HoodScoop | BodyExtras.Diffuser, [Navy, Black, Red, White, Orange, Lime, Silver, Yellow], 0xFF8A1E,
            RimDesign.Turbine, TyreDesign.LowProfile, 0.28f, SpoilerDesign.Ducktail, ExhaustLayout.Quad,
            style => style with { Length = 4.9f, HalfWidth = 1f, Cabin = new(-0.55f, 0.05f, 0.85f, 1.9f, 1.3f) }),
        Design("Bellavia", CarFamily.Coupe, FrontFace.Luxury, RearFace.Blades, BodyExtras.SideVents, [0xB01020, Silver, White, Black, Navy, Yellow, Green, Copper], 0xF5C518,
            RimDesign.YSpoke, TyreDesign.LowProfile, 0.26f, SpoilerDesign.Lip, ExhaustLayout.Quad,
            style => style with { Length = 4.7f, Cabin = new(-0.45f, 0.25f, 0.85f, 2f, 1.26f), NoseSweep = 0.3f }),
        Design("Razor 88", CarFamily.Supercar, FrontFace.Wedge, RearFace.TwinBars, BodyExtras.SideVents | BodyExtras.RoofScoop, [Yellow, White, Red, Black, Lime, Orange, Blue, Purple], 0x14141A,
            RimDesign.FiveSpoke, TyreDesign.LowProfile, 0.3f, SpoilerDesign.SwanNeck, ExhaustLayout.Centre,
            style => style with { Length = 4.45f, Deck = [0.5f, 0.64f, 0.72f, 0.77f, 0.84f, 0.9f, 0.92f], Cabin = new(-1.05f, -0.2f, 0.5f, 1.7f, 1.15f), FenderRise = 0.12f, EdgeRadius = 0.07f }),
        Design("Solvane GT", CarFamily.Supercar, FrontFace.Wedge, RearFace.LightBar, BodyExtras.SideVents, [Red, White, Black, Blue, Yellow, Orange, Teal, Silver], 0xFFB020,
            RimDesign.TwinSpoke, TyreDesign.LowProfile, 0.3f, SpoilerDesign.GtWing, ExhaustLayout.Quad, style => style),
        Design("Nightjar", CarFamily.Supercar, FrontFace.Hyper, RearFace.Blades, BodyExtras.SideVents | BodyExtras.Louvres | BodyExtras.Diffuser, [Black, Purple, Navy, Silver, Red, White, Lime, Sky], 0x8A3DFF,
            RimDesign.Turbine, TyreDesign.Slick, 0.31f, SpoilerDesign.Biplane, ExhaustLayout.Centre,
            style => style with { Length = 4.7f, HalfWidth = 1.04f, Deck = [0.48f, 0.62f, 0.7f, 0.74f, 0.8f, 0.85f, 0.86f], Cabin = new(-1.3f, -0.35f, 0.5f, 2.15f, 1.14f), Floor = 0.11f }),
        Design("Ion Halo", CarFamily.Supercar, FrontFace.Hyper, RearFace.LightBar, BodyExtras.Diffuser, [White, Sky, Black, Teal, Purple, Pink, Silver, Yellow], 0x3EDCFF,
            RimDesign.AeroDisc, TyreDesign.LowProfile, 0.3f, SpoilerDesign.Lip, ExhaustLayout.Side,
            style => style with { Length = 4.6f, Deck = [0.55f, 0.7f, 0.78f, 0.82f, 0.86f, 0.9f, 0.9f], Cabin = new(-1.15f, -0.3f, 0.85f, 2.05f, 1.2f), FenderRise = 0.12f, NoseSweep = 0.3f }),
        Design("Meridian LMX", CarFamily.Supercar, FrontFace.Hyper, RearFace.Blades, BodyExtras.SideVents | BodyExtras.RoofScoop | BodyExtras.Diffuser | BodyExtras.Louvres, [Orange, Black, White, Blue, Red, Lime, Purple, Teal], 0x14141A,
            RimDesign.CrossLace, TyreDesign.Slick, 0.33f, SpoilerDesign.GtWing, ExhaustLayout.Centre,
            style => style with { Length = 4.9f, HalfWidth = 1.05f, Deck = [0.45f, 0.6f, 0.7f, 0.75f, 0.82f, 0.88f, 0.9f], Cabin = new(-1.25f, -0.35f, 0.35f, 1.5f, 1.12f), Floor = 0.1f, FenderRise = 0.2f, AxleShare = 0.31f }),
    ];

    /// <summary>
    /// What reshape returns is used as it is, without a check. With style =&gt; style the family's
    /// shape stays; a with expression makes a copy in which only the named values differ, so other
    /// cars of the family are not touched. Pico Dash, for example, sets Length to 3.6 and HalfWidth
    /// to 0.86 and keeps the Deck and Cabin of its family. CarBlueprint.Side then reckons with half
    /// a length of 3.6 * 50 = 180 cm, starts the front marker at -166 and, since 3.6 is not above
    /// 4, draws no rear door.
    /// </summary>
    private static CarDesign Design(
        string name, CarFamily family, FrontFace front, RearFace rear, BodyExtras extras, uint[] paints, uint accent,
        RimDesign rim, TyreDesign tyre, float tyreWidth, SpoilerDesign spoiler, ExhaustLayout exhaust, Func<CarStyle, CarStyle> reshape) =>
        new(name, reshape(CarStyle.Of(family)), front, rear, extras, paints, accent, rim, tyre, tyreWidth, spoiler, exhaust);
}
