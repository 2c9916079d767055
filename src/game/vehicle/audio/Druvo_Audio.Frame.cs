/*
 * Turns the car's state into the volume, pitch and start or stop of its sounds: engine, gearbox,
 * wheels, exhaust and wind. Each method creates a source the first time its clip is available,
 * keeps it in the sound's settings, and adjusts that same source on later calls. Looping sources
 * are mostly created at volume 0 and become audible once a later step raises the volume. The nitro
 * pitch and the last gear are carried from one call to the next, so each method should run once a
 * frame.
 */
namespace ClosePass.Game;

// Each frame the car's state sets the volume and pitch of every sound.
public sealed partial class Druvo_Audio
{
    private const float OnlyTheLoadedLoopAbove = 0.998f;

    private void EngineSounds(Druvo_CarController car)
    {
        // The caller must make sure that the car has an engine; there is no check here.
        var engine = car.Engine!;
        if (engineStart.audioSource is null && engineStart.audioClip is { } starter)
            engineStart.audioSource = Place(car, engineStart, starter, engineStart.maxVolume, loop: false, play: false);

        if (engineStart.audioSource is { IsPlaying: false } start && engine.engineStarting)
            start.Play();

        // The nitro adds at most half the first layer's top pitch: a maxPitch of 1.8 allows 0.9.
        // Without a first layer the limit is 0 and nitro changes nothing.
        float topNitroPitch = engineSounds.Length > 0 && engineSounds[0] is { } first ? first.maxPitch / 2f : 0f;
        timeNitro = isNitro
            ? MathF.Min(timeNitro + NitroPitchPerSecond * Time.Delta, topNitroPitch)
            : MathF.Max(timeNitro - NitroPitchPerSecond * Time.Delta, 0f);

        foreach (var layer in engineSounds)
        {
            if (layer is not null)
                EngineLayer(car, layer);
        }

        if (blowSound.audioSource is null && blowSound.audioClips.Length > 0)
            blowSound.audioSource = Place(car, blowSound, blowSound.audioClips[0], blowSound.maxVolume, loop: false, play: false);

        if (blowSound.audioSource is { IsPlaying: false } blow && engine.turboBlowOut)
        {
            // A new clip is picked for each blow-out, and only after the last one has finished, so
            // a playing clip is never swapped.
            blow.Clip = Pick(blowSound.audioClips);
            blow.Play();
        }
    }

    private void EngineLayer(Druvo_CarController car, EngineSound layer)
    {
        if (layer.audioSourceOn is null && layer.audioClipOn is { } loaded)
            layer.audioSourceOn = LayerSource(car, layer, loaded);

        if (layer.audioSourceOff is null && layer.audioClipOff is { } coasting)
            layer.audioSourceOff = LayerSource(car, layer, coasting);

        // A layer needs both loops. With one clip missing, the other source stays at the volume 0
        // it was made with.
        if (layer.audioSourceOn is not { } on || layer.audioSourceOff is not { } off)
            return;

        float rpm = car.engineRPM;
        // The volume rises over this band and falls over another of the same width. From 1000 to
        // 3000 rpm it is halfway up at 2000, full at 3000, half of full at 4000 and silent from
        // 5000. The band is a divisor, so maxRPM must be above minRPM.
        float band = layer.maxRPM - layer.minRPM;
        float reach = Maths.Clamp01((rpm - layer.minRPM) / band);
        float volume = layer.minVolume + (layer.maxVolume - layer.minVolume) * reach;
        if (rpm >= layer.maxRPM)
            volume *= 1f - Maths.Clamp01((rpm - layer.maxRPM) / band);

        // Pitch follows the whole range of the engine, not the layer's band, so all layers climb
        // together: from 800 to 7000 rpm, 3900 gives 0.5.
        float revs = Maths.Clamp01(MathF.Max(rpm - car.minEngineRPM, 0f) / (car.maxEngineRPM - car.minEngineRPM));
        float pitch = layer.minPitch + (layer.maxPitch - layer.minPitch) * revs + timeNitro;
        float onVolume = volume;
        float offVolume = volume;
        // The throttle shares the volume between the loops: at 0.7 the loaded one gets 70% and the
        // coasting one 30%. Close to the limiter, from 6986 of 7000 rpm, the loaded loop plays
        // alone and ignores the throttle.
        if (rpm < OnlyTheLoadedLoopAbove * car.maxEngineRPM)
        {
            onVolume *= car.fuelInput_V;
            offVolume *= 1f - car.fuelInput_V;
        }
        else
        {
            offVolume = 0f;
        }

        // A stopped engine is silent, whatever its revs were when it stopped.
        if (!car.engineRunning && !car.engineStarting)
            onVolume = offVolume = 0f;

        on.Volume = onVolume;
        off.Volume = offVolume;
        on.Pitch = pitch;
        off.Pitch = pitch;
        // Both loops stop while paused; the checks below start them again in the first frame after
        // it.
        if (IsPaused)
        {
            on.Stop();
            off.Stop();
            return;
        }

        if (!on.IsPlaying)
            on.Play();

        if (!off.IsPlaying)
            off.Play();
    }

    private AudioSource LayerSource(Druvo_CarController car, EngineSound layer, AudioClip clip)
    {
        var source = NewSource(car, clip.Name, layer.minDistance, layer.maxDistance, 0f, clip, loop: true, playNow: true,
            destroyAfterFinished: false);
        source.Owner.LocalPosition = layer.localPosition;
        return source;
    }

