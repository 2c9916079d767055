/*
 * Runs one physics step of a wheel in a fixed order. The motor and brake requests go out first,
 * cut by the slip smoothed up to the previous step; then the ground hit is read, and friction,
 * skid marks and sound are worked out from it. wheelHit, groundIndex and totalSlip carry results
 * from one stage to the next, so the stages can't be swapped freely. Torques, cuts and the
 * handbrake are requests for one step: they are zeroed once used and have to be written again
 * before the next.
 */
namespace ClosePass.Game;

// What the wheel does in each physics step: the step's requests go to the physics wheel, and the ground answers.
public sealed partial class Druvo_WheelCollider
{
    private const float SlipSmoothingPerSecond = 10f;
    private const float MovingSpeed = 0.1f;

    protected override void OnPhysicsStep()
    {
        // Leaving here consumes nothing, so pending requests stay in their fields.
        if (!IsUsable || Physics is not { } wheel)
            return;

        float seconds = Time.PhysicsStep;
        ApplyMotorTorque(wheel);
        ApplyBrakeTorque(wheel);
        FindGroundMaterial(wheel);
        var ground = GroundMaterial;
        Frictions(wheel, ground, seconds);
        SkidMarks(ground, seconds);
        SkidSound(ground);
        // The change in contact force since the last step: 3000 then 5000 gives 2000. It needs the
        // fresh hit and must come before oldForce is overwritten.
        bumpForce = wheelHit.Force - oldForce;
        oldForce = wheelHit.Force;
    }

    /// <summary>The skid mark manager lays the next piece of this wheel's mark and says which it is.</summary>
    partial void LaySkidMark(Vector3 position, Vector3 normal, float intensity, ref int mark);

    /// <summary>
    /// Null when the table is missing or empty, which later stages treat as neutral grip with no
    /// skidding. The clamp keeps an index that is too large on the last entry.
    /// </summary>
    private Druvo_GroundMaterials.GroundMaterialFrictions? GroundMaterial =>
        GroundMaterials?.frictions is { Length: > 0 } table ? table[Math.Clamp(groundIndex, 0, table.Length - 1)] : null;

    /// <summary>
    /// Reduces the request in proportion to slip. With 400 requested, a cutTractionESP of 0.5 and a
    /// sideways slip of 0.4, 80 is taken off and 320 is left.
    /// </summary>
    private void ApplyMotorTorque(WheelCollider wheel)
    {
        float requested = motorTorque;
        float torque = requested;
        if (cutTractionESP != 0f)
            torque = MathF.Max(torque - MathF.Max(torque * cutTractionESP * MathF.Abs(wheelSlipAmountSideways), 0f), 0f);

        // Forward slip up to 0.05 is tolerated without a cut. Beyond it, slip 0.2 with a cut of
        // 0.5 removes a tenth: 320 becomes 288, and for a wheel turning backward -300 becomes
        // -270.
        if (cutTractionTCS != 0f && MathF.Abs(wheelSlipAmountForward) > 0.05f)
        {
            float cut = MathF.Abs(wheelSlipAmountForward) * cutTractionTCS;
            torque = wheel.Rpm >= 0f
                ? torque - MathF.Max(torque * cut, 0f)
                : MathF.Min(torque + MathF.Max(cut * -torque, 0f), 0f);
        }

        // The cuts never turn a push into a pull: the torque keeps the sign of the request.
        wheel.MotorTorque = requested < -1f ? MathF.Min(torque, 0f) : MathF.Max(torque, 0f);
        cutTractionESP = cutTractionTCS = 0f;
        motorTorque = 0f;
    }

    private void ApplyBrakeTorque(WheelCollider wheel)
    {
        float torque = brakeTorque;
        // A cut of 0.25 lowers 2000 to 1500. A cut above 1 would go below zero, which the floor at
        // the assignment turns into no braking.
        if (cutBrakeABS != 0f)
            torque -= MathF.Max(torque * cutBrakeABS, 0f);

        wheel.BrakeTorque = MathF.Max(torque, 0f);
        cutBrakeABS = 0f;
        brakeTorque = 0f;
    }

