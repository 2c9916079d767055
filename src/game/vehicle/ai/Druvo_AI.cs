/*
 * Drives a car by computing pedals and steering anew in each physics step. OnPhysicsStep gets a
 * point to aim at and a wanted speed from NextWaypoint or Target, then Steer, Pace, AvoidObstacles
 * and Unstick turn them into inputs, each building on the fields that the one before has set. The
 * result goes to the car's Inputs as an override, which OnDisable takes away again. With no point
 * to aim at, the car brakes to a stop.
 */
namespace ClosePass.Game;

/// <summary>
/// The game's own driver for a car: it laps a route, or chases or follows the nearest car with the target tag, and
/// hands its pedals and steering to the car's inputs in place of the player's.
/// </summary>
public sealed class Druvo_AI : Druvo_Component
{
    public enum NavigationMode
    {
        FollowWaypoints,
        ChaseTarget,
        FollowTarget,
        Off,
    }

    public Druvo_AIWaypointsContainer? waypointsContainer;
    public Druvo_AIBrakeZonesContainer? brakeZonesContainer;
    public int currentWaypointIndex;
    public string targetTag = "Player";
    public NavigationMode navigationMode = NavigationMode.FollowWaypoints;

    public float raycastLength = 3f;
    public float raycastAngle = 30f;
    public int obstacleLayers = Layers.Everything;
    public bool useRaycasts = true;

    public float steerInput;
    public float throttleInput;
    public float brakeInput;
    public float handbrakeInput;
    public bool limitSpeed;
    public float maximumSpeed = 100f;
    public float smoothedSteer;

    public int lap;
    public int stopLap = 10;
    public bool stopAfterLap;
    public int totalWaypointsPassed;
    public float nextWaypointPassDistance = 30f;

    public float chaseDistance = 200f;
    public float followDistance = 12f;
    public float detectorRadius = 200f;

    /// <summary>The steering angle, in degrees, at which the wheel is turned all the way.</summary>
    public float steeringSensitivity = 30f;

    public Druvo_AIBrakeZone? currentBrakeZone;
    public SceneObject? navigator;
    public List<Druvo_CarController> targetsInZone = [];
    public Druvo_CarController? currentTarget;

    /// <summary>Seconds at walking pace, after which the driver backs away from what it is stuck on.</summary>
    public float stuckTimer;
    public bool reversingNow;

    /// <summary>
    /// One object is refilled and handed over in every step, which spares an allocation each time.
    /// </summary>
    private readonly Druvo_Inputs handed = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        navigator = Owner.AddChild("Navigator");
        navigator.Layer = Physics.IgnoreRaycastLayer;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        waypointsContainer ??= Druvo_AIWaypointsContainer.FindInScene();
        brakeZonesContainer ??= Druvo_AIBrakeZonesContainer.FindInScene();
        // A missing or empty route is only logged here; NextWaypoint then returns null and the car
        // stays braked.
        if (navigationMode == NavigationMode.FollowWaypoints)
        {
            if (waypointsContainer is null)
                Log.Error("Waypoints Container Couldn't Found!");
            else if (waypointsContainer.waypoints.Count == 0)
                Log.Error("Waypoints Container Doesn't Have Any Waypoints!");
        }

