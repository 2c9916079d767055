using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>The body families. Each car is one of them, reshaped by its own measures.</summary>
public enum CarFamily
{
    Hatch,
    Sedan,
    Retro,
    Pickup,
    Supercar,
    Muscle,
    Coupe,
    Suv,
}

/// <summary>Side view of the glasshouse: where the windscreen starts, the roof starts and ends, and the rear screen lands.</summary>
public sealed record Cabin(float Cowl, float RoofFront, float RoofRear, float End, float Height);

/// <summary>
/// The measures of one body, modelled with the nose towards -z and turned round when the model is finished. Deck holds
/// the heights of bonnet, waist and boot, evenly spaced from nose to tail.
/// </summary>
public sealed record CarStyle(CarFamily Family, float Length, float HalfWidth, float WheelRadius, float[] Deck, Cabin Cabin)
{
    public float Floor { get; init; } = 0.17f;

    public float NoseSweep { get; init; } = 0.24f;

    public float EdgeRadius { get; init; } = 0.13f;

    public float FenderRise { get; init; } = 0.03f;

    public float Tumblehome { get; init; } = 0.42f;

    public float RearPillar { get; init; } = 0.17f;

    /// <summary>Half the distance between the axles, as a share of the length.</summary>
    public float AxleShare { get; init; } = 0.3f;

    public float Nose => -Length / 2f;

    public float Tail => Length / 2f;

    public float Axle => Length * AxleShare;

    public float ArchRadius => WheelRadius + 0.04f;

    /// <summary>Where the hubs sit across the car.</summary>
    public float Track => HalfWidth - 0.12f;

    public bool IsOffRoader => Family is CarFamily.Pickup or CarFamily.Suv;

    public bool HasTallTyres => Family is CarFamily.Pickup or CarFamily.Suv or CarFamily.Retro;

    public float DeckAt(float z) => Spline(z / Length + 0.5f, Deck);

    public static CarStyle Of(CarFamily family) => family switch
    {
        CarFamily.Hatch => new(family, 3.75f, 0.88f, 0.33f, [0.72f, 0.87f, 0.94f, 0.96f, 0.99f, 1.02f, 1.02f], new(-1.1f, -0.3f, 1.42f, 1.85f, 1.5f)),
        CarFamily.Sedan => new(family, 4.7f, 0.92f, 0.34f, [0.72f, 0.87f, 0.94f, 0.96f, 0.98f, 1.01f, 0.99f], new(-1.05f, -0.3f, 0.98f, 1.75f, 1.45f)),
        CarFamily.Retro => new(family, 4f, 0.86f, 0.33f, [0.66f, 0.84f, 0.91f, 0.92f, 0.91f, 0.85f, 0.62f], new(-0.62f, -0.28f, 0.7f, 1.45f, 1.47f))
        {
            EdgeRadius = 0.26f,
            FenderRise = 0.13f,
            NoseSweep = 0.16f,
            Floor = 0.2f,
            Tumblehome = 0.3f,
        },
        CarFamily.Pickup => new(family, 5.1f, 1f, 0.45f, [1.14f, 1.21f, 1.24f, 1.24f, 1.24f, 1.24f, 1.24f], new(-1.15f, -0.65f, 0.6f, 0.72f, 1.86f))
        {
            Floor = 0.36f,
            NoseSweep = 0.1f,
            EdgeRadius = 0.09f,
            FenderRise = 0f,
            Tumblehome = 0.24f,
            RearPillar = 0.1f,
        },
        CarFamily.Suv => new(family, 4.6f, 0.98f, 0.43f, [1.04f, 1.15f, 1.19f, 1.2f, 1.21f, 1.23f, 1.22f], new(-1.05f, -0.5f, 2f, 2.26f, 1.82f))
        {
            Floor = 0.32f,
            NoseSweep = 0.14f,
            EdgeRadius = 0.1f,
            FenderRise = 0f,
            Tumblehome = 0.26f,
        },
        CarFamily.Muscle => new(family, 4.85f, 0.98f, 0.36f, [0.83f, 0.91f, 0.94f, 0.94f, 0.96f, 1f, 0.98f], new(-0.6f, -0.02f, 0.9f, 1.9f, 1.35f))
        {
            NoseSweep = 0.08f,
            EdgeRadius = 0.08f,
            RearPillar = 0.22f,
        },
        CarFamily.Coupe => new(family, 4.4f, 0.94f, 0.35f, [0.6f, 0.78f, 0.86f, 0.88f, 0.9f, 0.94f, 0.9f], new(-0.8f, 0f, 0.7f, 1.95f, 1.3f))
        {
            Floor = 0.14f,
            NoseSweep = 0.32f,
            FenderRise = 0.09f,
            EdgeRadius = 0.16f,
        },
        _ => new(family, 4.55f, 1.02f, 0.365f, [0.52f, 0.69f, 0.77f, 0.8f, 0.85f, 0.9f, 0.9f], new(-1.25f, -0.25f, 0.6f, 2.05f, 1.21f))
        {
            Floor = 0.125f,
            NoseSweep = 0.36f,
            FenderRise = 0.175f,
            EdgeRadius = 0.11f,
            Tumblehome = 0.55f,
            RearPillar = 0.13f,
        },
    };
}
