using System.Collections.Concurrent;
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>The rims that the garage offers, in the order of its list after the car's own.</summary>
public enum RimDesign
{
    TwinSpoke,
    FiveSpoke,
    CrossLace,
    Turbine,
    DeepDish,
    YSpoke,
    TenSpoke,
    AeroDisc,
    Steel,
    Hubcap,
}

/// <summary>The tyres that the garage offers, in the order of its list after the car's own.</summary>
public enum TyreDesign
{
    Street,
    LowProfile,
    Whitewall,
    Knobbly,
    Slick,
    Redline,
}

/// <summary>
/// Rims and tyres for a wheel of radius 1 that faces +x, its outer face at x = 0. The holder that carries them is
/// scaled to the car's wheel. Brake disc and caliper come with the rim; the caliper takes the renderer's tint.
/// </summary>
public static class WheelParts
{
    /// <summary>Faces round a wheel, and round one seen from further than <see cref="FarDistance"/>.</summary>
    private const int Around = 40;

    private const int FarAround = 20;

    /// <summary>Beyond this many metres (at Med) a wheel is drawn with half its faces round; the chase camera is always further.</summary>
    public const float FarDistance = 3.5f;

    private static readonly Surface Rubber = new(0x25242D, Gloss: 0.12f);
    private static readonly Surface Hole = new(0x08080C);
    private static readonly Surface Chrome = new(0xD4D9E6, Gloss: 1.3f);
    private static readonly Surface Disc = new(0x4A4C5C, Gloss: 0.4f);
    private static readonly Surface Caliper = new(0xFFFFFF, Gloss: 0.4f, Alpha: 1f);

    private static readonly ConcurrentDictionary<(RimDesign, int, bool, int), Mesh> Rims = [];
    private static readonly ConcurrentDictionary<(TyreDesign, int, int, int), Mesh> Tyres = [];

    /// <summary>Wheels share one material; each renderer's tint colours its calipers.</summary>
    public static Material Material { get; } = new("Wheel", Shading.CarPaint);

    /// <param name="rimShare">The rim's radius as a share of the tyre's.</param>
    /// <param name="isStock">A car's own rim is finished apart from the garage's, so that the two never look alike.</param>
    /// <param name="far">The lighter model, for beyond <see cref="FarDistance"/>.</param>
    public static Mesh Rim(RimDesign design, float rimShare, bool isStock = false, bool far = false) =>
        Rims.GetOrAdd((design, Hundredths(rimShare), isStock, far ? FarAround : Around), key => MeshBuilder.Lazy($"Rim {key.Item1} {key.Item2}{(isStock ? " stock" : "")}{(far ? " far" : "")}", mesh => BuildRim(mesh, key.Item4, design, rimShare, isStock)));

    /// <param name="width">The tread's width as a share of the tyre's radius.</param>
    /// <param name="far">The lighter model, for beyond <see cref="FarDistance"/>.</param>
    public static Mesh Tyre(TyreDesign design, float rimShare, float width, bool far = false) =>
        Tyres.GetOrAdd((design, Hundredths(rimShare), Hundredths(width), far ? FarAround : Around), key => MeshBuilder.Lazy($"Tyre {key.Item1} {key.Item2} {key.Item3}{(far ? " far" : "")}", mesh => BuildTyre(mesh, key.Item4, design, rimShare, width)));

    /// <summary>Graphite spokes, white steel for the off-roaders, chrome for the one design that only cars come with.</summary>
    public static Surface StockFinish(RimDesign design) => design switch
    {
        RimDesign.TwinSpoke => Chrome,
        RimDesign.Steel => new(0xE8E8EE, Gloss: 0.5f),
        _ => new(0x3A3D4A, Gloss: 0.9f),
    };

    public static Surface RimFinish(RimDesign design) => design switch
    {
        RimDesign.FiveSpoke => new(0x55586A, Gloss: 0.9f),
        RimDesign.CrossLace => new(0xC8A040, Gloss: 1.1f),
        RimDesign.Turbine => new(0x1E1E26, Gloss: 0.8f),
        RimDesign.YSpoke => new(0xA0704A, Gloss: 1f),
        RimDesign.TenSpoke => new(0xE8E8EE, Gloss: 0.8f),
        RimDesign.AeroDisc => new(0xB8BCC8, Gloss: 1.1f),
        RimDesign.Steel => new(0x2A2A30, Gloss: 0.3f),
        _ => Chrome,
    };