        if (CarController is { } car)
        {
            // The flag and the input override belong to this driver while it is enabled, so
            // OnDisable must undo both.
            car.externalControl = true;
            Druvo_Events.Event_OnDruvoAISpawned(car);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (CarController is { } car)
        {
            car.Inputs?.DisableOverrideInputs();
            car.externalControl = false;
            Druvo_Events.Event_OnDruvoAIDestroyed(car);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (CarController is not { } car)
            return;

        // The pedals start from zero because the helpers below set them only when they have
        // something to ask for.
        throttleInput = brakeInput = handbrakeInput = 0f;
        float desiredSpeed = 0f;
        Vector3? aim = navigationMode switch
        {
            NavigationMode.FollowWaypoints => NextWaypoint(car, ref desiredSpeed),
            NavigationMode.ChaseTarget or NavigationMode.FollowTarget => Target(car, ref desiredSpeed),
            _ => null,
        };

        if (aim is { } point)
        {
            navigator?.Position = point;
            // The order matters: Pace reads the steering to slow for turns, AvoidObstacles
            // corrects both, and Unstick comes last because backing away must overrule them all.
            Steer(car, point);
            Pace(car, desiredSpeed);
            AvoidObstacles(car);
            Unstick(car);
        }
        else
        {
            steerInput = 0f;
            brakeInput = car.absoluteSpeed > 1f ? 1f : 0f;
        }

        // The wheel moves at most 4 units a second, so going from straight to full lock takes a
        // quarter of a second and sudden corrections are softened.
        smoothedSteer = Maths.MoveTowards(smoothedSteer, steerInput, Time.Delta * 4f);
        handed.throttleInput = throttleInput;
        handed.brakeInput = brakeInput;
        handed.steerInput = smoothedSteer;
        handed.handbrakeInput = handbrakeInput;
        car.Inputs?.OverrideInputs(handed);
    }

    private Vector3? NextWaypoint(Druvo_CarController car, ref float desiredSpeed)
    {
        if (waypointsContainer is not { waypoints.Count: > 0 } route)
            return null;

        if (stopAfterLap && lap >= stopLap)
            return null;

        // The index is public and the route can be replaced, so it is brought into range before
        // use.
        currentWaypointIndex = Math.Clamp(currentWaypointIndex, 0, route.waypoints.Count - 1);
        var waypoint = route.waypoints[currentWaypointIndex];
        // Height is ignored, so a waypoint above or below the car still counts as reached. At most
        // one waypoint is passed in a step, and passing the last one wraps to the first and
        // completes a lap.
        if (Vector3.Distance(Flat(car.Owner.Position), Flat(waypoint.Owner.Position)) < nextWaypointPassDistance)
        {
            totalWaypointsPassed++;
            currentWaypointIndex++;
            if (currentWaypointIndex >= route.waypoints.Count)
            {
                currentWaypointIndex = 0;
                lap++;
            }

            waypoint = route.waypoints[currentWaypointIndex];
        }

        desiredSpeed = waypoint.targetSpeed;
        return waypoint.Owner.Position;
    }

    /// <summary>The nearest car with the target tag within the detector; chasing rams it, following keeps a gap.</summary>
    private Vector3? Target(Druvo_CarController car, ref float desiredSpeed)
    {
        targetsInZone.Clear();
        if (Druvo_SceneManager.Instance is { } scene)
        {
            foreach (var other in scene.allVehicles)
            {
                bool tagged = other.IsAlive() && other != car && other.Owner.Tag == targetTag;
                if (tagged && Vector3.Distance(other.Owner.Position, car.Owner.Position) <= detectorRadius)
                    targetsInZone.Add(other);
            }
        }

        // MinBy gives null for an empty list, which leaves the car without an aim. Squared
        // distances give the same order without a square root.
        currentTarget = targetsInZone.MinBy(other => Vector3.DistanceSquared(other.Owner.Position, car.Owner.Position));
        if (currentTarget is null)
            return null;

        float distance = Vector3.Distance(currentTarget.Owner.Position, car.Owner.Position);
        if (navigationMode == NavigationMode.ChaseTarget)
        {
            // Beyond the chase distance the target is still aimed at, but the wanted speed is
            // zero.
            desiredSpeed = distance <= chaseDistance ? maximumSpeed : 0f;
        }
        else
        {
            // Matching the leader's speed, a little faster while the gap is long, braking when too close.
            float gap = distance - followDistance;
            // With a follow distance of 12, a leader 20 away at speed 60 leaves a gap of 8 and
            // gives a wanted speed of 72.
            desiredSpeed = gap <= 0f ? 0f : currentTarget.absoluteSpeed + gap * 1.5f;
        }

        return currentTarget.Owner.Position;
    }

    private void Steer(Druvo_CarController car, Vector3 point)
    {
        var local = car.Owner.InverseTransformPoint(point);
        // In the car's own space this is the angle from straight ahead, positive toward positive
        // X. With a sensitivity of 30, an angle of 15 degrees gives 0.5, and 30 or more gives full
        // lock.
        float angle = MathF.Atan2(local.X, local.Z) * Maths.RadiansToDegrees;
        steerInput = Maths.Clamp(angle / steeringSensitivity, -1f, 1f);
    }

    /// <summary>Throttle up to the wanted speed and brake above it; a brake zone and the limit cap the wish.</summary>
    private void Pace(Druvo_CarController car, float desiredSpeed)
    {
        currentBrakeZone = brakeZonesContainer?.ZoneAt(car.Owner.Position);
        // A zone can only lower the wish, never raise it.
        if (currentBrakeZone is not null)
            desiredSpeed = MathF.Min(desiredSpeed, currentBrakeZone.targetSpeed);

        if (limitSpeed)
            desiredSpeed = MathF.Min(desiredSpeed, maximumSpeed);

        // A sharp turn ahead asks for less speed.
        desiredSpeed *= Maths.Lerp(1f, 0.55f, MathF.Abs(steerInput));
        // At full lock a wish of 100 becomes 55. A car at 50 then gets throttle 0.5, one at 70
        // gets brake 0.75, and between 55 and 60 it coasts, which keeps it from switching between
        // the pedals.
        float speed = car.absoluteSpeed;
        if (speed < desiredSpeed)
            throttleInput = Maths.Clamp01((desiredSpeed - speed) / 10f);
        else if (speed > desiredSpeed + 5f)
            brakeInput = Maths.Clamp01((speed - desiredSpeed) / 20f);
    }

    /// <summary>Three rays ahead: something on one side turns the car to the other.</summary>
    private void AvoidObstacles(Druvo_CarController car)
    {
        if (!useRaycasts)
            return;

        var origin = car.Owner.Position + Vectors.Up * 0.5f + car.Owner.Forward * 2f;
        int mask = obstacleLayers & ~(1 << Druvo_Layers.WheelCollider) & Physics.DefaultRayMask;
        // The rays grow with speed to leave time to react: with the default 3, a car at 100 looks
        // 13 ahead.
        float length = raycastLength + car.absoluteSpeed / 10f;
        bool left = Hits(origin, Rotations.Euler(0f, -raycastAngle, 0f).Rotate(car.Owner.Forward), length, mask, car);
        bool right = Hits(origin, Rotations.Euler(0f, raycastAngle, 0f).Rotate(car.Owner.Forward), length, mask, car);
        bool ahead = Hits(origin, car.Owner.Forward, length, mask, car);
        // When both sides are blocked, or neither is, there is no better side to turn to, so only
        // the ray ahead counts and the car brakes instead.
        if (left && !right)
            steerInput = Maths.Clamp(steerInput + 0.6f, -1f, 1f);
        else if (right && !left)
            steerInput = Maths.Clamp(steerInput - 0.6f, -1f, 1f);
        else if (ahead && car.absoluteSpeed > 20f)
            brakeInput = MathF.Max(brakeInput, 0.5f);
    }

    private static bool Hits(Vector3 origin, Vector3 direction, float length, int mask, Druvo_CarController car)
    {
        // All hits are checked, not just the first, because the car's own parts or the road may
        // lie in front of a real obstacle.
        foreach (var hit in Physics.RaycastAll(origin, direction, length, mask))
        {
            if (!hit.Object.IsWithin(car.Owner) && hit.Object.Layer != HighwayGround)
                return true;
        }

        return false;
    }

    /// <summary>The road itself is no obstacle.</summary>
    private static int HighwayGround => Layers.Named("Pelto_Road");

    /// <summary>At walking pace for 2 s it backs away, with the wheel turned the other way, for at most 2 s more.</summary>
    private void Unstick(Druvo_CarController car)
    {
        float speed = car.absoluteSpeed;
        if (reversingNow)
        {
            stuckTimer += Time.Delta;
            throttleInput = 0f;
            brakeInput = 1f;
            // Steer works out the steering afresh in each step, so this turns it the other way
            // once per step and does not flip back and forth.
            steerInput = -steerInput;
            // The timer carries on from the 2 seconds that started the reversing, so 4 means 2
            // more. Enough speed ends it sooner.
            if (stuckTimer >= 4f || speed >= 25f)
            {
                reversingNow = false;
                stuckTimer = 0f;
            }

            return;
        }

        // Time counts only while the driver is pressing the throttle, so a car that is slow
        // because it wants to stop is not taken for stuck.
        stuckTimer = speed <= 5f && throttleInput > 0f ? stuckTimer + Time.Delta : 0f;
        if (stuckTimer >= 2f)
            reversingNow = true;
    }

    private static Vector3 Flat(Vector3 point) => point with { Y = 0f };
}

// The root asks whether a driver of the game's own sits in the car.
public sealed partial class Druvo_CarController
{
    /// <summary>
    /// Inactive children are searched too, so a driver whose object is switched off is still found.
    /// </summary>
    partial void FindAIDriver(ref bool found) => found = Owner.GetInChildren<Druvo_AI>(includeInactive: true) is not null;
}
