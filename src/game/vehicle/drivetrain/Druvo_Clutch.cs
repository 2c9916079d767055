/*
 * Scales the engine's torque by how far the clutch is closed and sends it on through outputEvent.
 * ReceiveOutput stores the incoming torque, and each physics step works out the pedal in Input,
 * unless overrideClutch is set, and then invokes the event.
 */
namespace ClosePass.Game;

/// <summary>Passes the engine's torque to the gearbox: all of it when engaged (0), none when pressed (1).</summary>
[TickOrder(Druvo_TickOrder.Clutch)]
public sealed class Druvo_Clutch : Druvo_Component
{
    public bool overrideClutch;

    /// <summary>0 engaged, 1 fully pressed.</summary>
    public float clutchInput = 1f;

    public float clutchInputRaw = 1f;
    public float clutchInertia = 0.125f;
    public bool automaticClutch = true;
    public bool forceToPressClutch;
    public bool pressClutchWhileShiftingGears = true;
    public bool pressClutchWhileHandbraking = true;

    /// <summary>Below these revs the automatic clutch opens, so that the engine does not stall.</summary>
    public float engageRPM = 1000f;

    public float receivedTorqueAsNM;
    public float producedTorqueAsNM;
    public Druvo_Event_Output outputEvent = new();
    public Druvo_Output output = new();
    public float velocity;

    public void ReceiveOutput(Druvo_Output received) => receivedTorqueAsNM = received.NM;

    /// <summary>
    /// Holds only while overrideClutch is set; otherwise the next step works out the pedal again.
    /// </summary>
    public void OverrideInput(float targetInput) => clutchInput = clutchInputRaw = targetInput;

    public override void Reload()
    {
        clutchInput = clutchInputRaw = 1f;
        receivedTorqueAsNM = producedTorqueAsNM = 0f;
        velocity = 0f;
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnPhysicsStep()
    {
        if (CarController is not { } car)
            return;

        if (!overrideClutch)
            Input(car);

        // A received 300 Nm at clutchInput 0.25 passes on 225 Nm.
        producedTorqueAsNM = receivedTorqueAsNM * (1f - clutchInput);
        output.NM = producedTorqueAsNM;
        outputEvent.Invoke(output);
    }

    private void Input(Druvo_CarController car)
    {
        float pedal;
        if (automaticClutch)
        {
            float raw = 1f;
            // Above engageRPM the clutch closes once there is throttle or the speed passes 10
            // either way; standing without throttle keeps it open.
            if (car.engineRPM > engageRPM)
                raw = car.throttleInput_V >= 0.1f || MathF.Abs(car.speed) > 10f ? 0f : 1f;

            clutchInputRaw = Maths.Clamp01(raw);
            if (pressClutchWhileShiftingGears && car.shiftingNow)
                clutchInputRaw = 1f;

            if (pressClutchWhileHandbraking && car.handbrakeInput_V >= 0.75f)
                clutchInputRaw = 1f;

            pedal = Maths.SmoothDamp(clutchInput, clutchInputRaw, ref velocity, 2f * clutchInertia, Time.PhysicsStep);
            // Smoothing only creeps toward its target, so the last 0.05 at either end is snapped
            // to give full engagement or full release.
            if (clutchInputRaw > 0.95f && pedal > 0.95f)
                pedal = 1f;

            if (clutchInputRaw < 0.05f && pedal < 0.05f)
                pedal = 0f;
        }
        else
        {
            pedal = car.clutchInput_P;
        }

        // Comes after both modes and skips the smoothing, so it opens the clutch within the same
        // step.
        if (forceToPressClutch)
            pedal = 1f;

        clutchInput = Maths.Clamp01(pedal);
    }
}
