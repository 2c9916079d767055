namespace ClosePass.Game;

/// <summary>
/// The road's centre line: every bone of every road piece, kept in order along z. It tracks the bones near and ahead of
/// the player, and answers where on the road a point lies.
/// </summary>
[TickOrder(-20)]
public sealed class Pelto_PathManager : Component
{
    /// <summary>Bones farther than this from the player leave the near list.</summary>
    private const float NearRange = 125f;

    /// <summary>Bones this close count as ahead of the player, even when they lie a little behind.</summary>
    private const float AlongsideRange = 20f;

    private static Pelto_PathManager? instance;

    public PlayerCtrl? player;
    public List<SceneObject> pathPoints = [];
    public List<SceneObject> closestPathPointsToPlayer = [];
    public SceneObject? closestPathPointToPlayer;
    public float interval = 0.5f;
    public float nextTime;

    /// <summary>The scene's path, or a new one on an object of its own.</summary>
    public static Pelto_PathManager Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;

            instance = Scenes.Find<Pelto_PathManager>() ?? new SceneObject(nameof(Pelto_PathManager)).Add<Pelto_PathManager>();
            return instance;
        }
    }

    /// <summary>The zero vector, facing world forward, while the path has fewer than two points.</summary>
    public Vector3 FindClosestPointOnPath(Vector3 target, out Vector3 direction)
    {
        if (pathPoints.Count < 2)
        {
            direction = Vectors.Forward;
            return Vector3.Zero;
        }

        return PathSearch.Closest(pathPoints, target, out direction, out _);
    }

    /// <summary>The first bone of the nearest segment; null while the path has fewer than two points.</summary>
    public SceneObject? FindClosestPointOnPathWithTransform(Vector3 target, out Vector3 direction)
    {
        if (pathPoints.Count < 2)
        {
            direction = Vectors.Forward;
            return null;
        }

        PathSearch.Closest(pathPoints, target, out direction, out int segment);
        return pathPoints[segment];
    }

    /// <summary>From the nearest qualified bone towards one a third of the way along the near list.</summary>
    public Vector3 GetPathAngle()
    {
        var first = GetFirstClosestPoint();
        var middle = first is null ? null : GetMiddleClosestPoint(first);
        return first is not null && middle is not null ? middle.Position - first.Position : Vector3.Zero;
    }

    public SceneObject? GetFirstClosestPoint() => closestPathPointsToPlayer.Find(point => point.IsAlive());

    public SceneObject GetMiddleClosestPoint(SceneObject target)
    {
        int position = target.IsAlive() ? closestPathPointsToPlayer.IndexOf(target) : -1;
        if (position < 0)
            return target;

        return closestPathPointsToPlayer[(closestPathPointsToPlayer.Count - (position + 1)) / 3];
    }

    public SceneObject? GetLastClosestPoint() => closestPathPointsToPlayer.FindLast(point => point.IsAlive());

    /// <summary>The piece that carries a bone; null when none does.</summary>
    public Pelto_CurvedRoad? FindRoadByTransform(SceneObject bone)
    {
        // A plain loop, as this is asked each frame and a lambda that captured the bone was garbage each time.
        if (Pelto_CurvedRoadManager.Instance?.spawnedRoads is not { } roads)
            return null;

        foreach (var road in roads)
        {
            if (road.IsAlive() && bone.IsWithin(road.Owner))
                return road;
        }

        return null;
    }

    public Pelto_CurvedRoad? FindRoadByPlayer() =>
        closestPathPointToPlayer is { } bone && Pelto_CurvedRoadManager.Instance is not null ? FindRoadByTransform(bone) : null;

    public void AddPath(Pelto_CurvedRoad piece)
    {
        foreach (var bone in piece.bones)
        {
            if (bone.IsAlive() && !pathPoints.Contains(bone))
                pathPoints.Add(bone);
        }
    }

    public void ProcessPath()
    {
        if (pathPoints.Count > 2)
            CheckPathPoints();

        if (player.IsAlive())
            closestPathPointToPlayer = FindClosestPointOnPathWithTransform(player.Owner.Position, out _);

        var direction = GetPathAngle();
        if (direction.LengthSquared() > 0.0001f)
            Owner.Rotation = Rotations.Look(direction.Normalized());
    }

    /// <summary>Keeps the near list to the bones within reach that are alongside or ahead, then re-sorts the path.</summary>
    /// <remarks>The path is sorted even before there is a player: the lanes copy it by index.</remarks>
    public void CheckPathPoints()
    {
        if (!player.IsAlive())
        {
            SortByZPosition();
            return;
        }

        var playerCar = player.Owner;
        foreach (var bone in pathPoints)
        {
            if (!bone.IsAlive())
                continue;

            bool isNear = Vector3.Distance(bone.Position, playerCar.Position) < NearRange;
            bool isListed = closestPathPointsToPlayer.Contains(bone);
            if (isNear && !isListed)
                closestPathPointsToPlayer.Add(bone);
            else if (!isNear && isListed)
                closestPathPointsToPlayer.Remove(bone);

            if (!IsInFront(playerCar, bone))
                closestPathPointsToPlayer.Remove(bone);
        }

        SortByZPosition();
    }

    public void SortByZPosition()
    {
        pathPoints.RemoveAll(point => !point.IsAlive());
        pathPoints.Sort(static (a, b) => a.Position.Z.CompareTo(b.Position.Z));
    }

    public static bool IsInFront(SceneObject target, SceneObject other)
    {
        var toOther = other.Position - target.Position;
        return toOther.Length() < AlongsideRange || Vector3.Dot(toOther, target.Forward) > 0f;
    }

    protected override void OnEnable()
    {
        Pelto_Events.OnPlayerSpawned += KeepPlayer;
        Pelto_CurvedRoadManager.OnAllRoadsAligned += AddAllPieces;
        Pelto_CurvedRoadManager.OnRoadAligned += ProcessAfterMove;
    }

    protected override void OnDisable()
    {
        Pelto_Events.OnPlayerSpawned -= KeepPlayer;
        Pelto_CurvedRoadManager.OnAllRoadsAligned -= AddAllPieces;
        Pelto_CurvedRoadManager.OnRoadAligned -= ProcessAfterMove;
    }

    protected override void OnFrame()
    {
        if (Time.Now < nextTime)
            return;

        nextTime += interval;
        ProcessPath();
    }

    private void KeepPlayer(PlayerCtrl spawned) => player = spawned;

    private void AddAllPieces(List<Pelto_CurvedRoad> pieces)
    {
        foreach (var piece in pieces)
            AddPath(piece);
    }

    private void ProcessAfterMove(Pelto_CurvedRoad piece) => ProcessPath();
}