    private static int Hundredths(float value) => Maths.RoundToInt(value * 100f);

    private static Vector3 Polar(float depth, float radius, float angle) => new(depth, radius * MathF.Sin(angle), radius * MathF.Cos(angle));

    private static void Lathe(MeshBuilder mesh, int around, Surface surface, params (float Depth, float Radius)[] profile) =>
        mesh.Lathe(Vector3.Zero, Vectors.Right, around, surface, [.. profile.Select(point => (point.Radius, point.Depth))]);

    /// <summary>A knobbly tyre's lugs: how far they stand off the carcass and how long they run along the tread.</summary>
    private const float KnobHeight = 0.05f;

    private const float KnobLength = 0.14f;

    private static void BuildTyre(MeshBuilder mesh, int around, TyreDesign design, float rim, float width)
    {
        float shoulder = design is TyreDesign.LowProfile or TyreDesign.Slick ? 0.05f : 0.18f;

        // The wheel rolls on the outside of what is fitted, so a knobbly tyre's lugs, not its carcass, reach radius 1:
        // a tyre that stood proud of it would gear the car past its class.
        float carcass = design == TyreDesign.Knobbly ? 1f - KnobHeight : 1f;
        Lathe(mesh, around, Rubber, (-width, rim), (-width - 0.02f, 0.9f * carcass), (-width + shoulder * 0.5f, 0.99f * carcass), (-width * 0.5f, carcass), (-shoulder * 0.5f, 0.99f * carcass), (-0.02f, 0.95f * carcass), (0.018f, 0.87f * carcass), (-0.018f, rim));
        float band = (rim + 0.94f) / 2f;
        switch (design)
        {
            case TyreDesign.Whitewall:
                Lathe(mesh, around, new Surface(0xF0E8D8), (0.02f, band + 0.06f), (0.024f, band - 0.06f));
                break;
            case TyreDesign.Redline:
                Lathe(mesh, around, new Surface(0xD02030, Gloss: 0.3f), (0.021f, band + 0.012f), (0.023f, band - 0.012f));
                break;
            case TyreDesign.Slick:
                for (int mark = 0; mark < 6; mark++)
                {
                    float angle = MathF.Tau * mark / 6f;
                    mesh.Tube(4, 4, t => Polar(0.024f, band, angle + t * 0.5f), _ => 0.018f, new Surface(0xFFC81E, Gloss: 0.2f));
                }

                break;
            case TyreDesign.Knobbly:
                for (int lug = 0; lug < 24; lug++)
                {
                    float angle = MathF.Tau * (lug + (lug % 2) * 0.5f) / 24f;
                    float across = lug % 2 == 0 ? -width * 0.28f : -width * 0.72f;
                    var knob = new Vector3(width * 0.4f, KnobLength, KnobHeight + 0.01f);
                    mesh.Placed(Polar(across, carcass + KnobHeight / 2f - 0.005f, angle), new Vector3(-angle * Maths.RadiansToDegrees, 0f, 0f), () => mesh.Box(Vector3.Zero, knob, Rubber));
                }

                break;
        }
    }

