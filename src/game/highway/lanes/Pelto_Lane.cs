namespace ClosePass.Game;

/// <summary>A lane: the road's centre line shifted sideways by a fixed world-x offset, one waypoint per bone.</summary>
public sealed class Pelto_Lane : Component
{
    /// <summary>Waypoints, children of the lane, in the order of the path's points.</summary>
    public List<SceneObject> points = [];

    /// <summary>The lane's world-x offset from the path; -1 until the first waypoints are made.</summary>
    public float initialDistance = -1f;

    /// <summary>Left of the centre line; on two-way roads its traffic comes the other way.</summary>
    public bool leftSide;

    public void CreateWaypoints(List<SceneObject> pathPoints)
    {
        for (int i = 0; i < pathPoints.Count; i++)
        {
            var bone = pathPoints[i];
            if (!bone.IsAlive())
                continue;

            if (initialDistance == -1f)
                initialDistance = Owner.Position.X;

            var waypoint = new SceneObject("Waypoint_" + i, Owner);
            Place(waypoint, bone);
            points.Add(waypoint);
        }
    }

    /// <summary>Waypoint i follows path point i, so the lane keeps its offset whatever piece moved.</summary>
    public void UpdateWaypoints()
    {
        var pathPoints = Pelto_PathManager.Instance.pathPoints;
        for (int i = 0; i < pathPoints.Count && i < points.Count; i++)
        {
            if (pathPoints[i].IsAlive())
                Place(points[i], pathPoints[i]);
        }
    }

    /// <summary>Needs at least two waypoints.</summary>
    public Vector3 FindClosestPointOnPath(Vector3 target, out Vector3 direction) =>
        PathSearch.Closest(points, target, out direction, out _);

    private void Place(SceneObject waypoint, SceneObject bone) =>
        waypoint.SetPose(bone.Position + new Vector3(initialDistance, 0f, 0f), bone.Rotation);
}
