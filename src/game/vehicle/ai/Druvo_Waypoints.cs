namespace ClosePass.Game;

/// <summary>One point of an AI route, with the speed to pass it at.</summary>
public sealed class Druvo_Waypoint : Component
{
    /// <summary>Km/h.</summary>
    public float targetSpeed = 100f;
}

/// <summary>An AI route: its points in driving order, the children of this object unless listed.</summary>
public sealed class Druvo_AIWaypointsContainer : Component
{
    public List<Druvo_Waypoint> waypoints = [];

    /// <summary>The scene's first route, for drivers that were given none.</summary>
    public static Druvo_AIWaypointsContainer? FindInScene() => Scenes.Find<Druvo_AIWaypointsContainer>();

    protected override void OnCreate()
    {
        if (waypoints.Count == 0)
            waypoints = [.. Owner.Children.Select(child => child.Get<Druvo_Waypoint>()).OfType<Druvo_Waypoint>()];
    }
}

/// <summary>A box on the route inside which an AI keeps to a lower speed, such as before a hairpin.</summary>
public sealed class Druvo_AIBrakeZone : Component
{
    /// <summary>Km/h.</summary>
    public float targetSpeed = 50f;

    /// <summary>Metres along each of the zone's own axes.</summary>
    public Vector3 size = new(12f, 6f, 30f);

    public bool Contains(Vector3 point)
    {
        var local = Owner.InverseTransformPoint(point);
        var half = size / 2f;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y && MathF.Abs(local.Z) <= half.Z;
    }
}

/// <summary>The brake zones of a scene, the children of this object unless listed.</summary>
public sealed class Druvo_AIBrakeZonesContainer : Component
{
    public List<Druvo_AIBrakeZone> brakeZones = [];

    public static Druvo_AIBrakeZonesContainer? FindInScene() => Scenes.Find<Druvo_AIBrakeZonesContainer>();

    protected override void OnCreate()
    {
        if (brakeZones.Count == 0)
            brakeZones = [.. Owner.Children.Select(child => child.Get<Druvo_AIBrakeZone>()).OfType<Druvo_AIBrakeZone>()];
    }

    /// <summary>The zone that holds the point; none outside every zone.</summary>
    public Druvo_AIBrakeZone? ZoneAt(Vector3 point) => brakeZones.FirstOrDefault(zone => zone.IsAlive() && zone.Contains(point));
}
