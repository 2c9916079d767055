namespace ClosePass.Game;

/// <summary>
/// One traffic car, driven without wheel physics: each physics step it turns to its lane, sets its speed by the gap to
/// whatever its look-ahead box sees, and drifts sideways towards the lane. Now and then it changes lanes with its
/// signals blinking; a hard knock leaves it crashed, braking to a halt with its hazard lights on.
/// </summary>
public sealed partial class Pelto_TrafficCar : Component
{
    public const string TriggerName = "Pelto_TriggerVolume";

    /// <summary>The gap, in metres, that stands for a free road.</summary>
    public const float FreeRoad = 20f;

    /// <summary>At this gap or less the car stands still.</summary>
    private const float StoppingGap = 10f;

    /// <summary>Metres beyond the stopping gap over which the car comes up to full speed.</summary>
    private const float ClosingRange = 20f;

    /// <summary>Blows below this, in newton seconds, never crash a car.</summary>
    private const float CrashImpulse = 1000f;

    /// <summary>Seconds after being placed in which no blow crashes the car.</summary>
    private const float ProtectionTime = 0.5f;

    /// <summary>How far the car may stray from its lane before it signals.</summary>
    private const float LaneTolerance = 0.35f;

    private const float LaneSteering = 0.005f;

    private Pelto_TrafficManager? trafficManager;
    private Body? rigid;

    /// <summary>The physics clock of the step whose look-ahead notices are coming in.</summary>
    private float lastSightingAt = float.NaN;

    public float spawnHeight;
    public SceneObject? carModel;
    public SceneObject? shadow;
    public BoxCollider? triggerCollider;
    public bool crashed;
    public ECarType carType;
    public ChangingLines changingLines;
    public Pelto_Lane? currentLane;
    public bool oppositeDirection;

    /// <summary>This run's top speed, in km/h.</summary>
    public float maximumSpeed = 10f;

    /// <summary>The authored top speed, in km/h.</summary>
    public float _maximumSpeed = 10f;
    public float desiredSpeed;
    public float distance = FreeRoad;
    public Quaternion steeringAngle = Quaternion.Identity;
    public Vector3 pathDirection = Vectors.Forward;
    public float spawnProtection;
    public int collisionLayer = 1;
    public int detectionLayer = 1;
    public AudioClip? engineSound;
    public AudioSource? engineSoundSource;
    public Vector3 closestWaypoint;
    public float interval = 0.25f;
    public float nextTime;

    public enum ChangingLines
    {
        Straight,
        Right,
        Left,
    }

    public Pelto_TrafficManager? TrafficManager => trafficManager.IsAlive() ? trafficManager : trafficManager = Pelto_TrafficManager.Instance;

    public Body Rigid => rigid.IsAlive() ? rigid : rigid = Owner.GetOrAdd<Body>();

    /// <summary>Ready for the road: driving, upright, with a fresh top speed. Placement calls it after each move.</summary>
    public void ResetForPlacement()
    {
        SetGameLogicEnabled(true);
        carModel?.SetLayerOfTree(HighwayLayers.Traffic);
        shadow?.SetActive(true);
        var body = Rigid;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.Constraints = BodyConstraints.StayLevel;
        crashed = false;
        spawnProtection = 0f;
        maximumSpeed = Rng.Range(0.85f * _maximumSpeed, _maximumSpeed);
        distance = FreeRoad;
        steeringAngle = Owner.Rotation;
        oppositeDirection = Vector3.Dot(Owner.Forward, Vectors.Forward) < 0f;
        GetClosestPointOnPath();
        signalsOn = SignalsOn.Off;
        changingLines = ChangingLines.Straight;
        var race = Pelto_GamePlayManager.Instance;
        headlightsOn = race.IsAlive() && race.dayOrNight == Pelto_GamePlayManager.DayOrNight.Night;
    }

    /// <summary>The lane's point 1 m ahead of the car, and the way the lane runs there.</summary>
    public void GetClosestPointOnPath()
    {
        var lanes = Pelto_LaneManager.Instance;
        if (lanes is null)
            return;

        closestWaypoint = lanes.FindClosestPointOnLane(currentLane, Owner.Position + Owner.Forward, out pathDirection);
        if (oppositeDirection)
            pathDirection = -pathDirection;
    }

    /// <summary>Knocked out by the player: no more driving, the wreck is free to tumble.</summary>
    public void Crash()
    {
        SetGameLogicEnabled(false);
        carModel?.SetLayerOfTree(HighwayLayers.Wreck);
        shadow?.SetActive(false);
        Rigid.Velocity = Vector3.Zero;
        Rigid.Constraints = BodyConstraints.None;
        crashed = true;
    }

    /// <summary>Drifts over to another lane of the car's own side, where the way there is clear.</summary>
    public void ChangeLines()
    {
        if (changingLines != ChangingLines.Straight || Pelto_LaneManager.Instance is not { } lanes)
            return;

        if (TrafficLaneChoice.Pick(this, lanes) is { } chosen)
            currentLane = chosen;
    }

    /// <summary>The body as a new car is authored.</summary>
    public void SetRigidbodySettings()
    {
        var body = Owner.GetOrAdd<Body>();
        body.Interpolate = true;
        body.Mass = 1500f;
        body.Drag = 1f;
        body.AngularDrag = 4f;
        body.MaxAngularVelocity = 2.5f;
        body.Constraints = BodyConstraints.StayLevel;
    }

