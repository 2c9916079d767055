namespace ClosePass.Game;

// Placement: where a car goes onto the road, ahead of the camera and clear of the other cars.
public sealed partial class Pelto_TrafficManager
{
    /// <summary>The first wave starts this close, so that the road is busy from the count-down on.</summary>
    private const float FirstWaveNearest = 60f;

    /// <summary>
    /// Puts a car on a random lane ahead of the camera. Where it would overlap another car it stays off, where it is,
    /// until the camera has left it behind.
    /// </summary>
    public void ReAlignTraffic(Pelto_TrafficCar car, bool ignoreDistanceToRef)
    {
        if (Camera.Main is not { } camera || LaneManager is not { lanes.Length: > 0 } lanes)
            return;

        var entry = lanes.lanes[Rng.Range(0, TrafficLanes(lanes))];
        data ??= Resources.Load<MissionModeData>(GameData.ConfigLevelNewFirebase ? LevelTables.Missions : LevelTables.OlderMissions);
        ApplyMissionDistances();
        if (entry.lane is not { points.Count: >= 2 } lane)
            return;

        var (nearest, farthest) = SpawnRange(camera);
        float ahead = ignoreDistanceToRef ? Rng.Range(FirstWaveNearest, minDistance) : Rng.Range(nearest, farthest);
        var target = camera.Owner.Position + new Vector3(0f, 0f, ahead);
        var point = lane.FindClosestPointOnPath(target, out var direction);
        car.currentLane = lane;
        car.Owner.Position = point;
        FaceTheTraffic(car, lane, direction);
        car.Owner.Position += car.Owner.Up * car.spawnHeight;
        car.Owner.SetActive(true);
        car.ResetForPlacement();
        if (car.triggerCollider is { } trigger && CheckIfClipping(trigger))
            car.Owner.SetActive(false);
    }

    /// <summary>
    /// How far ahead of the camera a car comes back onto the road: between the spawn distances, but never nearer than
    /// the camera sees, so that no car appears out of thin air at a long draw distance. The range keeps its length.
    /// </summary>
    private (float Nearest, float Farthest) SpawnRange(Camera camera)
    {
        float nearest = MathF.Max(minDistance, camera.FarPlane);
        return (nearest, MathF.Max(maxDistance, nearest + maxDistance - minDistance));
    }

    /// <summary>Whether another running car's look-ahead box reaches into this one's.</summary>
    public bool CheckIfClipping(BoxCollider trigger)
    {
        var own = trigger.Owner.GetInParents<Pelto_TrafficCar>();
        var box = trigger.Bounds;
        foreach (var other in spawnedTrafficCars)
        {
            if (other == own || !other.Owner.IsActive || other.triggerCollider is not { } otherTrigger)
                continue;

            if (Pelto_BoundsExtension.ContainBounds(trigger.Owner, box, otherTrigger.Bounds))
                return true;
        }

        return false;
    }

    /// <summary>A mission's own spawn distances replace the scene's, and stay for later recycling.</summary>
    private void ApplyMissionDistances()
    {
        if (data is not { missionData.Length: > 0 } table || RaceMode != EModeGame.Mission)
            return;

        int length = table.missionData.Length;
        int index = GameData.GetLevel(EModeGame.Mission);
        if (index >= length)
            index = Math.Clamp(Rng.Range(length - 5, length - 1), 0, length - 1);

        var record = table.missionData[Math.Max(index, 0)];
        if (record.minDisSpawn > 0)
            minDistance = record.minDisSpawn;

        if (record.maxDisSpawn > 0)
            maxDistance = record.maxDisSpawn;
    }

    private static void FaceTheTraffic(Pelto_TrafficCar car, Pelto_Lane lane, Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-8f)
            return;

        switch (GameData.SelectedStreets)
        {
            case EStreetWays.TwoWay:
                car.Owner.Rotation = Rotations.Look(lane.leftSide ? -direction : direction);
                break;
            case EStreetWays.OneWay:
                car.Owner.Rotation = Rotations.Look(direction);
                break;
        }
    }
}
