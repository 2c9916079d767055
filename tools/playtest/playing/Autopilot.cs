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

    /// <summary>How much quicker than the bare need it drives against the clock, for the braking that is to come.</summary>
    private const float PaceMargin = 1.3f;

    private readonly HashSet<Key> held = [];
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

        FindObstacles(car.Position.Z);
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
        bool mustBrake = Mode == PilotMode.Dodge && free < 1.6f && player.speed > 40f && !(goal == EMissionType.Destroy && player.isNitroBoost);
        Hold(Key.Down, mustBrake);
        Hold(Key.Up, !mustBrake && (Mode == PilotMode.Ram || player.speed < Pace(player)));
        bool openRoad = Mode == PilotMode.Dodge && (goal == EMissionType.Destroy ? free < 3f : free >= Horizon);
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

        if (nearest is not { } beside)
            return 0f;

        float side = MathF.Sign(beside.X - lane);
        bool alongside = MathF.Abs(beside.Z - z) < 2.5f;
        return goal == EMissionType.Destroy && alongside ? (beside.X - lane) * 0.9f : side * NearMissHug;
    }

    /// <summary>The lane that the car reaches nothing in for longest; a lane change costs a little, and crossing a busy lane a lot.</summary>
    private float FreestLane(IReadOnlyList<float> lanes, float x, float z, float speed)
    {
        float best = lanes[0];
        float bestScore = float.MinValue;
        for (int i = 0; i < lanes.Count; i++)
        {
            float lane = lanes[i];
            float score = SecondsFreeIn(lane, z, speed) - MathF.Abs(lane - x) * 0.08f;
            if (MathF.Abs(lane - x) > 2f && SecondsFreeIn(Between(lane, x), z, speed) < 1.2f)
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

    /// <summary>Seconds until the car, at its speed, would reach something in that lane; at most <see cref="Horizon"/>.</summary>
    private float SecondsFreeIn(float lane, float z, float speed)
    {
        float free = Horizon;
        foreach (var obstacle in obstacles)
        {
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

    private void FindObstacles(float z)
    {
        obstacles.Clear();
        if (Pelto_TrafficManager.Instance is { } traffic)
        {
            foreach (var car in traffic.spawnedTrafficCars)
            {
                if (car.IsAlive() && car.Owner.IsActive && !car.crashed)
                    Add(car.Owner.Position, car.Rigid.Velocity, z);
            }

            foreach (var police in traffic.listPoliceCars)
            {
                if (police.IsAlive() && police.IsActive)
                    Add(police.Position, police.Get<Body>()?.Velocity ?? Vector3.Zero, z);
            }
        }

        AddTraps(SixLaneManager.Instance?.activeTraps, z);
        AddTraps(MissionManager.Instance?.activeTraps, z);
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
