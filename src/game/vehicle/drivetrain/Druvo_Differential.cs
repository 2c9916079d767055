namespace ClosePass.Game;

/// <summary>
/// Multiplies the gearbox's torque by the final drive and splits it between the two wheels of its axle: the faster
/// wheel gets less, by as much as the type of differential lets it.
/// </summary>
[TickOrder(Druvo_TickOrder.Differential)]
public sealed class Druvo_Differential : Druvo_Component
{
    public enum DifferentialType
    {
        Open,
        Limited,
        FullLocked,
        Direct,
    }

    public bool overrideDifferential;
    public DifferentialType differentialType = DifferentialType.Limited;

    /// <summary>Percent: how much of the wheels' difference the limited-slip type holds back.</summary>
    public float limitedSlipRatio = 80f;

    public float finalDriveRatio = 3.73f;
    public float receivedTorqueAsNM;
    public float producedTorqueAsNM;
    public float leftWheelRPM;
    public float rightWheelRPM;
    public float wheelSlipRatio;
    public float leftWheelSlipRatio;
    public float rightWheelSlipRatio;
    public float outputLeft;
    public float outputRight;
    public Druvo_Axle? connectedAxle;

    public void ReceiveOutput(Druvo_Output received)
    {
        if (!overrideDifferential)
            receivedTorqueAsNM = received.NM;
    }

    public void OverrideDifferential(float targetOutputLeft, float targetOutputRight)
    {
        outputLeft = targetOutputLeft;
        outputRight = targetOutputRight;
        producedTorqueAsNM = outputLeft + outputRight;
        if (connectedAxle is { } axle)
        {
            axle.isPower = true;
            axle.ReceiveOutput(outputLeft, outputRight);
        }
    }

    public override void Reload()
    {
        receivedTorqueAsNM = producedTorqueAsNM = 0f;
        leftWheelRPM = rightWheelRPM = 0f;
        wheelSlipRatio = leftWheelSlipRatio = rightWheelSlipRatio = 0f;
        outputLeft = outputRight = 0f;
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnPhysicsStep()
    {
        if (overrideDifferential || connectedAxle is not { } axle)
            return;

        leftWheelRPM = RpmOf(axle.leftWheelCollider);
        rightWheelRPM = RpmOf(axle.rightWheelCollider);
        (wheelSlipRatio, leftWheelSlipRatio, rightWheelSlipRatio) =
            SlipRatios(differentialType, limitedSlipRatio, leftWheelRPM, rightWheelRPM);
        producedTorqueAsNM = receivedTorqueAsNM * finalDriveRatio;
        outputLeft = producedTorqueAsNM * (0.5f - leftWheelSlipRatio);
        outputRight = producedTorqueAsNM * (0.5f - rightWheelSlipRatio);
        axle.isPower = true;
        axle.ReceiveOutput(outputLeft, outputRight);
    }

    private static float RpmOf(Druvo_WheelCollider? wheel) =>
        wheel is { IsRunning: true } ? MathF.Abs(wheel.Rpm) : 0f;

    /// <summary>
    /// How much less than half of the torque each wheel gets: the faster wheel's share shrinks by the speed
    /// difference, as far as the type of differential lets it.
    /// </summary>
    /// <returns>The ratio of the difference, and what comes off the left and the right wheel's half.</returns>
    public static (float Ratio, float Left, float Right) SlipRatios(
        DifferentialType type, float limitedSlipRatio, float leftRpm, float rightRpm)
    {
        float difference = leftRpm - rightRpm;
        float sum = leftRpm + rightRpm;
        float ratio = sum == 0f ? 0f : Maths.Clamp01(MathF.Abs(difference) / sum);
        float sign = difference >= 0f ? 1f : -1f;
        switch (type)
        {
            case DifferentialType.Open:
                return (ratio, sign * ratio, -sign * ratio);
            case DifferentialType.Limited:
                ratio *= 1f - Maths.Clamp01(limitedSlipRatio / 100f);
                return (ratio, sign * ratio, -sign * ratio);
            case DifferentialType.FullLocked:
                return (ratio, sign * 0.5f, -sign * 0.5f);
            default:
                return (ratio, 0f, 0f);
        }
    }
}
