/*
 * Applies a car's tuning values to its lights, smoke and wheels, and keeps them in a live record
 * that it shares with the loadout. Initialize starts a routine that captures the car's own values
 * once, adopts the loadout's record and pushes that record through the public setters. The setters
 * store their value, change the car where they find something to change, and end in Changed, which
 * refreshes the loadout and may save it. Restore runs the same setters from the captured defaults,
 * so that capture has to happen before any loadout value reaches the car.
 */
namespace ClosePass.Game;

/// <summary>What the tuning manager asks of the damage part when the player repairs the car.</summary>
public interface IDruvo_Repairable
{
    void RepairNow();
}

/// <summary>
/// The tuning manager: suspension, camber, headlight and smoke colours. It remembers the car's own values once, so that
/// deleting the loadout can give them back.
/// </summary>
public sealed class Druvo_VehicleUpgrade_CustomizationManager : Druvo_UpgradeComponent, IDruvo_LoadoutComponent
{
    /// <summary>
    /// Smoke is kept this transparent whatever alpha the caller passes, as long as a particle
    /// system was found to colour.
    /// </summary>
    private const float SmokeAlpha = 0.35f;
    private const float LeastSuspensionDistance = 0.01f;
    private const float FallbackSuspensionDistance = 0.05f;

    /// <summary>
    /// The live record that the setters write to. Once initialized it is the record taken from the
    /// loadout, so replacing it without a Refresh would separate the two.
    /// </summary>
    public Druvo_CustomizationData customizationData = new();
    /// <summary>
    /// The car's own values. The record's initialized flag guards it, so a second Initialize does
    /// not overwrite it with tuned values.
    /// </summary>
    public Druvo_CustomizationData customizationDataDefault = new();

    /// <summary>Takes effect at the end of the frame, once every other part has read its own settings.</summary>
    public override void Initialize() => StartRoutine(InitializeAtEndOfFrame());

    public void SetHeadlightsColor(Color color)
    {
        // Searches the whole car, inactive objects included, so lamps that are switched off change
        // colour too and no car controller is needed.
        foreach (var light in CarOwner().GetAllInChildren<Druvo_Light>(includeInactive: true))
        {
            if (light.lightType is Druvo_Light.LightType.Headlight_LowBeam or Druvo_Light.LightType.Headlight_HighBeam)
                light.SetLightColor(color);
        }

        customizationData.headlightColor = color;
        Changed();
    }

    public void SetSmokeColor(Color color)
    {
        // Decides which alpha is stored. With a smoke system present, a colour of alpha 1 is shown
        // and stored with 0.35; with none, the colour is stored just as it was given.
        bool found = false;
        if (Particles() is { } particles)
        {
            foreach (var entry in particles.wheelParticles)
            {
                foreach (var system in entry.groundParticles)
                {
                    if (system is null)
                        continue;

                    system.Color = color with { A = SmokeAlpha };
                    found = true;
                }
            }
        }

        customizationData.wheelSmokeColor = found ? color with { A = SmokeAlpha } : color;
        Changed();
    }

    /// <summary>
    /// The wheels are reached through the car controller. Without one no wheel changes, yet the
    /// angle is still stored and passed to the loadout.
    /// </summary>
    public void SetFrontCambers(float angle)
    {
        ForAxle(front: true, wheel => wheel.camber = angle);
        customizationData.cambersFront = angle;
        Changed();
    }

    public void SetRearCambers(float angle)
    {
        ForAxle(front: false, wheel => wheel.camber = angle);
        customizationData.cambersRear = angle;
        Changed();
    }

    /// <summary>The engine's wheels spring about their middle; the target is kept for the loadout.</summary>
    public void SetFrontSuspensionsTargetPos(float target)
    {
        // Only the record changes here, no wheel does. The value is held to 0 to 1, so 1.3 is
        // stored as 1 and -0.2 as 0.
        customizationData.suspensionTargetFront = Maths.Clamp01(target);
        Changed();
    }

    public void SetRearSuspensionsTargetPos(float target)
    {
        customizationData.suspensionTargetRear = Maths.Clamp01(target);
        Changed();
    }

    public void SetAllSuspensionsTargetPos(float target)
    {
        // Each call ends in its own Changed, so with autoSave on this saves twice.
        SetFrontSuspensionsTargetPos(target);
        SetRearSuspensionsTargetPos(target);
    }

    public void SetFrontSuspensionsDistances(float distance)
    {
        // Keeps the wheel from ending up with almost no travel: 0 and 0.01 both become 0.05, while
        // 0.02 is kept. The record gets the replaced value, so it matches what the wheel was
        // given.
        float used = distance <= LeastSuspensionDistance ? FallbackSuspensionDistance : distance;
        ForAxle(front: true, wheel => wheel.SuspensionDistance = used);
        customizationData.suspensionDistanceFront = used;
        Changed();
    }