    private static void BuildRim(MeshBuilder mesh, int around, RimDesign design, float rim, bool isStock)
    {
        var finish = isStock ? StockFinish(design) : RimFinish(design);
        bool isDeep = design == RimDesign.DeepDish;
        Lathe(mesh, around, Chrome, (-0.02f, rim + 0.045f), (0.024f, rim), (0.012f, rim - (isDeep ? 0.14f : 0.09f)), (-0.06f, rim - (isDeep ? 0.16f : 0.13f)));
        Lathe(mesh, around, Hole, (-0.06f, rim - 0.13f), (-0.36f, rim - 0.2f), (-0.36f, 0f));
        mesh.Blob(new Vector3(-0.8f, 0f, 0f), new Vector3(0.08f, 0.98f, 0.98f), Hole, 1f, 8);
        Lathe(mesh, around, Disc, (-0.22f, rim - 0.46f), (-0.22f, 0.75f));
        mesh.Tube(5, 6, t => Polar(-0.2f, rim - 0.64f + 0.2f, t * 1.1f - 0.3f), _ => 0.1f, Caliper);
        float face = isDeep ? -0.16f : -0.03f;
        switch (design)
        {
            case RimDesign.FiveSpoke:
                Spokes(mesh, 5, rim, face, finish, (t, _) => 0f, t => Maths.LerpUnclamped(0.11f, 0.07f, t));
                break;
            case RimDesign.CrossLace:
                for (int spoke = 0; spoke < 14; spoke++)
                {
                    float angle = MathF.Tau * (spoke / 2) / 7f;
                    float lean = spoke % 2 == 0 ? 0.55f : -0.55f;
                    mesh.Tube(4, 4, t => Polar(face - 0.02f * (spoke % 2), Maths.LerpUnclamped(0.25f, rim - 0.05f, t), angle + lean * t), _ => 0.022f, finish);
                }

                break;
            case RimDesign.Turbine:
                Spokes(mesh, 12, rim, face, finish, (t, _) => t * 0.45f, _ => 0.03f);
                break;
            case RimDesign.DeepDish:
                Spokes(mesh, 6, rim - 0.1f, face, finish, (t, _) => 0f, t => Maths.LerpUnclamped(0.06f, 0.045f, t));
                break;
            case RimDesign.YSpoke:
                Spokes(mesh, 5, rim, face, finish, (t, twin) => twin * Maths.SmoothStep(0.4f, 1f, t) * 0.22f, _ => 0.045f, twins: true);
                break;
            case RimDesign.TenSpoke:
                Spokes(mesh, 10, rim, face, finish, (t, _) => 0f, t => Maths.LerpUnclamped(0.04f, 0.028f, t));
                break;
            case RimDesign.AeroDisc:
                Lathe(mesh, around, finish, (-0.03f, rim - 0.04f), (0.0f, rim - 0.2f), (0.02f, 0.3f), (0.03f, 0f));
                for (int slot = 0; slot < 5; slot++)
                    mesh.Blob(Polar(0.012f, rim * 0.62f, MathF.Tau * slot / 5f), new Vector3(0.02f, 0.09f, 0.09f), Hole, 1f, 6);

                break;
            case RimDesign.Steel:
                Lathe(mesh, around, finish, (-0.04f, rim - 0.02f), (-0.02f, rim - 0.22f), (-0.02f, 0f));
                for (int hole = 0; hole < 8; hole++)
                    mesh.Blob(Polar(-0.012f, rim * 0.58f, MathF.Tau * hole / 8f), new Vector3(0.015f, 0.075f, 0.075f), Hole, 1f, 6);

                for (int bolt = 0; bolt < 16; bolt++)
                    mesh.Blob(Polar(0.026f, rim - 0.03f, MathF.Tau * bolt / 16f), new Vector3(0.012f, 0.014f, 0.014f), Chrome, 1f, 4);

                break;
            case RimDesign.Hubcap:
                Lathe(mesh, around, new Surface(0xF0E8D8), (0.036f, 0.8f), (0.036f, rim));
                Lathe(mesh, around, Chrome, (-0.06f, rim), (0.03f, 0.4f), (0.12f, 0.2f), (0.15f, 0f));
                return;
            default:
                Spokes(mesh, 5, rim, face, finish, (t, twin) => twin * Maths.LerpUnclamped(0.3f, 0.16f, t), t => Maths.LerpUnclamped(0.05f, 0.035f, t), twins: true);
                break;
        }

        Lathe(mesh, around, finish, (face - 0.04f, 0.24f), (face + 0.03f, 0.2f), (face + 0.04f, 0.1f));
        Lathe(mesh, around, Caliper, (face + 0.04f, 0.1f), (face + 0.06f, 0f));
    }

    /// <param name="sweep">How far round a spoke has turned at a share of its length; twins get -1 and 1.</param>
    private static void Spokes(
        MeshBuilder mesh, int count, float rim, float face, Surface finish, Func<float, int, float> sweep,
        Func<float, float> thickness, bool twins = false)
    {
        for (int spoke = 0; spoke < count; spoke++)
        {
            float angle = MathF.Tau * spoke / count + 0.3f;
            foreach (int twin in twins ? Sides : [0])
            {
                Vector3 Path(float t) => Polar(face + Spline(t, -0.08f, -0.01f, 0f), Maths.LerpUnclamped(0.2f, rim - 0.04f, t), angle + sweep(t, twin));
                mesh.Tube(4, 6, Path, thickness, finish);
            }
        }
    }
}
