namespace Glintra;

/// <summary>Moves its object through authored points, and leaves it wherever it is when it stops.</summary>
public sealed class MoveAlongPathProvider : TweenProviderBase
{
    private const float LookAhead = 0.01f;

    public List<Path> paths = [];
    public TweenPathType typePath = TweenPathType.CatmullRom;

    /// <summary>The path is followed in three dimensions whatever this says.</summary>
    public TweenPathMode pathMode = TweenPathMode.Full3D;

    public bool isClosedPath;
    public bool isLocal = true;
    public bool isStartFirstPoint = true;
    public bool isLookAt;

    public override object? GetStartValue() => null;

    public override object? GetEndValue() => null;

    /// <summary>Appends the object's present pose in the world.</summary>
    public void AddPathPoint() => AddPathPoint(Owner.Position, Owner.Rotation);

    public void AddPathPoint(Vector3 position, Quaternion rotation) => paths.Add(new Path(paths.Count, position, rotation));

    public void RemovePathPoint(Path path) => paths.Remove(path);

    protected override Tween? Build()
    {
        if (paths.Count == 0)
        {
            Log.Warning("Path points are not defined!");
            return null;
        }

        if (isStartFirstPoint)
            Owner.SetPose(paths[0].position, paths[0].rotation);

        List<Vector3> points = [.. paths.Select(point => point.position)];
        if (isClosedPath)
            points.Add(points[0]);

        var type = typePath == TweenPathType.Linear ? TweenPathType.Linear : TweenPathType.CatmullRom;
        return Owner.TweenAlong(points, settings.duration, type, isLocal, isLookAt ? LookAhead : 0f);
    }

    /// <param name="index">Its place in the list when it was added.</param>
    public sealed record Path(int index, Vector3 position, Quaternion rotation);
}
