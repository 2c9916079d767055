/*
 * Lays the selected handling preset over the car's stability aids, inputs, axles, gearbox and
 * differential. CheckBehavior runs when the car is enabled and again on OnBehaviorChanged; it
 * turns away cars that take no preset and starts a routine that waits one physics step before
 * ApplyBehavior writes. A part that the car lacks is skipped. Switches and curves are overwritten,
 * while helper strengths, steering speed and shifting time are clamped into the preset's range, so
 * a car keeps its own tuning where it fits.
 */
namespace ClosePass.Game;

// The handling preset of the settings, laid over the car's own values.
public sealed partial class Druvo_CarController
{
    /// <summary>Applies the selected preset one physics step from now, when every part has started.</summary>
    public void CheckBehavior()
    {
        if (ineffectiveBehavior || Settings is not { overrideBehavior: true } settings)
            return;

        if (settings.SelectedBehaviorType is null)
            return;

        StartRoutine(CheckBehaviorDelayed());
    }

    private IEnumerator<Wait> CheckBehaviorDelayed()
    {
        yield return Wait.PhysicsStep;
        // The preset is read again after the wait, so a change made in between is the one applied,
        // and a selection cleared in between applies nothing.
        if (Settings?.SelectedBehaviorType is { } behavior)
            ApplyBehavior(behavior);
    }

    private void ApplyBehavior(Druvo_Settings.BehaviorType behavior)
    {
        if (Rigid is { } body)
            body.AngularDrag = behavior.angularDrag;

        if (Stability is { } stability)
        {
            stability.ABS = behavior.ABS;
            stability.ESP = behavior.ESP;
            stability.TCS = behavior.TCS;
            stability.steeringHelper = behavior.steeringHelper;
            stability.tractionHelper = behavior.tractionHelper;
            stability.angularDragHelper = behavior.angularDragHelper;
            // The clamped result is written back: with a range of 0.4 to 0.8, a strength of 0.2
            // becomes 0.4 and 0.6 stays. The next preset starts from that result, not from the
            // value the car began with.
            stability.steerHelperStrength = Maths.Clamp(
                stability.steerHelperStrength, behavior.steeringHelperStrengthMinimum, behavior.steeringHelperStrengthMaximum);
            stability.tractionHelperStrength = Maths.Clamp(
                stability.tractionHelperStrength, behavior.tractionHelperStrengthMinimum, behavior.tractionHelperStrengthMaximum);
            stability.angularDragHelperStrength = Maths.Clamp(
                stability.angularDragHelperStrength, behavior.angularDragHelperMinimum, behavior.angularDragHelperMaximum);
        }

        if (Inputs is { } inputs)
        {
            inputs.steeringCurve = behavior.steeringCurve;
            inputs.steeringLimiter = behavior.limitSteering;
            inputs.counterSteering = behavior.counterSteering;
            inputs.counterSteerFactor = Maths.Clamp(
                inputs.counterSteerFactor, behavior.counterSteeringMinimum, behavior.counterSteeringMaximum);
            inputs.ResetInputs();
        }

        ApplyBehaviorToAxles(behavior);
        if (Gearbox is { } gearbox)
        {
            gearbox.shiftThreshold = behavior.gearShiftingThreshold;
            gearbox.shiftingTime = Maths.Clamp(
                gearbox.shiftingTime, behavior.gearShiftingDelayMinimum, behavior.gearShiftingDelayMaximum);
        }

        if (Differential is { } differential)
            differential.differentialType = behavior.differentialType;
    }

    private void ApplyBehaviorToAxles(Druvo_Settings.BehaviorType behavior)
    {
        // A car with fewer than two axles, or without an axle manager, keeps its own anti-roll
        // force, steering speed and friction curves.
        if (AxleManager?.Axles is not { Count: >= 2 } axles)
            return;

        foreach (var axle in axles)
        {
            // This is only a floor: a higher force of the car's own stays as it is.
            axle.antirollForce = MathF.Max(axle.antirollForce, behavior.antiRollMinimum);
            axle.steerSpeed = Maths.Clamp(axle.steerSpeed, behavior.steeringSpeedMinimum, behavior.steeringSpeedMaximum);
            foreach (var wheel in axle.Wheels)
            {
                if (wheel is null)
                    continue;

                wheel.driftMode = behavior.driftMode;
                // Front or rear is decided by where the wheel sits on its parent's Z axis, not by
                // its axle; a wheel at exactly 0 gets the rear curves.
                if (wheel.Owner.LocalPosition.Z > 0f)
                {
                    wheel.SetFrictionCurvesForward(behavior.forwardExtremumSlip_F, behavior.forwardExtremumValue_F,
                        behavior.forwardAsymptoteSlip_F, behavior.forwardAsymptoteValue_F);
                    wheel.SetFrictionCurvesSideways(behavior.sidewaysExtremumSlip_F, behavior.sidewaysExtremumValue_F,
                        behavior.sidewaysAsymptoteSlip_F, behavior.sidewaysAsymptoteValue_F);
                }
                else
                {
                    wheel.SetFrictionCurvesForward(behavior.forwardExtremumSlip_R, behavior.forwardExtremumValue_R,
                        behavior.forwardAsymptoteSlip_R, behavior.forwardAsymptoteValue_R);
                    wheel.SetFrictionCurvesSideways(behavior.sidewaysExtremumSlip_R, behavior.sidewaysExtremumValue_R,
                        behavior.sidewaysAsymptoteSlip_R, behavior.sidewaysAsymptoteValue_R);
                }
            }
        }
    }
}