    public void SetRearSuspensionsDistances(float distance)
    {
        float used = distance <= LeastSuspensionDistance ? FallbackSuspensionDistance : distance;
        ForAxle(front: false, wheel => wheel.SuspensionDistance = used);
        customizationData.suspensionDistanceRear = used;
        Changed();
    }

    public void SetFrontSuspensionsSpringForce(float force)
    {
        ForAxle(front: true, wheel => wheel.Spring = force);
        customizationData.suspensionSpringForceFront = force;
        Changed();
    }

    public void SetRearSuspensionsSpringForce(float force)
    {
        ForAxle(front: false, wheel => wheel.Spring = force);
        customizationData.suspensionSpringForceRear = force;
        Changed();
    }

    public void SetFrontSuspensionsSpringDamper(float damper)
    {
        ForAxle(front: true, wheel => wheel.Damper = damper);
        customizationData.suspensionDamperFront = damper;
        Changed();
    }

    public void SetRearSuspensionsSpringDamper(float damper)
    {
        ForAxle(front: false, wheel => wheel.Damper = damper);
        customizationData.suspensionDamperRear = damper;
        Changed();
    }

    /// <summary>
    /// Asks the one repairable part that the search returns, and does nothing when the car has
    /// none.
    /// </summary>
    public void Repair() => CarOwner().GetInChildren<IDruvo_Repairable>(includeInactive: true)?.RepairNow();

    /// <summary>
    /// The customizer puts an empty loadout in place before it calls this, so the setters run by
    /// Apply refresh that new loadout, not the deleted one.
    /// </summary>
    public override void Restore()
    {
        Apply(customizationDataDefault);
        if (Loadout is { } stored)
        {
            // Binds the live record to the current loadout again. A capture at this point reads a
            // car that already has its defaults back, because Apply ran first.
            customizationData = stored.customizationData;
            if (!customizationData.initialized)
                Capture(customizationData, lastHeadlight: true);
        }
    }

    /// <summary>
    /// Hands over the live record itself, not a copy made here.
    /// </summary>
    public void UpdateLoadout(Druvo_CustomizationLoadout loadout) => loadout.customizationData = customizationData;

    private IEnumerator<Wait> InitializeAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        customizationData ??= new Druvo_CustomizationData();
        customizationDataDefault ??= new Druvo_CustomizationData();
        // Has to run before Apply below; afterwards the car would carry the loadout's values and
        // these would pass for its own.
        if (!customizationDataDefault.initialized)
            Capture(customizationDataDefault, lastHeadlight: false);

        // Without a customizer the defaults are captured, but nothing is applied to the car.
        if (Loadout is not { } stored)
            yield break;

        customizationData = stored.customizationData;
        // A loadout with no tuning yet is filled from the car, so applying it keeps the car's look
        // instead of forcing the record's blank values on it.
        if (!customizationData.initialized)
            Capture(customizationData, lastHeadlight: false);

