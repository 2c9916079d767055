namespace ClosePass.Playtest;

/// <summary>Something on the road that the car must not run into: where it is, and how it moves, in m/s.</summary>
public readonly record struct Obstacle(float X, float Z, float Speed, float SideSpeed);

/// <summary>
/// What the autopilot sees of the road each frame: the traffic, the police, the traps and the nitro bottles it would
/// rather miss, the duel's rival, and how long each lane stays free. It reads the game; it never changes it.
/// </summary>
public sealed class RoadAhead
{
    /// <summary>Metres ahead that count for choosing a lane.</summary>
    public const float LookAhead = 90f;

    /// <summary>Half a lane: what lies within this of a lane's middle is in that lane.</summary>
    public const float LaneHalfWidth = 1.5f;

    /// <summary>How far from a lane's middle a car's body still reaches into it: half a lane and half a car's width.</summary>
    private const float LaneReach = LaneHalfWidth + 0.5f;

    /// <summary>Metres between two cars' middles, nose to tail, at which they touch.</summary>
    private const float Touching = 5f;

    /// <summary>Seconds ahead beyond which the road counts as free.</summary>
    public const float Horizon = 6f;

    /// <summary>Metres behind and ahead of the car within which something in the next lane is level with it.</summary>
    private const float AlongsideBehind = 5f;

    private const float AlongsideAhead = 7f;

    /// <summary>Metres behind the car within which something quicker is watched for.</summary>
    private const float LookBehind = 40f;

    /// <summary>m/s², a little under what the car's brakes give at speed.</summary>
    private const float BrakingDeceleration = 5f;

    /// <summary>Seconds between seeing the need to brake and the brakes biting.</summary>
    private const float BrakeReaction = 0.3f;

    private readonly List<Obstacle> obstacles = [];

    public IReadOnlyList<Obstacle> Obstacles => obstacles;

    /// <summary>Takes in the road around the car at <paramref name="z"/>, driving at <paramref name="speed"/> m/s.</summary>
    public void Look(float z, float speed)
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

        // The duel's rival is a car on the road like any other, and running into it ends the race too.
        if (Pelto_GamePlayManager.Instance?.world.Rival is { } rival)
            Add(rival.Owner.Position, rival.Rigid.Velocity, z);

