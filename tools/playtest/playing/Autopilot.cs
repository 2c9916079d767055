namespace ClosePass.Playtest;

/// <summary>What the autopilot aims for.</summary>
public enum PilotMode
{
    Off,

    /// <summary>Plays the race's goal: keeps to the freest lane, brushes past cars for near misses, boosts on open road.</summary>
    Dodge,

    /// <summary>Runs into the back of the next car ahead.</summary>
    Ram,
}

/// <summary>
/// Drives the player's car with the keys, as a player would: it looks at the road ahead each frame and holds or lets
/// go of the arrows and the space bar. It reads the game; it never changes it.
/// </summary>
public sealed class Autopilot(Playthrough game)
{
    /// <summary>Metres ahead that count for choosing a lane.</summary>
    private const float LookAhead = 90f;

    /// <summary>Half a lane: what lies within this of a lane's middle is in that lane.</summary>
    private const float LaneHalfWidth = 1.5f;

    /// <summary>The dodging pace, in km/h: quick enough for every goal, and slow enough to find the gaps.</summary>
    private const float CruiseKmh = 165f;

    /// <summary>Seconds ahead beyond which the road counts as free.</summary>
    private const float Horizon = 6f;

    /// <summary>Seconds of the car's sideways speed that the steering allows for.</summary>
    private const float SteerLead = 0.35f;

    /// <summary>Metres off its lane's middle towards a car in the next lane, which brings it within a near miss's reach.</summary>
    private const float NearMissHug = 0.9f;

    /// <summary>m/s², a little under what the car's brakes give at speed.</summary>
    private const float BrakingDeceleration = 5f;

    /// <summary>Seconds between seeing the need to brake and the brakes biting.</summary>
    private const float BrakeReaction = 0.3f;

    /// <summary>How much quicker than the bare need it drives against the clock, for the braking that is to come.</summary>
    private const float PaceMargin = 1.2f;

    /// <summary>How much quicker than a car beside, in km/h, it comes up on it for a knock-out.</summary>
    private const float SideSwipeCloseKmh = 12f;

    private readonly HashSet<Key> held = [];

    /// <summary>The car in the next lane that the goal is after, if there is one.</summary>
    private Obstacle? sideTarget;
    private readonly List<Obstacle> obstacles = [];
    private float targetLane = float.NaN;
    private float laneChosenAt = -10f;

    public PilotMode Mode { get; private set; }

    public void Engage(PilotMode mode)
    {
        if (Mode == PilotMode.Off && mode != PilotMode.Off)
            game.Stepping += Drive;
        else if (Mode != PilotMode.Off && mode == PilotMode.Off)
            game.Stepping -= Drive;

        Mode = mode;
        if (mode == PilotMode.Off)
            LetGo();
    }

    private void Drive()
    {
        if (Pelto_GamePlayManager.Instance is not { gameStarted: true } race || race.player is not { crashed: false } player)
        {
            LetGo();
            return;
        }

        var car = player.Owner;
        var lanes = race.world.Lanes;
        if (lanes.Count == 0)
            return;

        FindObstacles(car.Position.Z, player.Rigid.Velocity.Z);
        float x = car.Position.X;
        float z = car.Position.Z;
        float freeHere = SecondsFreeIn(x, z, player.Rigid.Velocity.Z);
        if (float.IsNaN(targetLane) || Time.RealNow - laneChosenAt > 0.25f || freeHere < 2.5f)
        {
            targetLane = Mode == PilotMode.Ram ? LaneOfNextCar(x, z) : FreestLane(lanes, x, z, player.Rigid.Velocity.Z);
            laneChosenAt = Time.RealNow;
            if (Mode == PilotMode.Dodge && SecondsFreeIn(targetLane, z, player.Rigid.Velocity.Z) < SecondsFreeIn(x, z, player.Rigid.Velocity.Z) + 0.3f)
                targetLane = NearestLane(lanes, x);
        }

        // The destroy lesson waits for the key of its side; pressing both answers it either way.
        if (player.showTut)
        {
            Hold(Key.Left, Time.FrameCount % 4 < 2);
            Hold(Key.Right, Time.FrameCount % 4 >= 2);
            return;
        }

        var goal = Goal(player);
        if (goal == EMissionType.Destroy && player.isNitroBoost)
            targetLane = LaneOfNextCar(x, z);

        float predicted = x + player.Rigid.Velocity.X * SteerLead;
        float gap = targetLane + GoalOffset(goal, targetLane, z) - predicted;
        Hold(Key.Right, gap > 0.25f);
        Hold(Key.Left, gap < -0.25f);
        float free = SecondsFreeIn(x, z, player.Rigid.Velocity.Z);
        bool closingIn = player.speed > 40f && !(goal == EMissionType.Destroy && player.isNitroBoost)
            && (free < 1.6f || CannotStopFor(x, z, player.Rigid.Velocity.Z));
        bool overshooting = goal == EMissionType.Destroy && sideTarget is not null && !player.isNitroBoost && player.speed > Pace(player) + 25f;
        bool mustBrake = Mode == PilotMode.Dodge && (closingIn || overshooting);
        Hold(Key.Down, mustBrake);
        Hold(Key.Up, !mustBrake && (Mode == PilotMode.Ram || player.speed < Pace(player)));
        // The brakes do nothing while the boost runs, so the road must stay open at the boosted pace.
        float boosted = player.Rigid.Velocity.Z + player.NitroSpeedUp / 3.6f;
        bool openRoad = Mode == PilotMode.Dodge && (goal == EMissionType.Destroy ? free < 3f : SecondsFreeIn(x, z, boosted) >= Horizon);
        // Like a player, it boosts only while the button shows a charge.
        bool charged = GameData.NumberNitro > 0;
        Hold(Key.Space, openRoad && charged && !player.isNitroBoost && Time.FrameCount % 30 == 0);
    }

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