        Apply(customizationData);
    }

    /// <summary>Every setter in a fixed order; each stores its value in the live record.</summary>
    private void Apply(Druvo_CustomizationData values)
    {
        // Reads from a snapshot, so nothing a setter writes can alter a value still to be applied.
        // The twelve setters each end in Changed, so with autoSave on one Apply saves twelve
        // times.
        var copy = CopyOf(values);
        SetHeadlightsColor(copy.headlightColor);
        SetSmokeColor(copy.wheelSmokeColor);
        SetFrontCambers(copy.cambersFront);
        SetRearCambers(copy.cambersRear);
        SetFrontSuspensionsTargetPos(copy.suspensionTargetFront);
        SetRearSuspensionsTargetPos(copy.suspensionTargetRear);
        SetFrontSuspensionsDistances(copy.suspensionDistanceFront);
        SetRearSuspensionsDistances(copy.suspensionDistanceRear);
        SetFrontSuspensionsSpringForce(copy.suspensionSpringForceFront);
        SetRearSuspensionsSpringForce(copy.suspensionSpringForceRear);
        SetFrontSuspensionsSpringDamper(copy.suspensionDamperFront);
        SetRearSuspensionsSpringDamper(copy.suspensionDamperRear);
    }

    /// <summary>The setters write into the live record, which may be the very one being applied.</summary>
    private static Druvo_CustomizationData CopyOf(Druvo_CustomizationData values) => new Druvo_CustomizationData(
        values.initialized, values.counterSteering, values.steeringLimiter, values.ABS, values.ESP, values.TCS, values.SH,
        values.suspensionDistanceFront, values.suspensionDistanceRear, values.suspensionSpringForceFront,
        values.suspensionSpringForceRear, values.suspensionDamperFront, values.suspensionDamperRear,
        values.suspensionTargetFront, values.suspensionTargetRear, values.cambersFront, values.cambersRear,
        values.gearShiftingThreshold, values.clutchThreshold, values.NOS, values.revLimiter,
        values.automaticTransmission, values.headlightColor, values.wheelSmokeColor);

    /// <summary>
    /// Fills the record from the car as it is now. The left wheel speaks for its whole axle, and
    /// whatever cannot be found keeps the value the record already had. The suspension targets are
    /// not read.
    /// </summary>
    private void Capture(Druvo_CustomizationData record, bool lastHeadlight)
    {
        var car = CarController;
        if (car?.FrontAxle?.leftWheelCollider is { } front)
        {
            record.cambersFront = front.camber;
            // A wheel without its engine wheel gives null here, and the record's earlier distance
            // stays.
            record.suspensionDistanceFront = front.Physics?.SuspensionDistance ?? record.suspensionDistanceFront;
            record.suspensionSpringForceFront = front.Physics?.Spring ?? record.suspensionSpringForceFront;
            record.suspensionDamperFront = front.Physics?.Damper ?? record.suspensionDamperFront;
        }

        if (car?.RearAxle?.leftWheelCollider is { } rear)
        {
            record.cambersRear = rear.camber;
            record.suspensionDistanceRear = rear.Physics?.SuspensionDistance ?? record.suspensionDistanceRear;
            record.suspensionSpringForceRear = rear.Physics?.Spring ?? record.suspensionSpringForceRear;
            record.suspensionDamperRear = rear.Physics?.Damper ?? record.suspensionDamperRear;
        }

        // With three headlights, lastHeadlight picks index 2 and otherwise index 0. The length
        // check keeps both lookups within the array.
        if (car?.Lights is { } lights && lights.Headlights is { Length: > 0 } headlights)
            record.headlightColor = (lastHeadlight ? headlights[^1] : headlights[0]).GetLightColor();

        if (Particles() is { } particles)
        {
            foreach (var entry in particles.wheelParticles)
            {
                // Entries that are empty or start with null are skipped. If several wheels
                // qualify, the last one's colour remains.
                if (entry.groundParticles is [{ } first, ..])
                    record.wheelSmokeColor = first.Color;
            }
        }

        // Set even when parts were missing, so the record counts as filled and is not captured
        // again.
        record.initialized = true;
    }

    /// <summary>
    /// Prefers the controller's particles and searches the car's objects only when it has none, as
    /// on a showroom car.
    /// </summary>
    private Druvo_Particles? Particles() => CarController?.Particles ?? CarOwner().GetInChildren<Druvo_Particles>(includeInactive: true);

    /// <summary>
    /// Runs the change on the left wheel, then the right. A missing controller, axle or wheel is
    /// passed over silently.
    /// </summary>
    private void ForAxle(bool front, Action<WheelSetting> change)
    {
        var axle = front ? CarController?.FrontAxle : CarController?.RearAxle;
        foreach (var wheel in (Druvo_WheelCollider?[])[axle?.leftWheelCollider, axle?.rightWheelCollider])
        {
            if (wheel is not null)
                change(new WheelSetting(wheel));
        }
    }

    /// <summary>
    /// Every change to the live record ends here. The loadout is refreshed first, because Save
    /// writes whatever the loadout holds at that moment.
    /// </summary>
    private void Changed()
    {
        Refresh(this);
        // Uses FindCustomizer, which logs nothing, so a car without a customizer reports the error
        // once per change, from Refresh.
        if (FindCustomizer() is { autoSave: true })
            Save();
    }

    /// <summary>One wheel's settings, whether or not it has its engine wheel yet.</summary>
    private readonly struct WheelSetting(Druvo_WheelCollider wheel)
    {
        public float camber
        {
            // Written to the wheel component itself, so unlike the three settings below it takes
            // effect without an engine wheel.
            set => wheel.camber = value;
        }

        public float SuspensionDistance
        {
            set
            {
                // With no engine wheel the value is dropped here; the manager's record still holds
                // it.
                if (wheel.Physics is { } physics)
                    physics.SuspensionDistance = value;
            }
        }

        public float Spring
        {
            set
            {
                if (wheel.Physics is { } physics)
                    physics.Spring = value;
            }
        }

        public float Damper
        {
            set
            {
                if (wheel.Physics is { } physics)
                    physics.Damper = value;
            }
        }
    }
}