    private void FindGroundMaterial(WheelCollider wheel)
    {
        isGrounded = wheel.GetGroundHit(out wheelHit);
        // Entry 0 stands for any failure to match: in the air, no usable hit, no table or an
        // unlisted material.
        groundIndex = 0;
        if (!isGrounded || !HasUsableHit || GroundMaterials is not { } table)
            return;

        var material = wheelHit.Collider!.Material;
        // The loop doesn't stop at a match, so if two entries name the same material the later one
        // wins.
        for (int i = 0; i < table.frictions.Length; i++)
        {
            if (material is not null && table.frictions[i].groundMaterial == material)
                groundIndex = i;
        }
    }

    private void Frictions(WheelCollider wheel, Druvo_GroundMaterials.GroundMaterialFrictions? ground, float seconds)
    {
        // At a step of 0.02 s the share is 0.2, so a slip jumping from 0 to 1 reads 0.2, then
        // 0.36. The clamp stops steps longer than 0.1 s from overshooting.
        float share = Maths.Clamp01(SlipSmoothingPerSecond * seconds);
        if (isGrounded)
        {
            wheelSlipAmountForward = Maths.Lerp(wheelSlipAmountForward, wheelHit.ForwardSlip, share);
            wheelSlipAmountSideways = Maths.Lerp(wheelSlipAmountSideways, wheelHit.SidewaysSlip, share);
            // Sideways slip counts three times: 0.1 forward and 0.1 sideways make 0.4.
            float slip = MathF.Abs(wheelHit.ForwardSlip) + MathF.Abs(3f * wheelHit.SidewaysSlip);
            totalSlip = Maths.Clamp01(Maths.Lerp(totalSlip, slip, share));
        }
        else
        {
            // In the air the slips fade instead of dropping at once, so a wheel can count as
            // skidding for a few steps after take-off.
            wheelSlipAmountForward = Maths.Lerp(wheelSlipAmountForward, 0f, share);
            wheelSlipAmountSideways = Maths.Lerp(wheelSlipAmountSideways, 0f, share);
            totalSlip = Maths.Lerp(totalSlip, 0f, share);
        }

        isSkidding = ground is not null && totalSlip >= ground.slip;
        float forwardStiffness = ground?.forwardStiffness ?? 1f;
        // A full handbrake of 1 takes a fifth off the sideways grip only, leaving 0.8 of it.
        float sidewaysStiffness = (ground?.sidewaysStiffness ?? 1f) * (1f - handbrakeInput / 5f)
            * (connectedAxle?.tractionHelpedSidewaysStiffness ?? 1f);
        handbrakeInput = 0f;
        if (deflated)
        {
            forwardStiffness *= deflatedStiffnessMultiplier;
            sidewaysStiffness *= deflatedStiffnessMultiplier;
        }

        forwardFrictionCurve.Stiffness = forwardStiffness;
        sidewaysFrictionCurve.Stiffness = sidewaysStiffness;
        // Drift edits the two curve fields, so it has to run before they are handed to the physics
        // wheel below.
        if (driftMode)
            Drift(seconds);

        wheel.ForwardFriction = forwardFrictionCurve;
        wheel.SidewaysFriction = sidewaysFrictionCurve;
        if (ground is not null)
            wheel.DampingRate = ground.damp;
    }

