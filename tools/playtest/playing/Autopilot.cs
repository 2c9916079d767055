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
public sealed partial class Autopilot(Playthrough game)
{
    /// <summary>Seconds of the car's sideways speed that the steering allows for.</summary>
    private const float SteerLead = 0.35f;

    /// <summary>Seconds to something in the lane within which it brakes.</summary>
    private const float BrakeWithin = 1.6f;

    /// <summary>Seconds that the car takes to get out of its lane into the next.</summary>
    private const float LaneChangeSeconds = 0.9f;

    private readonly HashSet<Key> held = [];

    /// <summary>The car in the next lane that the goal is after, if there is one.</summary>
    private Obstacle? sideTarget;
    private readonly RoadAhead road = new();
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

        float speed = player.Rigid.Velocity.Z;
        road.Look(car.Position.Z, speed);
        float x = car.Position.X;
        float z = car.Position.Z;
        float clearHere = road.SecondsClearIn(x, z, speed);
        if (float.IsNaN(targetLane) || Time.RealNow - laneChosenAt > 0.25f || clearHere < 2.5f)
        {
            targetLane = Mode == PilotMode.Ram ? road.LaneOfNextCar(x, z) : road.FreestLane(lanes, x, z, speed);
            laneChosenAt = Time.RealNow;
            if (Mode == PilotMode.Dodge && road.SecondsClearIn(targetLane, z, speed) < clearHere + 0.3f)
                targetLane = RoadAhead.NearestLane(lanes, x);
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
            targetLane = road.LaneOfNextCar(x, z);
        else if (Mode == PilotMode.Dodge && road.IsAlongside(targetLane, x, z))
            targetLane = RoadAhead.NearestLane(lanes, x);

        float predicted = x + player.Rigid.Velocity.X * SteerLead;
        float gap = targetLane + GoalOffset(goal, targetLane, z) - predicted;
        Hold(Key.Right, gap > 0.25f);
        Hold(Key.Left, gap < -0.25f);
        float free = road.SecondsFreeIn(x, z, speed);
        // Crawling through a jam it brakes only for what it would otherwise run into, so that it does not stop for
        // good behind a wreck that it can steer round.
        bool slowFor = player.speed > 40f ? MustSlowFor(x, z, free) : road.CannotStopFor(x, z, speed);
        bool closingIn = !(goal == EMissionType.Destroy && player.isNitroBoost) && slowFor;
        bool overshooting = goal == EMissionType.Destroy && sideTarget is not null && !player.isNitroBoost && player.speed > Pace(player) + 25f;
        bool mustBrake = Mode == PilotMode.Dodge && (closingIn || overshooting);
        Hold(Key.Down, mustBrake);
        Hold(Key.Up, !mustBrake && (Mode == PilotMode.Ram || player.speed < Pace(player)));
        // The brakes do nothing while the boost runs, so the road must stay open at the boosted pace.
        float boosted = speed + player.NitroSpeedUp / 3.6f;
        bool openRoad = Mode == PilotMode.Dodge && (goal == EMissionType.Destroy ? free < 3f : road.SecondsFreeIn(x, z, boosted) >= RoadAhead.Horizon);
        // Like a player, it boosts only while the button shows a charge.
        bool charged = GameData.NumberNitro > 0;
        Hold(Key.Space, openRoad && charged && !player.isNitroBoost && Time.FrameCount % 30 == 0);
    }

    /// <summary>
    /// Whether what lies ahead calls for the brakes. On the way to another lane only that lane counts, and the car's
    /// own lane only for as long as the car takes to leave it.
    /// </summary>
    private bool MustSlowFor(float x, float z, float freeHere)
    {
        float speed = Pelto_GamePlayManager.Instance?.player?.Rigid.Velocity.Z ?? 0f;
        bool blocked(float lane, float free) => free < BrakeWithin || road.CannotStopFor(lane, z, speed);
        if (MathF.Abs(targetLane - x) <= RoadAhead.LaneHalfWidth)
            return blocked(x, freeHere);

        return freeHere < LaneChangeSeconds || blocked(targetLane, road.SecondsFreeIn(targetLane, z, speed));
    }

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