        if (GameData.SelectedMode == EModeGame.Dual)
            return float.MaxValue;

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

        Obstacle? nearest = null;
        foreach (var obstacle in obstacles)
        {
            float ahead = obstacle.Z - z;
            float aside = MathF.Abs(obstacle.X - lane);
            if (ahead > -3f && ahead < 25f && aside > LaneHalfWidth && aside < LaneHalfWidth * 3f
                && (nearest is null || ahead < nearest.Value.Z - z))
                nearest = obstacle;
        }

        sideTarget = nearest;
        if (nearest is not { } beside)
            return 0f;

        float side = MathF.Sign(beside.X - lane);
        bool alongside = beside.Z - z is > -1.5f and < 1f;
        return goal == EMissionType.Destroy && alongside ? (beside.X - lane) * 0.9f : side * NearMissHug;
    }

    /// <summary>The lane that the car reaches nothing in for longest; a lane change costs a little, and crossing a busy lane a lot.</summary>
    private float FreestLane(IReadOnlyList<float> lanes, float x, float z, float speed)
    {
        float best = lanes[0];
        float bestScore = float.MinValue;
        float spacing = lanes.Count > 1 ? MathF.Abs(lanes[1] - lanes[0]) : 1f;
        for (int i = 0; i < lanes.Count; i++)
        {
            float lane = lanes[i];
            float score = SecondsFreeIn(lane, z, speed) - MathF.Abs(lane - x) * 0.08f;
            // Only a lane two or more away has one to cross on the way, in the middle; the next lane borders the car's own.
            if (MathF.Abs(lane - x) > 1.5f * spacing && SecondsFreeIn(Between(lane, x), z, speed) < 1.2f)
                score -= 5f;

            if (score > bestScore)
            {
                bestScore = score;
                best = lane;
            }
        }

        return best;
    }

    private static float NearestLane(IReadOnlyList<float> lanes, float x)
    {
        float nearest = lanes[0];
        for (int i = 1; i < lanes.Count; i++)
        {
            if (MathF.Abs(lanes[i] - x) < MathF.Abs(nearest - x))
                nearest = lanes[i];
        }

        return nearest;
    }

    private static float Between(float lane, float x) => lane + (x - lane) / 2f;

    private float LaneOfNextCar(float x, float z)
    {
        float nearest = float.MaxValue;
        float lane = x;
        foreach (var obstacle in obstacles)
        {
            float ahead = obstacle.Z - z;
            if (ahead > 5f && ahead < nearest)
            {
                nearest = ahead;
                lane = obstacle.X;
            }
        }

        return lane;
    }

    /// <summary>
    /// Whether something in the car's lane is so near, for what the car closes on it, that only braking now stops it in
    /// time: what a time to contact misses when the car ahead is itself slowing.
    /// </summary>
    private bool CannotStopFor(float x, float z, float speed)
    {
        foreach (var obstacle in obstacles)
        {
            float room = obstacle.Z - z - 5f;
            float closing = speed - obstacle.Speed;
            if (room < -5f || closing <= 0f || MathF.Abs(obstacle.X - x) > LaneHalfWidth + 0.5f)
                continue;

            if (room < closing * closing / (2f * BrakingDeceleration) + closing * BrakeReaction)
                return true;
        }

        return false;
    }

    /// <summary>Seconds until the car, at its speed, would reach something in that lane; at most <see cref="Horizon"/>.</summary>
    /// <param name="among">How many of the obstacles, from the first, to look at; all when negative.</param>
    private float SecondsFreeIn(float lane, float z, float speed, int among = -1)
    {
        float free = Horizon;
        for (int i = 0; i < (among < 0 ? obstacles.Count : among); i++)
        {
            var obstacle = obstacles[i];
            float ahead = obstacle.Z - z;
            if (ahead < -5f)
                continue;

            float closing = speed - obstacle.Speed;
            float seconds = ahead <= 5f ? 0f : closing <= 0.5f ? Horizon : (ahead - 5f) / closing;

            // A car drifting across is where it will be when the player gets there.
            float drifted = obstacle.X + obstacle.SideSpeed * Math.Min(seconds, 1.5f);
            bool inLane = MathF.Abs(obstacle.X - lane) < LaneHalfWidth + 0.5f || MathF.Abs(drifted - lane) < LaneHalfWidth + 0.5f;
            if (!inLane)
                continue;

            free = Math.Min(free, seconds);
        }

        return free;
    }

    private void FindObstacles(float z, float speed)
    {
        obstacles.Clear();
        if (Pelto_TrafficManager.Instance is { } traffic)
        {
            foreach (var car in traffic.spawnedTrafficCars)
            {
                // A wreck still lies in the road until it is cleared away, and running into it ends the run; it is
                // taken as standing, since it is sliding to a stop.
                if (car.IsAlive() && car.Owner.IsActive)
                    Add(car.Owner.Position, car.crashed ? Vector3.Zero : car.Rigid.Velocity, z);
            }

            foreach (var police in traffic.listPoliceCars)
            {
                if (police.IsAlive() && police.IsActive)
                    Add(police.Position, police.Get<Body>()?.Velocity ?? Vector3.Zero, z);
            }
        }

        AddUnwantedBoosts(z, speed);
        AddTraps(SixLaneManager.Instance?.activeTraps, z);
        AddTraps(MissionManager.Instance?.activeTraps, z);
    }

    /// <summary>
    /// A nitro bottle boosts whoever drives through it, and the brakes do nothing while the boost runs: one in a lane that
    /// will not stay open at the boosted pace is steered round like a standing car.
    /// </summary>
    private void AddUnwantedBoosts(float z, float speed)
    {
        if (Pelto_CurvedRoadManager.Instance?.itemsCtrl is not { } pickups || Pelto_GamePlayManager.Instance?.player is not { } player)
            return;

        float boosted = speed + player.NitroSpeedUp / 3.6f;
        int traffic = obstacles.Count;
        foreach (var item in pickups.items)
        {
            if (!item.IsActive || item.Get<ItemPickup>() is not { resourceType: EResourceType.Nitro })
                continue;

            float ahead = item.Position.Z - z;
            if (ahead > 0f && ahead < LookAhead && SecondsFreeIn(item.Position.X, item.Position.Z, boosted, traffic) < Horizon)
                obstacles.Add(new Obstacle(item.Position.X, item.Position.Z, 0f, 0f));
        }
    }

    private void AddTraps(List<SceneObject>? traps, float z)
    {
        if (traps is null)
            return;

        foreach (var trap in traps)
        {
            if (trap.IsActive)
                Add(trap.Position, Vector3.Zero, z);
        }
    }

    private void Add(Vector3 position, Vector3 velocity, float z)
    {
        if (position.Z > z - 10f && position.Z < z + LookAhead * 3f)
            obstacles.Add(new Obstacle(position.X, position.Z, velocity.Z, velocity.X));
    }

    private readonly record struct Obstacle(float X, float Z, float Speed, float SideSpeed);

    private void Hold(Key key, bool down)
    {
        if (down == held.Contains(key))
            return;

        game.Hands.SetKey(key, down);
        if (down)
            held.Add(key);
        else
            held.Remove(key);
    }

    private void LetGo()
    {
        if (held.Count == 0)
            return;

        foreach (var key in held.ToList())
            Hold(key, false);
    }
}