    /// <summary>Loosens the grip as the car slides sideways, so that a drift can be held.</summary>
    private void Drift(float seconds)
    {
        if (CarController?.Rigid is not { } body)
            return;

        var velocity = Owner.InverseTransformDirection(body.Velocity);
        // Sideways speed is squared, so direction doesn't matter: 10 aims at 100 / 50 = 2, and a
        // 0.02 s step covers a tenth of the way.
        sqrVel = Maths.Lerp(sqrVel, velocity.X * velocity.X / 50f, Maths.Clamp01(5f * seconds));
        // Positive forward slip adds to the smoothed value on each step, so wheelspin loosens the
        // tyre further.
        if (wheelHit.ForwardSlip > 0f)
            sqrVel += 0.5f * MathF.Abs(wheelHit.ForwardSlip);

        float minForward = minForwardStiffnessForDrift;
        float maxForward = maxForwardStiffnessForDrift;
        // The curves are worked out from the _Def values, so the loss doesn't pile up. Off the
        // front the peak falls while the tail rises; with sqrVel at 0.2, a peak of 1.3 becomes 1.1
        // before clamping.
        if (!IsFront)
        {
            forwardFrictionCurve.ExtremumValue = Maths.Clamp(
                forwardFrictionCurve_Def.ExtremumValue - sqrVel, minForward, maxForward);
            forwardFrictionCurve.AsymptoteValue = Maths.Clamp(
                forwardFrictionCurve_Def.AsymptoteValue + sqrVel, minForward, maxForward);
        }
        else
        {
            // At the front both points fall twice as fast, 1.3 to 0.9 in the same case, and may go
            // down to half the usual minimum.
            forwardFrictionCurve.ExtremumValue = Maths.Clamp(
                forwardFrictionCurve_Def.ExtremumValue - 2f * sqrVel, 0.5f * minForward, maxForward);
            forwardFrictionCurve.AsymptoteValue = Maths.Clamp(
                forwardFrictionCurve_Def.AsymptoteValue - 2f * sqrVel, 0.5f * minForward, maxForward);
        }

        sidewaysFrictionCurve.ExtremumValue = Maths.Clamp(
            sidewaysFrictionCurve_Def.ExtremumValue - sqrVel, minSidewaysStiffnessForDrift, maxSidewaysStiffnessForDrift);
        sidewaysFrictionCurve.AsymptoteValue = Maths.Clamp(
            sidewaysFrictionCurve_Def.AsymptoteValue - sqrVel, minSidewaysStiffnessForDrift, maxSidewaysStiffnessForDrift);
    }

    private void SkidMarks(Druvo_GroundMaterials.GroundMaterialFrictions? ground, float seconds)
    {
        if (!drawSkid)
            return;

        var body = CarController?.Rigid;
        float limit = ground?.slip ?? 1f;
        bool marks = ground is not null && totalSlip > limit && isGrounded && body is not null
            && body.Velocity.Length() > MovingSpeed && HasUsableHit;
        int mark = -1;
        if (marks)
        {
            // The mark is placed one step ahead along the car's velocity: at 20 units per second
            // and 0.02 s, 0.4 ahead of the contact point.
            var position = wheelHit.Point + body!.Velocity * seconds;
            if (position.IsFinite() && wheelHit.Normal.IsFinite())
            {
                // The previous piece goes in by reference so that the new one can join it, and the
                // new index comes back the same way.
                mark = lastSkidmark;
                LaySkidMark(position, wheelHit.Normal, totalSlip - limit, ref mark);
            }
        }

        // A step without a mark stores -1, so the next skid starts a new strip and isn't joined to
        // the old one.
        lastSkidmark = marks ? mark : -1;
    }

    private void SkidSound(Druvo_GroundMaterials.GroundMaterialFrictions? ground)
    {
        if (skidAudioSource is not { } source || ground is null)
            return;

        // Sound needs 0.2 more slip than a mark: on ground with a slip of 0.25 it starts above
        // 0.45.
        if (totalSlip > ground.slip + 0.2f)
        {
            skidVolume = ground.volume;
            if (source.Clip != ground.groundSound)
                source.Clip = ground.groundSound;

            // Play is called only on a silent source, or the clip would start over on each step.
            if (!source.IsPlaying)
                source.Play();

            bool moving = CarController?.Rigid is { } body && body.Velocity.Length() > MovingSpeed;
            if (moving)
            {
                // With totalSlip 0.75, a ground slip of 0.25 and volume 1, the volume is 0.5 and
                // the pitch 0.6; harder skids sound louder and lower.
                source.Volume = skidVolume * Maths.Clamp01(totalSlip - ground.slip);
                source.Pitch = 0.7f - 0.2f * Maths.Clamp01(source.Volume);
            }
            else
            {
                // A car that is almost still is muted but the source keeps playing, so the sound
                // returns as soon as it moves.
                source.Volume = 0f;
            }
        }
        else
        {
            source.Volume = 0f;
            source.Pitch = 1f;
            if (source.Volume <= 0.05f && source.IsPlaying)
                source.Stop();
        }
    }
}
