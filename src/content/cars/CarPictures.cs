/*
 * Makes the garage's textures in static initialisers and wraps each set in sprites, which
 * CarTemplates.Fill hands to the game's asset. Plates are drawn on a canvas by PaintPlate; for the
 * others, Portrait, Wheel and Wing each gather posed props and a camera into a Photograph. The
 * initialisers run from top to bottom, so a texture array has to stand above the sprite array that
 * reads it, and the plate styles above the plates. Portrait and FromFrontRight can also be called
 * from elsewhere.
 */
using static ClosePass.Content.Paints;

namespace ClosePass.Content;

/// <summary>The garage's pictures of the cars and their parts: plates are painted, the rest are photographs of the models.</summary>
public static class CarPictures
{
    private const int PlateWidth = 256;
    private const int PlateHeight = 72;

    /// <summary>
    /// Colours are plain RGB, given their alpha in PaintPlate. The position in the table becomes
    /// the plate's index, so reordering rows changes which plate an index shows.
    /// </summary>
    private static readonly (uint Ground, uint Ink, uint Band, string Text)[] PlateStyles =
    [
        (0xF4F4F0, 0x1A1A22, 0x2050C0, "CP 0421"),
        (0xF8D030, 0x14141A, 0xF8D030, "NR 77 X"),
        (0x14141A, 0xE8E8F0, 0x14141A, "GHOST 1"),
        (0x1E48B0, 0xFFFFFF, 0xF04890, "BLU 404"),
        (0x0C0926, 0x3EDCFF, 0xFF3D8A, "NEON 88"),
        (0xE8E2D0, 0x8A1A1A, 0xE8E2D0, "OLD 1969"),
        (0x2A8A4A, 0xFFFFFF, 0x1A5A30, "GO 5 GO"),
        (0xD8B050, 0x3A2A10, 0xB08830, "GOLD 1"),
    ];

    public static Texture[] Plates { get; } = [.. PlateStyles.Select((style, i) => Texture.Painted($"Plate {i}", PlateWidth, PlateHeight, canvas => PaintPlate(canvas, style)))];

    /// <summary>Each car three-quarters from the front, in the studio.</summary>
    public static Texture[] Icons { get; } = [.. Enumerable.Range(0, CarModels.Count).Select(index => Photograph.Take($"Car icon {index}", 320, 200, () => Portrait(index)))];

    /// <summary>The garage's rims and tyres by index, each on a wheel turned towards the camera.</summary>
    public static Texture[] Rims { get; } = [.. Enumerable.Range(0, CarParts.RimCount).Select(index => Photograph.Take($"Rim picture {index}", 160, 160, () => Wheel((RimDesign)index, TyreDesign.Street)))];

    /// <summary>
    /// Each tyre sits on the same five-spoke rim, as each rim above wears the same street tyre, so
    /// two pictures in a row differ in one part.
    /// </summary>
    public static Texture[] Tires { get; } = [.. Enumerable.Range(0, CarParts.TireCount).Select(index => Photograph.Take($"Tire picture {index}", 160, 160, () => Wheel(RimDesign.FiveSpoke, (TyreDesign)index)))];

    /// <summary>The garage's wings by index, on the car that shows them off best.</summary>
    public static Texture[] Spoilers { get; } = [.. Enumerable.Range(0, CarModels.Get(WingModel).Spoilers.Count).Select(index => Photograph.Take($"Spoiler picture {index}", 200, 120, () => Wing(index)))];

    public static Sprite[] PlateSprites { get; } = [.. Plates.Select(plate => new Sprite(plate))];

    public static Sprite[] RimSprites { get; } = [.. Rims.Select(picture => new Sprite(picture))];

    public static Sprite[] TireSprites { get; } = [.. Tires.Select(picture => new Sprite(picture))];

    public static Sprite[] SpoilerSprites { get; } = [.. Spoilers.Select(picture => new Sprite(picture))];

    /// <summary>
    /// Being a constant, it already has its value when the Spoilers initialiser above reads it; a
    /// static readonly field here would still be 0 at that moment.
    /// </summary>
    private const int WingModel = 17;

    public static Sprite[] IconSprites { get; } = [.. Icons.Select(icon => new Sprite(icon))];

