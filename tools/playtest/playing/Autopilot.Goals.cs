namespace ClosePass.Playtest;

// What the race asks of the driver: the goal still to reach, the pace to keep, and where in its lane to run.
public sealed partial class Autopilot
{
    /// <summary>The dodging pace, in km/h: quick enough for every goal, and slow enough to find the gaps.</summary>
    private const float CruiseKmh = 165f;

    /// <summary>Metres off its lane's middle towards a car in the next lane, which brings it within a near miss's reach.</summary>
    private const float NearMissHug = 0.6f;

    /// <summary>How much quicker than the bare need it drives against the clock, for the braking that is to come.</summary>
    private const float PaceMargin = 1.5f;

    /// <summary>How much quicker than the rival, in km/h, it drives while behind it, and while ahead.</summary>
    private const float DuelCatchUpKmh = 50f;

    private const float DuelLeadKmh = 25f;

    /// <summary>How much quicker than a car beside, in km/h, it comes up on it for a knock-out.</summary>
    private const float SideSwipeCloseKmh = 12f;

    /// <summary>
    /// What the race still asks for beyond distance, when the autopilot plays the goal: a mission's near misses or
    /// knock-outs, or a challenge's. Points come quickest from knock-outs.
    /// </summary>
    private EMissionType? Goal(PlayerCtrl player)
    {
        if (Mode != PilotMode.Dodge)
            return null;

        if (GameData.SelectedMode == EModeGame.Mission && MissionManager.Instance is { } mission)
            return mission.currentValue < mission.targetValue ? GameAPI.Instance._currentMission?.missionType : null;

        if (GameData.SelectedMode != EModeGame.Challenge || player.gameRequire is not LvChallengeConfig { challengeStats: var wanted })
            return null;

        if (wanted.points > 0)
            return EMissionType.Destroy;

        return player.nearMisses < wanted.nearmiss ? EMissionType.NearMiss : player.numDestroy < wanted.destroy ? EMissionType.Destroy : null;
    }

    /// <summary>The speed to keep, in km/h: the dodging pace, or quicker when the clock or a rival asks for it.</summary>
    private float Pace(PlayerCtrl player)
    {
        if (Mode != PilotMode.Dodge)
            return CruiseKmh;

        // In a duel it keeps ahead of the rival, with room to spare, rather than racing the traffic flat out.
        if (GameData.SelectedMode == EModeGame.Dual)
            return Pelto_GamePlayManager.Instance?.world.Rival is { } rival ? DuelPace(player, rival) : float.MaxValue;

        // A knock-out from the side needs the car beside it for a moment: it comes up on the car only a little quicker.
        if (Goal(player) == EMissionType.Destroy && !player.isNitroBoost && sideTarget is { } target)
            return target.Speed * 3.6f + SideSwipeCloseKmh;

        if (GameData.SelectedMode == EModeGame.Mission && GameAPI.Instance._currentMission is { missionType: EMissionType.Normal } mission)
        {
            float metresLeft = mission.value - player.distance * 1000f;
            float needed = metresLeft / Math.Max(player.timeLeft, 1f) * 3.6f * PaceMargin;
            return Math.Max(CruiseKmh, needed);
        }

        return CruiseKmh;
    }

    /// <summary>
    /// Where in its lane the car runs for its goal: close beside a car in the next lane for a near miss, and into its
    /// side once it is alongside to knock it out.
    /// </summary>
    private float GoalOffset(EMissionType? goal, float lane, float z)
    {
        if (goal is not (EMissionType.NearMiss or EMissionType.Destroy))
            return 0f;

        var nearest = road.NextBeside(lane, z);
        sideTarget = nearest;
        if (nearest is not { } beside)
            return 0f;

        float side = MathF.Sign(beside.X - lane);
        bool alongside = beside.Z - z is > -1.5f and < 1f;
        return goal == EMissionType.Destroy && alongside ? (beside.X - lane) * 0.9f : side * NearMissHug;
    }

    private static float DuelPace(PlayerCtrl player, CarDual rival)
    {
        bool behind = rival.Owner.Position.Z > player.Owner.Position.Z;
        return Math.Max(CruiseKmh, rival.Rigid.Velocity.Z * 3.6f + (behind ? DuelCatchUpKmh : DuelLeadKmh));
    }
}
