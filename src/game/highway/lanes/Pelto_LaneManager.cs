namespace ClosePass.Game;

/// <summary>The road's lanes, in the order that every rule counts them: left lanes first.</summary>
[TickOrder(-19)]
public sealed class Pelto_LaneManager : Component
{
    private static Pelto_LaneManager? instance;

    public Lane[] lanes = [];

    /// <summary>The scene's lane manager; null in a scene without lanes.</summary>
    public static Pelto_LaneManager? Instance => instance.IsAlive() ? instance : instance = Scenes.Find<Pelto_LaneManager>();

    /// <summary>The zero vector, facing world forward, for a lane that is not ours or has fewer than two waypoints.</summary>
    public Vector3 FindClosestPointOnLane(Pelto_Lane? lane, Vector3 target, out Vector3 direction)
    {
        if (lane is null || IndexOf(lane) < 0 || lane.points.Count < 2)
        {
            direction = Vectors.Forward;
            return Vector3.Zero;
        }

        return PathSearch.Closest(lane.points, target, out direction, out _);
    }

    /// <summary>The lane whose nearest waypoint is nearest to the point; null when no lane has two waypoints.</summary>
    public Pelto_Lane? FindLaneByPoint(Vector3 point)
    {
        Pelto_Lane? found = null;
        float best = float.MaxValue;
        foreach (var entry in lanes)
        {
            if (entry.lane is not { points.Count: >= 2 } lane)
                continue;

            foreach (var waypoint in lane.points)
            {
                float distance = Vector3.Distance(waypoint.Position, point);
                if (distance < best)
                {
                    best = distance;
                    found = lane;
                }
            }
        }

        return found;
    }

    /// <returns>0 for a lane that is not ours.</returns>
    public int GetLaneIndex(Pelto_Lane? lane) => Math.Max(0, IndexOf(lane));

    // A plain loop: every traffic car asks each frame, and a lambda that captured the lane was garbage each time.
    private int IndexOf(Pelto_Lane? lane)
    {
        for (int i = 0; i < lanes.Length; i++)
        {
            if (lanes[i].lane == lane)
                return i;
        }

        return -1;
    }

    public void CreateWaypoints()
    {
        var pathPoints = Pelto_PathManager.Instance.pathPoints;
        if (pathPoints.Count == 0)
            return;

        foreach (var entry in lanes)
            entry.lane?.CreateWaypoints(pathPoints);
    }

    public void UpdateWaypoints()
    {
        foreach (var entry in lanes)
            entry.lane?.UpdateWaypoints();
    }

    /// <summary>Picks up every lane below the manager, switched off or not, in the order of the tree.</summary>
    public void GetLanes() => lanes = [.. Owner.GetAllInChildren<Pelto_Lane>(includeInactive: true).Select(lane => new Lane { lane = lane })];

    /// <summary>Lays lanes at these world-x offsets; those left of the centre line carry oncoming traffic.</summary>
    public void LayLanes(IReadOnlyList<float> offsets)
    {
        for (int i = Owner.Children.Count - 1; i >= 0; i--)
        {
            if (Owner.Children[i].Get<Pelto_Lane>() is not null)
                Owner.Children[i].DestroyNow();
        }

        for (int i = 0; i < offsets.Count; i++)
        {
            var laneObject = Owner.AddChild("Lane_" + (i + 1));
            laneObject.Position = Owner.Position + new Vector3(offsets[i], 0f, 0f);
            float offset = offsets[i];
            laneObject.Add<Pelto_Lane>(lane => lane.leftSide = offset < 0f);
        }

        GetLanes();
    }

    protected override void OnEnable()
    {
        Pelto_CurvedRoadManager.OnAllRoadsAligned += CreateAfterLayout;
        Pelto_CurvedRoadManager.OnRoadAligned += UpdateAfterMove;
    }

    protected override void OnDisable()
    {
        Pelto_CurvedRoadManager.OnAllRoadsAligned -= CreateAfterLayout;
        Pelto_CurvedRoadManager.OnRoadAligned -= UpdateAfterMove;
    }

    private void CreateAfterLayout(List<Pelto_CurvedRoad> pieces) => CreateWaypoints();

    private void UpdateAfterMove(Pelto_CurvedRoad piece) => UpdateWaypoints();

    /// <summary>One lane of the manager's list.</summary>
    public sealed class Lane
    {
        public Pelto_Lane? lane;
    }
}
