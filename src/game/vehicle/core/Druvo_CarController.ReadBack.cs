/*
 * Fills the root's plain fields from the car's parts. OnFrame calls PlayerInputs, VehicleInputs
 * and Drivetrain in that order, and the order matters: Drivetrain multiplies by the clutchInput_V
 * and gearInput_V that VehicleInputs has just set. Drivetrain first copies the engine, gearbox and
 * differential state, then combines the ratios with the wheel figures from PoweredWheels to work
 * out speeds in km/h.
 */
namespace ClosePass.Game;

// Each frame the root copies what the driver asks for and what the drivetrain did in the last steps.
public sealed partial class Druvo_CarController
{
    private const float KmhPerMetreASecond = 3.6f;

    /// <summary>Wheel RPM times this and the radius gives km/h.</summary>
    private const float KmhPerRpmAndMetre = 2f * MathF.PI * 60f / 1000f;

    private void PlayerInputs()
    {
        // Without an inputs part the _P fields keep their last values; with canControl off they
        // are zeroed.
        if (Inputs is not { } inputs)
            return;

        if (canControl)
        {
            throttleInput_P = inputs.throttleInput;
            brakeInput_P = inputs.brakeInput;
            steerInput_P = inputs.steerInput;
            handbrakeInput_P = inputs.handbrakeInput;
            clutchInput_P = inputs.clutchInput;
            nosInput_P = inputs.nosInput;
        }
        else
        {
            throttleInput_P = brakeInput_P = steerInput_P = handbrakeInput_P = clutchInput_P = nosInput_P = 0f;
        }
    }

    private void VehicleInputs()
    {
        // Cleared first so that a missing part reads as 0 and not as its last value; steerAngle is
        // not cleared and keeps its last value without a front axle.
        fuelInput_V = throttleInput_V = brakeInput_V = steerInput_V = 0f;
        handbrakeInput_V = clutchInput_V = gearInput_V = nosInput_V = 0f;
        if (Engine is { } engine)
            fuelInput_V = engine.fuelInput;

        throttleInput_V = Average(PoweredAxles, static axle => axle.throttleInput);
        brakeInput_V = Average(BrakedAxles, static axle => axle.brakeInput);
        steerInput_V = Average(SteeredAxles, static axle => axle.steerInput);
        handbrakeInput_V = Average(HandbrakedAxles, static axle => axle.handbrakeInput);
        if (Clutch is { } clutch)
            clutchInput_V = clutch.clutchInput;

        if (Gearbox is { } gearbox)
            gearInput_V = gearbox.gearInput;

        if (OtherAddonsManager?.Nos is { } nos)
            nosInput_V = nos.nosInUse ? 1f : 0f;

        ReadLights();
        if (FrontAxle is { } front)
            steerAngle = front.steerAngle;
    }

    /// <summary>The lights part copies its five switches into the root here.</summary>
    partial void ReadLights();

    private void Drivetrain()
    {
        if (Engine is { } engine)
        {
            engineStarting = engine.engineStarting;
            engineRunning = engine.engineRunning;
            engineRPM = engine.engineRPM;
            minEngineRPM = engine.minEngineRPM;
            maxEngineRPM = engine.maxEngineRPM;
        }

        // An empty ratio table would make both the clamp and the last-element lookup throw, so the
        // gear fields then keep their last values.
        if (Gearbox is { } gearbox && gearbox.gearRatios.Length > 0)
        {
            currentGear = gearbox.currentGear;
            currentGearRatio = gearbox.gearRatios[Math.Clamp(currentGear, 0, gearbox.gearRatios.Length - 1)];
            lastGearRatio = gearbox.gearRatios[^1];
            var state = gearbox.currentGearState.gearState;
            reversingNow = state == Druvo_Gearbox.CurrentGearState.GearState.InReverseGear;
            direction = reversingNow ? -1 : 1;
            shiftingNow = gearbox.shiftingNow;
            NGearNow = state == Druvo_Gearbox.CurrentGearState.GearState.Neutral;
        }

        if (Differential is { } differential)
            differentialRatio = differential.finalDriveRatio;

        var (wheelRpm, radius, forwardSlip) = PoweredWheels();
        float forwardSpeed = Rigid is { } body ? body.LocalVelocity.Z * KmhPerMetreASecond : 0f;
        // The limit is the maximumSpeed left by the previous call, since it is worked out further
        // down. Moving backwards gives a negative forwardSpeed and so a speed of 0.
        speed = Maths.Clamp(forwardSpeed, 0f, maximumSpeed);
        // Wheel RPM 800 with a final drive of 3.5 and a gear ratio of 2 gives 5600 at clutch 0 and
        // gear input 1; a clutch input of 1 gives 0.
        tractionWheelRPM2EngineRPM = wheelRpm * differentialRatio * currentGearRatio * (1f - clutchInput_V) * gearInput_V;

        // A wheel that barely slips says more about the road speed than the body does; one that spins says less.
        float fromWheels = KmhPerRpmAndMetre * radius * wheelRpm;
        // The weight is ten times the slip: at 0.05 the figure moves half way to speed, from 0.1
        // it becomes speed, and at 0.15 or more, or at exactly 0, it stays as the wheels give it.
        if (forwardSlip != 0f && MathF.Abs(forwardSlip) < 0.15f)
            fromWheels += (speed - fromWheels) * MathF.Min(MathF.Abs(forwardSlip) * 10f, 1f);

        wheelRPM2Speed = fromWheels;
        targetWheelSpeedForCurrentGear = KmhPerRpmAndMetre * radius * (engineRPM / currentGearRatio / differentialRatio);
        maximumSpeed = radius * KmhPerRpmAndMetre * (maxEngineRPM / lastGearRatio / differentialRatio);
        producedEngineTorque = Engine?.producedTorqueAsNM ?? producedEngineTorque;
        producedGearboxTorque = Gearbox?.producedTorqueAsNM ?? producedGearboxTorque;
        producedDifferentialTorque = Differential?.producedTorqueAsNM ?? producedDifferentialTorque;
    }

    /// <returns>The mean RPM, radius and forward slip of the powered wheels that are switched on.</returns>
    private (float Rpm, float Radius, float Slip) PoweredWheels()
    {
        var powered = PoweredAxles;
        float rpm = 0f;
        float radius = 0f;
        float slip = 0f;
        foreach (var axle in powered)
        {
            foreach (var wheel in axle.Wheels)
            {
                if (wheel is not { IsRunning: true })
                    continue;

                rpm += MathF.Abs(wheel.Rpm);
                radius += wheel.Radius;
                slip += wheel.wheelSlipAmountForward;
            }
        }

        // Two wheels are counted for each powered axle, so 900 and 1100 RPM on one axle give 1000;
        // without powered axles the floor of 1 avoids dividing by zero.
        float count = Math.Clamp(2 * powered.Count, 1, 40);
        if (rpm > 0.1f)
            rpm /= count;

        if (radius >= 0.1f)
            radius /= count;

        // Slip is summed without MathF.Abs, unlike the RPM, and a sum under 0.1, negative ones
        // included, is returned as 0.
        slip = slip >= 0.1f ? slip / count : 0f;
        return (rpm, radius, slip);
    }

    private static float Average(List<Druvo_Axle> axles, Func<Druvo_Axle, float> input)
    {
        float sum = 0f;
        foreach (var axle in axles)
            sum += input(axle);

        // An empty list divides by 1 and yields 0.
        return sum / Math.Clamp(axles.Count, 1, 20);
    }
}
