namespace ClosePass.Game;

/// <summary>
/// The duel's rival: a body driven directly that rolls during the count-down, speeds up for three seconds after the
/// start, then cruises toward its top speed and swerves around the traffic. It wins the duel by reaching the finish first.
/// </summary>
public sealed class CarDual : Component
{
    private const float RollingSpeed = 14f;
    private const float LaunchSeconds = 3f;
    private const float LaunchGain = 5f;
    private const float SwerveAngle = 15f;

    /// <summary>The share of its speed the rival keeps in each physics step that it swerves.</summary>
    private const float SwerveBrake = 0.994f;

    /// <summary>What it keeps on top of that in each physics step that traffic boxes it in on both sides.</summary>
    private const float BoxedInBrake = 0.9f;

    /// <summary>The share of its speed it keeps in each physics step once past the finish.</summary>
    private const float FinishedBrake = 0.9f;
    private const float RayHeight = 1f;

    /// <summary>Cruising speed, m/s.</summary>
    public float speed = 20f;

    /// <summary>The speed the rival tends to on a free road, m/s.</summary>
    public float maxSpeed = 2f;

    public float turnSpeed = 5f;
    public float timeCheck;
    public float detectionDistance = 10f;
    public float sideCheckDistance = 5f;
    public int obstacleLayer = HighwayLayers.TrafficMask;
    public List<SceneObject> pointsCheck = [];
    public Label? name;
    public bool canMoveLeft;
    public bool canMoveRight;
    public bool isMove;

    /// <summary>In metres: <see cref="distanceSave"/> plus z.</summary>
    public float distance;

    /// <summary>In metres, carried over by the world's shifts back to the origin.</summary>
    public float distanceSave;

    public float timeSpeedUp;
    public SceneObject? shadow;
    public List<SceneObject> wheels = [];

    /// <summary>The pivots of the front wheels, which steer as the car swings round.</summary>
    public List<SceneObject> steeringWheels = [];

    private readonly WheelSteering steering = new();

    public Body Rigid => field ??= Owner.Get<Body>()!;

    private static Pelto_GamePlayManager? Race => Pelto_GamePlayManager.Instance;

    protected override void OnStart()
    {
        distance = 0f;
        distanceSave = 0f;
        isMove = true;
        name?.Text = GameData.OtherPlayerName;
        timeSpeedUp = 0f;
        shadow?.SetParent(null);
    }

    protected override void OnDestroy() => shadow?.Destroy();

    protected override void OnPhysicsStep()
    {
        DrivenCar.SpinWheelsAndShadow(Owner, Rigid, shadow, wheels);
        steering.Steer(Owner, steeringWheels);
        if (isMove)
            AvoidObstacles();
        else
            speed *= FinishedBrake;

        MoveForward();
        var local = Owner.InverseTransformDirection(Rigid.Velocity);
        local.X *= 0.3f;
        Rigid.Velocity = Owner.TransformDirection(local);
    }

    private void MoveForward()
    {
        var forward = Owner.Forward;
        // Before the count-down ends and after the race is over, it rolls.
        if (Race is not { gameStarted: true })
        {
            Rigid.Velocity = forward * RollingSpeed;
        }
        else if (timeSpeedUp < LaunchSeconds)
        {
            timeSpeedUp += Time.PhysicsStep;
            Rigid.Velocity = forward * (RollingSpeed + LaunchGain * Math.Min(timeSpeedUp, LaunchSeconds));
        }
        else
        {
            var velocity = Rigid.Velocity;
            Rigid.Velocity = DrivenCar.Slerp(velocity with { Z = MathF.Abs(velocity.Z) }, forward * speed, Time.PhysicsStep);
        }

        distance = distanceSave + Owner.Position.Z;
        if (Race is { } race && isMove && distance >= race.requireDistance)
        {
            isMove = false;
            if (race.player is { } player)
                player.isLoseDual = true;
        }

        GameplayUI.Current?.UpdateAIPoint(distance);
    }

    private void AvoidObstacles()
    {
        var eye = Owner.Position + new Vector3(0f, RayHeight, 0f);
        if (!SomethingAhead(eye))
        {
            speed += (maxSpeed - speed) * Maths.Clamp01(Time.PhysicsStep / 5f);
            DrivenCar.TurnToward(Owner, 0f, Time.PhysicsStep);
            return;
        }

        canMoveLeft = !Physics.Raycast(eye, -Vectors.Right, sideCheckDistance, obstacleLayer);
        canMoveRight = !Physics.Raycast(eye, Vectors.Right, sideCheckDistance, obstacleLayer);
        float yaw;
        if (canMoveLeft && canMoveRight)
        {
            bool goLeft = Owner.Position.X >= 0f;
            canMoveLeft = goLeft;
            canMoveRight = !goLeft;
            yaw = goLeft ? -SwerveAngle : SwerveAngle;
        }
        else if (canMoveLeft)
        {
            yaw = -SwerveAngle;
        }
        else if (canMoveRight)
        {
            yaw = SwerveAngle;
        }
        else
        {
            speed *= BoxedInBrake * SwerveBrake;
            return;
        }

        DrivenCar.TurnToward(Owner, yaw, 2f * Time.PhysicsStep);
        speed *= SwerveBrake;
    }

    private bool SomethingAhead(Vector3 eye)
    {
        if (Physics.Raycast(eye, Vectors.Forward, detectionDistance, obstacleLayer))
            return true;

        foreach (var point in pointsCheck)
        {
            if (Physics.Raycast(point.Position, Vectors.Forward, detectionDistance, obstacleLayer))
                return true;
        }

        return false;
    }
}
