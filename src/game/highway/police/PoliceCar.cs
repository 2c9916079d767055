namespace ClosePass.Game;

/// <summary>
/// A police car: a body whose speed and heading are steered directly. In the chase it catches up by its speed
/// curves, draws alongside and turns into the player; in a police mission it follows the player's lane from behind.
/// </summary>
public sealed partial class PoliceCar : Component
{
    private const float TurnAngle = 15f;
    private const float ReverseWatchSeconds = 5f;
    private const float RoadHalfWidth = 7.5f;

    /// <summary>Target forward speed, m/s.</summary>
    public float speed = 20f;

    /// <summary>The cap of the keyboard control, m/s.</summary>
    public float maxSpeed = 2f;

    public float turnSpeed = 5f;
    public float sideCheckDistance = 5f;
    public float timeCheck;
    public float timeLerp = 5f;
    public float timeFollow = 1f;
    public float detectionDistance = 10f;
    public int AllyLayer;
    public int playerLayer;
    public List<SceneObject> pointsCheck = [];
    public bool canMoveLeft;
    public bool canMoveRight;
    public bool isMove;
    public float timeSpeedUp;
    public SceneObject? shadow;
    public List<SceneObject> wheels = [];

    /// <summary>The pivots of the front wheels, which steer as the car swings round.</summary>
    public List<SceneObject> steeringWheels = [];
    public PoliceState state;
    public PoliceCase policeCase;
    public Curve curveFollowUp = Curve.Constant(0.3f);
    public Curve curveFollowDown = Curve.Constant(0.26f);
    public List<AnimationCurve2> Case1 = [];
    public AnimationCurve2 missionCurve = new();
    public float multiplier;
    public float curveTime;
    public float timeLerpBehind = 5f;
    public bool crashed;
    public float InputX;
    public float timeAvoidAlly;
    public float timeAvoidPlayer;
    public bool haveBlockForward;
    public float timerTurnBack;
    public bool firstTimeBack;
    public bool isAlerted;
    public bool isFollow;
    public float timerFollow;
    public float timerDelay;
    public float timeBlock = 2f;
    public bool canBlock;
    public float timerAlertPolice;
    public float delaySoundPolice;

    public enum PoliceState
    {
        Behind,
        SideRight,
        SideLeft,
        AttackRight,
        AttackLeft,
        Follow,
        Forward,
    }

    public enum PoliceCase
    {
        Case1,
        Case2,
        Case3,
        Case4,
        Case5,
    }

    /// <summary>A pair of speed curves: up while behind the player, down while ahead.</summary>
    public sealed class AnimationCurve2
    {
        public Curve Curve1 = Curve.Constant(0.3f);
        public Curve Curve2 = Curve.Constant(0.26f);
    }

    private readonly WheelSteering steering = new();

    public Body Rigid => field ??= Owner.Get<Body>()!;

    private static Pelto_GamePlayManager? Race => Pelto_GamePlayManager.Instance;

    private static PlayerCtrl? Player => Race?.player;

    protected override void OnStart()
    {
        isMove = true;
        timeSpeedUp = 0f;
        if (shadow is not null)
        {
            shadow.SetParent(null);
            if (shadow.Get<Renderer>() is { } renderer)
                renderer.OwnMaterial.Order = 3000 + Rng.Range(3, 10);
        }

        RandomCaseForAI();
    }

    protected override void OnDestroy() => shadow?.Destroy();

    public void RandomCaseForAI()
    {
        policeCase = (PoliceCase)Rng.Range(0, 5);
        if (GameData.SelectedMode == EModeGame.Mission)
        {
            curveFollowUp = missionCurve.Curve1;
            curveFollowDown = missionCurve.Curve2;
        }
        else if ((int)policeCase < Case1.Count)
        {
            curveFollowUp = Case1[(int)policeCase].Curve1;
            curveFollowDown = Case1[(int)policeCase].Curve2;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (crashed)
            return;

        FollowWithShadowAndWheels();
        DrivenCar.HoldHeading(Rigid);
        if (GameData.SelectedMode == EModeGame.Police)
        {
            AvoidAllies();
            AvoidPlayer();
            Sirens();
            HandleState();
            MoveSideways();
            MoveForward();
            ChangeState();
            LimitSideSlip();
            return;
        }

        AIBehindPlayer();
        float most = 1.5f * (Player?.maxSpeed ?? 200f);
        speed = Maths.Clamp(speed, 20f, most);
        MoveForward();
        if (Player is { } player)
            Owner.Position = Owner.Position with { X = player.Owner.Position.X };
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (contact.Object.Layer == HighwayLayers.Barrier)
            Turn(0f);
    }

    /// <summary>Becomes wreckage: every part stops, it leaves the traffic layer and the wave.</summary>
    public void Crash()
    {
        foreach (var component in Owner.Components)
        {
            if (component is not Body)
                component.Enabled = false;
        }

        Owner.SetLayerOfTree(HighwayLayers.Wreck);
        Rigid.Velocity = Vector3.Zero;
        Rigid.Constraints = BodyConstraints.None;
        crashed = true;
        Race?.world.RemovePoliceCar(this);
    }

    public void KeyBoardControl(bool right, bool left, bool faster, bool slower)
    {
        if (right)
            InputX = Maths.Clamp(InputX + 0.1f, -1f, 1f);
        else if (left)
            InputX = Maths.Clamp(InputX - 0.1f, -1f, 1f);
        else
            InputX = 0f;

        if (faster)
            speed = Maths.Clamp(speed + Time.Delta, 20f, maxSpeed);
        else if (slower)
            speed = Maths.Clamp(speed - Time.Delta, 20f, maxSpeed);
    }

    public void AIAttack(bool attackRight) => Turn(attackRight ? TurnAngle : -TurnAngle);

    /// <summary>Turns toward a heading of that many degrees, by a share of the step.</summary>
    private void Turn(float angle)
    {
        DrivenCar.TurnToward(Owner, angle, 2f * Time.PhysicsStep);
    }

    private void MoveForward()
    {
        var velocity = Rigid.Velocity;
        if (velocity.Z < 0f)
        {
            if (!firstTimeBack)
            {
                firstTimeBack = true;
                timerTurnBack = Time.Now;
            }
            else if (Time.Now - timerTurnBack > ReverseWatchSeconds)
            {
                velocity.Z = MathF.Abs(velocity.Z);
                firstTimeBack = false;
            }
        }

        // Knocked backwards, the car brakes straight towards its speed: turning a velocity that points the other way
        // would swing it sideways, which the side-slip limit takes away again, and leave it reversing ever faster.
        var target = velocity with { Z = speed };
        Rigid.Velocity = velocity.Z < 0f
            ? Vector3.Lerp(velocity, target, Time.PhysicsStep)
            : DrivenCar.Slerp(velocity, target, Time.PhysicsStep);
    }

    private void MoveSideways()
    {
        Turn(InputX * TurnAngle);
        var position = Owner.Position;
        Owner.Position = position with { X = Maths.Clamp(position.X, -RoadHalfWidth, RoadHalfWidth) };
    }

    private void LimitSideSlip()
    {
        var local = Owner.InverseTransformDirection(Rigid.Velocity);
        local.X *= 0.3f;
        Rigid.Velocity = Owner.TransformDirection(local);
    }

    private void FollowWithShadowAndWheels()
    {
        DrivenCar.SpinWheelsAndShadow(Owner, Rigid, shadow, wheels);
        steering.Steer(Owner, steeringWheels);
    }
}
