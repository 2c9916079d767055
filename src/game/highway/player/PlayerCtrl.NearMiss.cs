/*
 * Scores close passes and handles the horn and headlight signal to traffic. CheckNearMiss casts a
 * ray to each side and stores the car seen there by name; when a later call finds that side empty,
 * CountNearMiss raises the combo, adds score and points, and may complete a mission or challenge.
 * The high-beam flag drives the rest: while it is on, the car ahead is asked to change lane and
 * the horn sounds.
 */
namespace ClosePass.Game;

// Near misses: a car seen beside the player that is no longer there has been passed close.
public sealed partial class PlayerCtrl
{
    private const float SideRayLength = 2f;
    private const float LaneChangeRayLength = 50f;
    private const int ComboStepCap = 20;

    private void CheckNearMiss(IRaceCar car)
    {
        var origin = car.CenterOfMassMarker;
        var left = -Owner.Right;
        currentTrafficCarNameLeft = WatchSide(origin, left, currentTrafficCarNameLeft);
        currentTrafficCarNameRight = WatchSide(origin, -left, currentTrafficCarNameRight);
        AskCarAheadToMove(car, origin);
        UpdateHorn(car);
    }

    /// <returns>The name of the car now seen on that side, or null once it has been passed.</returns>
    private string? WatchSide(Vector3 origin, Vector3 direction, string? seen)
    {
        var hits = Physics.RaycastAll(origin, direction, SideRayLength, HighwayLayers.TrafficMask);
        if (hits.Length > 0)
        {
            foreach (var hit in hits)
            {
                // A car that takes another's place with no empty call between them replaces its
                // name, so the pair scores once.
                if (hit.Body is { } body)
                    return body.Owner.Name;
            }

            // Something was hit but without a body to name, so the side is not yet clear and the
            // earlier car is kept.
            return seen;
        }

        // Below the scoring speed the car is still forgotten, so speeding up afterwards does not
        // score it late.
        if (seen is not null && speed > MinimumSpeedToScore)
            CountNearMiss();

        return null;
    }

    private void CountNearMiss()
    {
        comboTime = 0f;
        nearMisses++;
        combo++;
        if (combo >= maxCombo)
            maxCombo = combo;

        // combo is already raised here, so the first pass counts as 1: 1 / 1.5 is lifted to 1 and
        // gives 100. The third gives 200, and from the thirtieth on it stays at 2000.
        score += ComboScore(combo);
        RaiseNearMiss(false);
        if (Mode == EModeGame.Mission && GameAPI.Instance._currentMission?.missionType == EMissionType.NearMiss)
            MissionManager.Instance?.MissionInGameHandle(EMissionType.NearMiss);

        // Raised before the check so that this pass can be the one that completes the goal.
        points++;
        CheckRequireGame();
    }

    /// <summary>100 for the first near miss of a run, more for each one that follows within the window, at most 2000.</summary>
    public static int ComboScore(int combo) => (int)(100f * Maths.Clamp(combo / 1.5f, 1f, ComboStepCap));

    private void AskCarAheadToMove(IRaceCar car, Vector3 origin)
    {
        if (!car.HasLights || !car.HighBeamHeadlights)
            return;

        foreach (var hit in Physics.RaycastAll(origin, Owner.Forward, LaneChangeRayLength))
        {
            // Hits on other layers are passed over; the first traffic hit in the array ends the
            // search, whether or not it has a car to ask.
            if (hit.Object.Layer != HighwayLayers.Traffic)
                continue;

            hit.Object.GetInParents<ITrafficCar>()?.ChangeLines();
            return;
        }
    }

    private void UpdateHorn(IRaceCar car)
    {
        if (!car.HasLights || hornSource is null)
            return;

        bool sounding = car.HighBeamHeadlights;
        // With a step of 0.02 s this is 0.5, half the remaining gap per call; the clamp prevents
        // overshoot on long steps.
        float fraction = Maths.Clamp01(Time.PhysicsStep * 25f);
        hornSource.Volume += ((sounding ? 1f : 0f) - hornSource.Volume) * fraction;
        // Playback stops at once, but the volume keeps falling on later calls, so the next use
        // fades in from a lower level.
        if (!sounding)
        {
            hornSource.Stop();
            return;
        }

        // Chosen before Play so that a stopped horn starts with the siren.
        if (car.HasActiveSiren && Settings.sirenAudioClip is { } siren)
            hornSource.Clip = siren;

        if (!hornSource.IsPlaying)
            hornSource.Play();
    }

    /// <summary>
    /// Made silent and looping; UpdateHorn starts it and does nothing until it exists.
    /// </summary>
    private void CreateHorn() =>
        hornSource = Pelto_CreateAudioSource.NewAudioSource(
            Owner, "Horn", 10f, 100f, 1f, Settings.hornClip, loop: true, playNow: false, destroyAfterFinished: false);

    private void StopHorn() => hornSource?.Stop();
}