    /// <summary>The car as the photograph sees it: body, trim, wheels and its own wing.</summary>
    public static Photograph Portrait(int carIndex, float yaw = 0f)
    {
        var model = CarModels.Get(carIndex);
        var paint = CarModels.PaintOf(carIndex);
        var dimensions = model.Dimensions;
        var pose = Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians);
        // Entry 0 is the car's own wing; the garage's designs follow it.
        List<Prop> props = [new(model.Shell, paint.Shell, pose), new(model.Trim, paint.Trim, pose), new(model.Spoilers[0], paint.Spoiler, pose)];
        var design = model.Design;
        var rim = WheelParts.Rim(design.StockRim, CarModels.RimShare(design), isStock: true);
        // The tyre's width is passed as a share of the wheel's radius, because the matrix below
        // scales the whole wheel by that radius.
        var tyre = WheelParts.Tyre(design.StockTyre, CarModels.RimShare(design), design.TyreWidth / design.Style.WheelRadius);
        foreach (var hub in dimensions.Hubs)
        {
            float side = MathF.Sign(hub.X);
            // Applied left to right: scale, half a turn for hubs at negative x so that the face
            // looks outwards, the move to the hub and 0.12 beyond it, and last the car's own yaw.
            var wheel = Matrix4x4.CreateScale(dimensions.WheelRadius) * Matrix4x4.CreateRotationY(side < 0f ? MathF.PI : 0f)
                * Matrix4x4.CreateTranslation(hub + new Vector3(side * 0.12f, 0f, 0f)) * pose;
            props.Add(new Prop(rim, WheelParts.Material, wheel) { Tint = Color.Hex(design.Accent) });
            props.Add(new Prop(tyre, WheelParts.Material, wheel));
        }

        return FromFrontRight(props, dimensions.Length, dimensions.Height);
    }

    /// <summary>Three quarters from the front right, a little above the roof, as the garage's cards show cars.</summary>
    internal static Photograph FromFrontRight(IReadOnlyList<Prop> props, float length, float height)
    {
        // Cars shorter than 4.2 are taken from the distance of a 4.2 one, so they look small
        // beside the rest: a length of 3.75 still puts the eye at x = 4.28.
        float reach = MathF.Max(length, 4.2f);
        var eye = new Vector3(reach * 1.02f, height * 0.8f + 0.55f, reach * 0.78f);
        return new Photograph(props, eye, new Vector3(0f, height * 0.4f, 0.15f), FieldOfView: 31f);
    }

    private static Photograph Wheel(RimDesign rim, TyreDesign tyre)
    {
        var pose = Matrix4x4.CreateRotationY(0.45f);
        List<Prop> props =
        [
            new(WheelParts.Rim(rim, 0.76f), WheelParts.Material, pose) { Tint = Color.Hex(0xE02020) },
            new(WheelParts.Tyre(tyre, 0.76f, 0.75f), WheelParts.Material, pose),
        ];
        return new Photograph(props, new Vector3(3.2f, 0.6f, 0f), Vector3.Zero, FieldOfView: 42f);
    }

    private static Photograph Wing(int index)
    {
        var model = CarModels.Get(WingModel);
        var paint = CarModels.PaintOf(WingModel);
        // Brings the tail, at minus half the length, to z = -0.3 and lowers the wing by 0.9, so
        // one camera behind the origin fits whatever the car's length.
        var pose = Matrix4x4.CreateTranslation(0f, -0.9f, model.Dimensions.Length / 2f - 0.3f);
        var eye = new Vector3(1.2f, 1.3f, -1.9f);
        return new Photograph([new Prop(model.Spoilers[index], paint.Spoiler, pose)], eye, new Vector3(0f, 0.15f, 0.1f), FieldOfView: 44f);
    }

    private static void PaintPlate(SKCanvas canvas, (uint Ground, uint Ink, uint Band, string Text) style)
    {
        var ground = new SKColor(0xFF000000 | style.Ground);
        var ink = new SKColor(0xFF000000 | style.Ink);
        canvas.DrawRoundRect(2f, 2f, PlateWidth - 4f, PlateHeight - 4f, 10f, 10f, Fill(ground));
        // The edge is inset by 2, so an outline 3 wide, centred on it, reaches out to 0.5 and is
        // not cut off by the canvas.
        canvas.DrawRoundRect(2f, 2f, PlateWidth - 4f, PlateHeight - 4f, 10f, 10f, Stroke(ink, 3f));
        // Ends at x = 38, hence the text's middle at (256 + 38) / 2 = 147. A style whose band
        // equals its ground shows no band.
        canvas.DrawRoundRect(8f, 8f, 30f, PlateHeight - 16f, 5f, 5f, Fill(new SKColor(0xFF000000 | style.Band)));
        canvas.Text(style.Text, (PlateWidth + 38f) / 2f, PlateHeight / 2f, 38f, Fill(ink));
    }
}