        AddUnwantedBoosts(z, speed);
        AddTraps(SixLaneManager.Instance?.activeTraps, z);
        AddTraps(MissionManager.Instance?.activeTraps, z);
    }

    /// <summary>Seconds until the car, at its speed, would reach something in that lane; at most <see cref="Horizon"/>.</summary>
    /// <param name="among">How many of the obstacles, from the first, to look at; all when negative.</param>
    public float SecondsFreeIn(float lane, float z, float speed, int among = -1)
    {
        float free = Horizon;
        for (int i = 0; i < (among < 0 ? obstacles.Count : among); i++)
        {
            var obstacle = obstacles[i];
            float ahead = obstacle.Z - z;
            if (ahead < -Touching)
                continue;

            float closing = speed - obstacle.Speed;
            float seconds = ahead <= Touching ? 0f : closing <= 0.5f ? Horizon : (ahead - Touching) / closing;

            if (InLane(obstacle, lane, seconds))
                free = Math.Min(free, seconds);
        }

        return free;
    }

    /// <summary>Seconds for which that lane stays clear, ahead and behind; at most <see cref="Horizon"/>.</summary>
    public float SecondsClearIn(float lane, float z, float speed) =>
        Math.Min(SecondsFreeIn(lane, z, speed), SecondsUntilCaughtIn(lane, z, speed));

    /// <summary>
    /// Seconds until something quicker from behind, such as a rival that comes up too fast to brake for the car, would
    /// run into it in that lane; at most <see cref="Horizon"/>. The brakes do not help against these: another lane does.
    /// </summary>
    public float SecondsUntilCaughtIn(float lane, float z, float speed)
    {
        float caught = Horizon;
        foreach (var obstacle in obstacles)
        {
            float behind = z - obstacle.Z;
            float closing = obstacle.Speed - speed;
            if (behind < Touching || closing <= 1f)
                continue;

            float seconds = (behind - Touching) / closing;
            if (InLane(obstacle, lane, seconds))
                caught = Math.Min(caught, seconds);
        }

        return caught;
    }

    /// <summary>Whether the obstacle is in that lane, or will be by then: a car drifting across is where it will be when the two meet.</summary>
    private static bool InLane(in Obstacle obstacle, float lane, float seconds)
    {
        float drifted = obstacle.X + obstacle.SideSpeed * Math.Min(seconds, 1.5f);
        return MathF.Abs(obstacle.X - lane) < LaneReach || MathF.Abs(drifted - lane) < LaneReach;
    }

    /// <summary>
    /// Whether something in that lane is so near, for what the car closes on it, that only braking now stops it in
    /// time: what a time to contact misses when the car ahead is itself slowing.
    /// </summary>
    public bool CannotStopFor(float x, float z, float speed)
    {
        foreach (var obstacle in obstacles)
        {
            float room = obstacle.Z - z - Touching;
            float closing = speed - obstacle.Speed;
            if (room < -Touching || closing <= 0f || MathF.Abs(obstacle.X - x) > LaneReach)
                continue;

            if (room < closing * closing / (2f * BrakingDeceleration) + closing * BrakeReaction)
                return true;
        }

        return false;
    }

    /// <summary>The lane that the car reaches nothing in for longest; a lane change costs a little, and crossing a busy lane a lot.</summary>
    public float FreestLane(IReadOnlyList<float> lanes, float x, float z, float speed)
    {
        float best = lanes[0];
        float bestScore = float.MinValue;
        float spacing = lanes.Count > 1 ? MathF.Abs(lanes[1] - lanes[0]) : 1f;
        for (int i = 0; i < lanes.Count; i++)
        {
            float lane = lanes[i];
            float score = SecondsClearIn(lane, z, speed) - MathF.Abs(lane - x) * 0.08f;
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

    /// <summary>
    /// Whether something in the lane that the car is steering for is level with it, from its tail to a little ahead of
    /// its nose: the car would run into its flank or its rear corner on the way over, and stays in its own lane.
    /// </summary>
    public bool IsAlongside(float lane, float x, float z)
    {
        if (MathF.Abs(lane - x) <= LaneHalfWidth)
            return false;

        foreach (var obstacle in obstacles)
        {
            float ahead = obstacle.Z - z;
            if (ahead > -AlongsideBehind && ahead < AlongsideAhead && MathF.Abs(obstacle.X - lane) < LaneReach
                && MathF.Abs(obstacle.X - x) > LaneHalfWidth)
                return true;
        }

        return false;
    }

    public static float NearestLane(IReadOnlyList<float> lanes, float x)
    {
        float nearest = lanes[0];
        for (int i = 1; i < lanes.Count; i++)
        {
            if (MathF.Abs(lanes[i] - x) < MathF.Abs(nearest - x))
                nearest = lanes[i];
        }

        return nearest;
    }

    public float LaneOfNextCar(float x, float z)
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

    /// <summary>The nearest car in a lane next to <paramref name="lane"/>, from just behind the car to a little ahead.</summary>
    public Obstacle? NextBeside(float lane, float z)
    {
        Obstacle? nearest = null;
        foreach (var obstacle in obstacles)
        {
            float ahead = obstacle.Z - z;
            float aside = MathF.Abs(obstacle.X - lane);
            if (ahead > -3f && ahead < 25f && aside > LaneHalfWidth && aside < LaneHalfWidth * 3f
                && (nearest is null || ahead < nearest.Value.Z - z))
                nearest = obstacle;
        }

        return nearest;
    }

    private static float Between(float lane, float x) => lane + (x - lane) / 2f;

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
        if (position.Z > z - LookBehind && position.Z < z + LookAhead * 3f)
            obstacles.Add(new Obstacle(position.X, position.Z, velocity.Z, velocity.X));
    }
}