    private void GearboxSounds(Druvo_CarController car)
    {
        // Comparing with lastGear gives one click for each change, on a source that removes itself
        // when finished.
        if (gearboxSound.audioClips.Length > 0 && car.currentGear != lastGear)
        {
            var clip = Pick(gearboxSound.audioClips);
            var click = NewSource(car, clip.Name, gearboxSound.minDistance, gearboxSound.maxDistance,
                gearboxSound.maxVolume, clip, loop: false, playNow: true, destroyAfterFinished: true);
            click.Owner.LocalPosition = gearboxSound.localPosition;
            lastGear = car.currentGear;
        }

        if (reverseSound.audioClip is not { } whine)
            return;

        if (reverseSound.audioSource is null)
        {
            reverseSound.audioSource = Place(car, reverseSound, whine, 0f, loop: true, play: true);
            return;
        }

        // The root's speed is never below zero, so the reversing speed comes from the body itself.
        float reversing = Maths.Clamp01(SignedSpeed(car) / -40f);
        // At -20 km/h the share is 0.5, and from -40 on it is 1. Driving forward gives a negative
        // share, which is clamped to 0 and silences the whine.
        reverseSound.audioSource.Volume = reversing * reverseSound.maxVolume;
        reverseSound.audioSource.Pitch = reverseSound.minPitch + (reverseSound.maxPitch - reverseSound.minPitch) * reversing;
    }

    private void WheelSounds(Druvo_CarController car)
    {
        if (brakeSound.audioClip is { Length: > 0f } squeal)
        {
            brakeSound.audioSource ??= Place(car, brakeSound, squeal, 0f, loop: true, play: true);
            if (car.FrontAxle is { leftWheelCollider: { } left, rightWheelCollider: { } right } front)
            {
                // The mean torque of the front wheels as a share of the axle's maximum: 600 and
                // 400 out of 1000 give 0.5.
                float braking = Maths.Clamp01(
                    (left.AppliedBrakeTorque + right.AppliedBrakeTorque) / (2f * front.maxBrakeTorque));
                float rolling = Maths.Clamp01((left.Rpm + right.Rpm) / 2f / 50f);
                // The two shares are multiplied, so the squeal needs both braking and turning
                // wheels: half torque at 25 rpm gives a quarter of the maximum volume, and a
                // standing car is silent.
                brakeSound.audioSource.Volume = brakeSound.maxVolume * Maths.Clamp01(braking * rolling);
            }
        }

        if (wheelFlatSound?.audioClip is not { } flat)
            return;

        bool anyFlat = false;
        foreach (var wheel in car.AllWheelColliders)
            anyFlat |= wheel.deflated;

        if (!anyFlat)
        {
            if (wheelFlatSound.audioSource is { IsPlaying: true } playing)
                playing.Stop();

            return;
        }

        // The first frame with a flat tyre only creates the source, silent and stopped; the next
        // one sets its volume and starts it.
        if (wheelFlatSound.audioSource is not { } rumble)
        {
            wheelFlatSound.audioSource = NewSource(car, flat.Name, 1f, 15f, 0f, flat, loop: true, playNow: false,
                destroyAfterFinished: false);
            return;
        }

        // A value of 500 gives half volume and 1000 or more gives full. A car in the air makes no
        // rumble.
        rumble.Volume = car.IsGrounded ? MathF.Min(MathF.Abs(car.tractionWheelRPM2EngineRPM * 0.001f), 1f) : 0f;
        if (!rumble.IsPlaying)
            rumble.Play();
    }

    private void ExhaustSounds(Druvo_CarController car)
    {
        var addOns = car.OtherAddonsManager!;
        if (addOns.Nos is not null && nosSound.audioClip is { } burn)
            nosSound.audioSource ??= Place(car, nosSound, burn, 0f, loop: true, play: true);

        bool popping = false;
        bool hasExhaust = false;
        // Both flags start as false, so if ReadExhaust leaves them alone the method ends just
        // below.
        ReadExhaust(ref hasExhaust, ref popping);
        if (!hasExhaust || exhaustFlameSound.audioClips.Length == 0)
            return;

        if (exhaustFlameSound.audioSource is not { } pops)
        {
            exhaustFlameSound.audioSource = Place(car, exhaustFlameSound, Pick(exhaustFlameSound.audioClips), 0f,
                loop: true, play: true);
            return;
        }

        // Acts only when the popping starts or ends: each burst gets a new clip, and the volume is
        // raised here because the source was created at 0.
        if (!pops.IsPlaying && popping)
        {
            pops.Clip = Pick(exhaustFlameSound.audioClips);
            pops.Volume = exhaustFlameSound.maxVolume;
            pops.Play();
        }
        else if (pops.IsPlaying && !popping)
        {
            pops.Stop();
        }

        if (IsPaused)
            pops.Stop();
    }

    /// <summary>The exhausts add-on tells whether its first exhaust is there and spits flame.</summary>
    partial void ReadExhaust(ref bool hasExhaust, ref bool popping);

    private void OtherSounds(Druvo_CarController car)
    {
        if (windSound.audioClip is not { } wind)
            return;

        if (windSound.audioSource is null)
        {
            windSound.audioSource = Place(car, windSound, wind, 0f, loop: true, play: true);
            return;
        }

        // Grows with speed up to 200 and peaks at a fifth of maxVolume: at 100 it is a tenth.
        windSound.audioSource.Volume = MathF.Min(MathF.Abs(car.speed) / 200f, 1f) * windSound.maxVolume * 0.2f;
    }

    /// <summary>
    /// The factor 3.6 turns metres per second into km/h, and the sign is kept: -10 m/s gives -36.
    /// Without a body the speed counts as 0.
    /// </summary>
    private static float SignedSpeed(Druvo_CarController car) =>
        car.Rigid is { } body ? body.LocalVelocity.Z * 3.6f : 0f;
}
