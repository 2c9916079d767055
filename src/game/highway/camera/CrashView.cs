namespace ClosePass.Game;

/// <summary>
/// How the race camera watches a crashed car: from where the rig stands, rolled a little, zooming in the farther the
/// car is. A car that rolls or drives up under the rig (the crashed car itself, or the police that caught it) would
/// hold the camera inside it for the result screen, so the rig rises over its roof.
/// </summary>
public static class CrashView
{
    private const float Roll = -10f;

    /// <summary>Metres that the view keeps above the roof of a car that comes under it.</summary>
    private const float RoofClearance = 1.5f;

    /// <summary>Metres either way from the rig within which a car counts as under it.</summary>
    private const float ClearanceReach = 2.5f;

    /// <summary>Metres above the rig from which the roofs under it are looked for.</summary>
    private const float RoofProbeHeight = 6f;

    /// <summary>How quickly the view rises over a car, as a share of the gap each second.</summary>
    private const float ClearanceRate = 8f;

    private const int CarMask = HighwayLayers.TrafficMask | (1 << Druvo_Layers.Vehicle);

    private static readonly Vector3[] ClearanceProbes =
    [
        Vector3.Zero,
        new(ClearanceReach, 0f, 0f), new(-ClearanceReach, 0f, 0f),
        new(0f, 0f, ClearanceReach), new(0f, 0f, -ClearanceReach),
    ];

    /// <summary>Turns the rig to the crashed car for this frame.</summary>
    public static void Watch(SceneObject rig, Camera? camera, Vector3 car)
    {
        RiseOverCars(rig);
        rig.LookAt(car);
        rig.Rotation *= Rotations.AngleAxis(Roll, Vectors.Forward);
        if (camera is not null)
            camera.FieldOfView = FieldOfView(Vector3.Distance(rig.Position, car));
    }

    public static float FieldOfView(float distance) => 75f - 60f * MathF.Min((distance + 50f) / 100f, 1f);

    /// <returns>The height of the highest roof within reach under or around the rig, or minus infinity.</returns>
    public static float HighestRoofAround(Vector3 rig)
    {
        float highest = float.NegativeInfinity;
        foreach (var probe in ClearanceProbes)
        {
            var origin = rig + probe + new Vector3(0f, RoofProbeHeight, 0f);
            if (Physics.Raycast(origin, Vectors.Down, out var hit, RoofProbeHeight + RoofClearance, CarMask))
                highest = MathF.Max(highest, hit.Point.Y);
        }

        return highest;
    }

    private static void RiseOverCars(SceneObject rig)
    {
        var at = rig.Position;
        float wanted = HighestRoofAround(at) + RoofClearance;
        if (wanted > at.Y)
            rig.Position = at with { Y = Maths.Lerp(at.Y, wanted, Maths.Clamp01(Time.Delta * ClearanceRate)) };
    }
}
