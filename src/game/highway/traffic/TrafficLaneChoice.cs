namespace ClosePass.Game;

/// <summary>
/// The lane that a traffic car moves over to now and then: another of its own side, or in six-lane play one of the
/// traffic's half, since the trap rows stand in the other. Where a car is beside it on the way, it keeps its lane this
/// time: the look-ahead box sees only what is in front, and cars swerved into the side of one another.
/// </summary>
internal static class TrafficLaneChoice
{
    /// <summary>Metres from a lane's middle within which a car counts as on it.</summary>
    private const float LaneHalfWidth = 1.6f;

    /// <summary>
    /// Metres before and behind a car that must be free of others in the lanes it crosses: the drift over takes a couple
    /// of seconds a lane, in which a quicker car behind closes this far, less the gap it then keeps.
    /// </summary>
    private const float LaneChangeClearance = 25f;

    /// <returns>The lane drawn, or null where the car keeps its own.</returns>
    public static Pelto_Lane? Pick(Pelto_TrafficCar car, Pelto_LaneManager lanes)
    {
        // Counted, then drawn from, with no query: every car changes lanes every few seconds.
        int usable = Pelto_TrafficManager.TrafficLanes(lanes);
        int ownSide = 0;
        for (int i = 0; i < usable; i++)
        {
            if (IsOwnSide(lanes.lanes[i], car.oppositeDirection))
                ownSide++;
        }

        if (ownSide == 0)
            return null;

        int drawn = Rng.Range(0, ownSide);
        for (int i = 0; i < usable; i++)
        {
            if (IsOwnSide(lanes.lanes[i], car.oppositeDirection) && drawn-- == 0)
                return lanes.lanes[i].lane is { } chosen && IsClearAcross(car, lanes, chosen) ? chosen : null;
        }

        return null;
    }

    /// <summary>
    /// In six-lane play every car may take any lane of the traffic's half: on a one-way road they all drive forward on
    /// lanes left of the middle, where the rule of the side would send them into the trap rows.
    /// </summary>
    private static bool IsOwnSide(Pelto_LaneManager.Lane entry, bool oppositeDirection) =>
        entry.lane is { } lane && (lane.leftSide == oppositeDirection || Pelto_TrafficManager.IsSixLanePlay);

    /// <summary>Whether no other car is level with this one anywhere between its lane and that one.</summary>
    private static bool IsClearAcross(Pelto_TrafficCar car, Pelto_LaneManager lanes, Pelto_Lane target)
    {
        if (car.TrafficManager?.spawnedTrafficCarsContainer is not { } container)
            return true;

        var position = car.Owner.Position;
        float targetX = lanes.FindClosestPointOnLane(target, position, out _).X;
        float left = MathF.Min(position.X, targetX) - LaneHalfWidth;
        float right = MathF.Max(position.X, targetX) + LaneHalfWidth;
        var cars = container.Children;
        for (int i = 0; i < cars.Count; i++)
        {
            var other = cars[i];
            if (other == car.Owner || !other.IsActive)
                continue;

            var at = other.Position;
            bool inOwnLane = MathF.Abs(at.X - position.X) < LaneHalfWidth;
            if (!inOwnLane && at.X > left && at.X < right && MathF.Abs(at.Z - position.Z) < LaneChangeClearance)
                return false;
        }

        return true;
    }
}