    protected override void OnCreate()
    {
        distance = FreeRoad;
        BuildTrigger();
        _maximumSpeed = maximumSpeed;
        foreach (var child in Owner.Children)
        {
            if (child.Layer != Physics.IgnoreRaycastLayer)
                child.Layer = HighwayLayers.Traffic;
        }
    }

    protected override void OnStart() => Routine.StartDetached(ChangeLinesNowAndThen());

    protected override void OnEnable() => ResetForPlacement();

    protected override void OnPhysicsStep() => Navigation();

    protected override void OnFrame()
    {
        spawnProtection = MathF.Min(spawnProtection + Time.Delta, 1f);
        UpdateLights();
        TurnWheels();
    }

    /// <summary>
    /// The gap to what the look-ahead box holds. Of several things in it, the nearest counts: taken one notice after the
    /// other, the last one's gap stood, and a car that saw a farther one through a nearer one ran into the nearer.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger || !Layers.Contains(detectionLayer, other.Owner.Layer))
            return;

        var toOther = other.Owner.Position - Owner.Position;
        if (Vector3.Dot(toOther, Owner.Forward) < 0f)
            return;

        float gap = toOther.Length();
        bool sameStep = Time.PhysicsNow == lastSightingAt;
        lastSightingAt = Time.PhysicsNow;
        distance = sameStep ? MathF.Min(distance, gap) : gap;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsTrigger && Layers.Contains(detectionLayer, other.Owner.Layer))
            distance = FreeRoad;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!Layers.Contains(collisionLayer, contact.Object.Layer) || contact.Impulse.Length() < CrashImpulse)
            return;

        if (crashed || spawnProtection < ProtectionTime)
            return;

        crashed = true;
        signalsOn = SignalsOn.All;
    }

    private void Navigation()
    {
        float step = Time.PhysicsStep;
        if (Pelto_LaneManager.Instance is null)
        {
            StandStill();
            return;
        }

        if (Time.Now >= nextTime)
        {
            nextTime += interval;
            GetClosestPointOnPath();
        }

        if (closestWaypoint.LengthSquared() < 1e-10f)
        {
            StandStill();
            return;
        }

        steeringAngle = Quaternion.Slerp(steeringAngle, Rotations.Look(pathDirection), step * 5f);
        desiredSpeed = crashed
            ? Maths.Lerp(desiredSpeed, 0f, Maths.Clamp01(step))
            : maximumSpeed * Maths.Clamp01((distance - StoppingGap) / ClosingRange);
        brakingOn = distance < FreeRoad;
        if (!crashed)
            Owner.Rotation = steeringAngle;

        var body = Rigid;
        body.Velocity = SlerpVectors(body.Velocity, Owner.Forward * desiredSpeed / 3.6f, step * 3f);
        body.AngularVelocity = Vector3.Lerp(body.AngularVelocity, Vector3.Zero, Maths.Clamp01(step * 5f));
        if (crashed)
            return;

        float offLane = Maths.Clamp(closestWaypoint.X - Owner.Position.X, -1f, 1f);
        changingLines = MathF.Abs(offLane) <= LaneTolerance ? ChangingLines.Straight
            : offLane > 0f ? ChangingLines.Right : ChangingLines.Left;
        float pace = MathF.Min(body.Velocity.Length(), 20f);
        body.AddForce(new Vector3(offLane * LaneSteering * pace, 0f, 0f), ForceMode.VelocityChange);
    }

    private void StandStill()
    {
        changingLines = ChangingLines.Straight;
        desiredSpeed = 0f;
        brakingOn = true;
        pathDirection = Vectors.Forward;
    }

    /// <summary>The look-ahead box: 5 % wider than the car, as tall, from a third of its length behind its centre to 11/3 lengths ahead.</summary>
    private void BuildTrigger()
    {
        var bounds = Pelto_GetBounds.GetBounds(Owner);
        var centre = bounds.Center;
        var half = bounds.Extents;
        var volume = new SceneObject(TriggerName) { Layer = Physics.IgnoreRaycastLayer };
        volume.SetPose(centre, Owner.Rotation);
        volume.SetParent(Owner);
        volume.LocalScale = Owner.LocalScale;
        triggerCollider = volume.Add<BoxCollider>(box =>
        {
            box.IsTrigger = true;
            box.Size = new Vector3(2f * half.X * 1.05f, 2f * half.Y, 8f * half.Z);
            box.Center = new Vector3(centre.X, 0f, centre.Z + 4f * half.Z - 2f * half.Z / 3f);
        });
    }

    private IEnumerator<Wait> ChangeLinesNowAndThen()
    {
        float first = Rng.Range(15, 45);
        float every = Rng.Range(15, 45);
        yield return Wait.Seconds(first);
        while (Owner.IsAlive())
        {
            ChangeLines();
            yield return Wait.Seconds(every);
        }
    }

    /// <summary>The game logic of the car's root, not its body, colliders or looks.</summary>
    private void SetGameLogicEnabled(bool enabled)
    {
        // By index: a loop over the read-only view would box its enumerator, and cars are placed anew all the time.
        var components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].GetType().Assembly == typeof(Pelto_TrafficCar).Assembly)
                components[i].Enabled = enabled;
        }
    }

    /// <summary>Turns a vector towards another, its length going along with it.</summary>
    private static Vector3 SlerpVectors(Vector3 from, Vector3 to, float fraction)
    {
        fraction = Maths.Clamp01(fraction);
        float fromLength = from.Length();
        float toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f)
            return Vector3.Lerp(from, to, fraction);

        var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(from / fromLength, to / toLength), fraction);
        return turn.Rotate(from / fromLength) * Maths.LerpUnclamped(fromLength, toLength, fraction);
    }
}
