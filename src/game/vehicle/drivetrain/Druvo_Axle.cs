namespace ClosePass.Game;

/// <summary>
/// Two wheels on one axis: it hands them motor torque, brake, handbrake and steering, steers toward the driver's
/// input at a limited rate, and keeps the body from rolling with an anti-roll bar.
/// </summary>
[TickOrder(Druvo_TickOrder.Axles)]
public sealed class Druvo_Axle : Druvo_Component
{
    public SceneObject? leftWheelModel;
    public SceneObject? rightWheelModel;
    public Druvo_WheelCollider? leftWheelCollider;
    public Druvo_WheelCollider? rightWheelCollider;
    public float antirollForce = 500f;
    public bool isPower;
    public bool isSteer;
    public bool isBrake;
    public bool isHandbrake;
    public float powerMultiplier = 1f;
    public float steerMultiplier = 1f;
    public float brakeMultiplier = 1f;
    public float handbrakeMultiplier = 1f;
    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;

    /// <summary>Degrees.</summary>
    public float steerAngle;

    public float steerSpeed = 1f;
    public bool isGrounded;

    /// <summary>Newton metres, for both wheels together.</summary>
    public float maxBrakeTorque = 1000f;

    /// <summary>Degrees.</summary>
    public float maxSteerAngle = 40f;

    /// <summary>The sideways grip that the traction helper leaves the wheels.</summary>
    public float tractionHelpedSidewaysStiffness = 1f;

    public float producedMotorTorqueNM_Left;
    public float producedMotorTorqueNM_Right;
    public float producedBrakeTorqueNM;
    public float producedHandbrakeTorqueNM;

    private const float SteerDegreesPerSecondPerSpeed = 1500f;
    private const float HandbrakeEngagesAt = 0.2f;

    private readonly Druvo_WheelCollider?[] wheels = new Druvo_WheelCollider?[2];

    /// <summary>The left wheel, then the right; either may be missing. The array is the axle's own and is reused.</summary>
    public Druvo_WheelCollider?[] Wheels
    {
        get
        {
            wheels[0] = leftWheelCollider;
            wheels[1] = rightWheelCollider;
            return wheels;
        }
    }

    public void ReceiveOutput(float left, float right)
    {
        producedMotorTorqueNM_Left = left;
        producedMotorTorqueNM_Right = right;
    }

    public override void Reload()
    {
        steerAngle = 0f;
        tractionHelpedSidewaysStiffness = 1f;
    }

    /// <summary>An axle belongs to the holder of axles; a car without one cannot use it.</summary>
    protected internal override void FileInto(Druvo_CarController vehicle)
    {
        if (vehicle.AxleManager is not { } holder)
        {
            Enabled = false;
            return;
        }

        if (!holder.Axles.Contains(this))
            holder.Axles.Add(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Every car steers its axles through the same wide range, which the wheels narrow by their own factor.
        maxSteerAngle = 120f;
        steerSpeed = 5f;
        steerMultiplier = 0.6f;
    }

    protected override void OnFrame()
    {
        if (CarController is not { } car)
            return;

        throttleInput = car.throttleInput_P;
        steerInput = car.steerInput_P;
        brakeInput = car.brakeInput_P;
        handbrakeInput = car.handbrakeInput_P;
        if (leftWheelCollider is { } left && rightWheelCollider is { } right)
            isGrounded = (left.IsRunning && left.isGrounded) || (right.IsRunning && right.isGrounded);
    }

    protected override void OnPhysicsStep()
    {
        var (left, right) = (leftWheelCollider, rightWheelCollider);
        if (left is not null)
            left.connectedAxle = this;

        if (right is not null)
            right.connectedAxle = this;

        steerAngle = Maths.MoveTowards(
            steerAngle, steerInput * maxSteerAngle, steerSpeed * SteerDegreesPerSecondPerSpeed * Time.PhysicsStep);
        producedBrakeTorqueNM = brakeInput * maxBrakeTorque;
        producedHandbrakeTorqueNM = maxBrakeTorque * handbrakeInput;
        AntiRollBar(left, right);
        Output(left, right);
    }

    private void Output(Druvo_WheelCollider? left, Druvo_WheelCollider? right)
    {
        float motorLeft = producedMotorTorqueNM_Left * powerMultiplier;
        float motorRight = producedMotorTorqueNM_Right * powerMultiplier;
        producedBrakeTorqueNM *= brakeMultiplier;
        producedHandbrakeTorqueNM *= handbrakeMultiplier;
        if (isPower)
        {
            left?.AddMotorTorque(motorLeft);
            right?.AddMotorTorque(motorRight);
        }

        if (isSteer)
        {
            left?.ApplySteering(steerMultiplier * steerAngle);
            right?.ApplySteering(steerMultiplier * steerAngle);
        }

        bool parked = CarController?.Gearbox is
        {
            transmissionType: Druvo_Gearbox.TransmissionType.Automatic_DNRP,
            automaticGearSelector: Druvo_Gearbox.SemiAutomaticDNRPGear.P,
        };
        if (isBrake)
        {
            if (parked)
                producedBrakeTorqueNM = maxBrakeTorque;

            left?.AddBrakeTorque(0.5f * producedBrakeTorqueNM);
            right?.AddBrakeTorque(0.5f * producedBrakeTorqueNM);
        }

        if (isHandbrake && handbrakeInput >= HandbrakeEngagesAt)
        {
            if (parked)
                producedHandbrakeTorqueNM = maxBrakeTorque;

            left?.AddHandbrakeTorque(0.5f * producedHandbrakeTorqueNM);
            right?.AddHandbrakeTorque(0.5f * producedHandbrakeTorqueNM);
        }
    }

    /// <summary>Pushes the body down on the side whose spring is more compressed, so that it leans less.</summary>
    private void AntiRollBar(Druvo_WheelCollider? left, Druvo_WheelCollider? right)
    {
        if (left is not { IsRunning: true } || right is not { IsRunning: true })
            return;

        if (!left.HasUsableHit || !right.HasUsableHit || CarController?.Rigid is not { } body)
            return;

        float force = (left.Travel - right.Travel) * antirollForce;
        if (left.isGrounded)
            body.AddForceAtPosition(left.Owner.Up * -force, left.Owner.Position);

        if (right.isGrounded)
            body.AddForceAtPosition(right.Owner.Up * force, right.Owner.Position);
    }
}
