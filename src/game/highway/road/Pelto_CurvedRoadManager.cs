namespace ClosePass.Game;

/// <summary>
/// The endless road: a fixed set of pieces laid end to end along +z. Each frame every piece that the camera has left
/// more than 100 m behind moves to the front of the chain. It also hosts the road's pick-ups and drives the world bend.
/// </summary>
[TickOrder(-10)]
public sealed partial class Pelto_CurvedRoadManager : Component
{
    public const string ContainerName = "Pelto_CurvedRoads";
    public const string ItemsPath = "Other/ItemObjs";

    /// <summary>A piece whose end lies this far behind the camera is moved to the front.</summary>
    private const float RecycleDistance = 100f;

    /// <summary>Fewer pieces than this could not keep the road ahead of the camera.</summary>
    private const int LeastPieces = 3;

    /// <summary>After a race only the pieces under and around the player stay drawn.</summary>
    private const int PiecesShownAfterRace = 3;

    private static Pelto_CurvedRoadManager? instance;

    public delegate void onAllRoadsAligned(List<Pelto_CurvedRoad> roads);

    public delegate void onRoadAligned(Pelto_CurvedRoad road);

    /// <summary>Raised once, while the manager is created; listeners must already be there.</summary>
    public static event onAllRoadsAligned? OnAllRoadsAligned;

    public static event onRoadAligned? OnRoadAligned;

    public PlayerCtrl? player;
    public RoadObjects[] roads = [];

    /// <summary>In creation order, which never changes.</summary>
    public List<Pelto_CurvedRoad> spawnedRoads = [];

    /// <summary>The front of the chain: the piece attached last.</summary>
    public Pelto_CurvedRoad? lastRoad;
    public SceneObject? spawnedRoadsContainer;
    public WorldBend? bendController;
    public ItemsCtrl? itemsCtrl;

    public static Pelto_CurvedRoadManager? Instance =>
        instance.IsAlive() ? instance : instance = Scenes.Find<Pelto_CurvedRoadManager>();

    /// <summary>Pick-ups on the road, for Endless races and Bonus missions.</summary>
    public void ShowItems(bool isShow)
    {
        if (isShow)
        {
            if (Resources.Load<Template>(ItemsPath) is not { } template)
                return;

            itemsCtrl = template.Instantiate(Vector3.Zero, Quaternion.Identity).Get<ItemsCtrl>();
            itemsCtrl?.Init();
            return;
        }

        if (itemsCtrl.IsAlive())
            itemsCtrl.Owner.Destroy();

        itemsCtrl = null;
    }

    /// <summary>All pieces, or after a race only the three rearmost.</summary>
    public void ShowRoad(bool isAll)
    {
        if (spawnedRoadsContainer is not { } container)
            return;

        for (int i = 0; i < container.Children.Count; i++)
            container.Children[i].SetActive(isAll || i < PiecesShownAfterRace);
    }

    /// <summary>True once the end point lies more than 100 m behind the other.</summary>
    public static bool IsInFront(SceneObject target, SceneObject other)
    {
        var toOther = other.Position - target.Position;
        return toOther.Length() >= RecycleDistance && Vector3.Dot(toOther, target.Forward) > 0f;
    }

    protected override void OnCreate()
    {
        if (roads.Length == 0 || roads.All(entry => entry.road is null))
        {
            Log.Error("The road has no pieces to lay.");
            return;
        }

        while (spawnedRoads.Count < LeastPieces)
            LayAllTemplates();

        OnAllRoadsAligned?.Invoke(spawnedRoads);
    }

    protected override void OnEnable() => Pelto_Events.OnPlayerSpawned += KeepPlayer;

    protected override void OnDisable() => Pelto_Events.OnPlayerSpawned -= KeepPlayer;

    protected override void OnStart() => StartBend();

    protected override void OnFrame()
    {
        Recycle();
        Tick();
    }

    private void KeepPlayer(PlayerCtrl spawned) => player = spawned;

    private void LayAllTemplates()
    {
        spawnedRoadsContainer = Scenes.FindObject(ContainerName) ?? new SceneObject(ContainerName);
        spawnedRoadsContainer.SetPose(Vector3.Zero, Quaternion.Identity);
        foreach (var entry in roads)
        {
            if (entry.road is not { } template)
                continue;

            var piece = template.Instantiate();
            spawnedRoads.Add(piece);
            piece.Owner.SetActive(true);
            piece.Owner.SetParent(spawnedRoadsContainer);
        }

        for (int i = 1; i < spawnedRoads.Count; i++)
            AttachBehind(spawnedRoads[i], spawnedRoads[i - 1]);
    }

    private static void AttachBehind(Pelto_CurvedRoad piece, Pelto_CurvedRoad previous)
    {
        if (previous.endPoint is { } end)
            piece.Owner.SetPose(end.Position, end.Rotation);
    }

    private void Recycle()
    {
        if (Camera.Main is not { } camera)
            return;

        var cameraRoot = camera.Owner.Root;
        foreach (var piece in spawnedRoads)
        {
            if (piece.endPoint is not { } end || !IsInFront(end, cameraRoot))
                continue;

            if (itemsCtrl.IsAlive())
                itemsCtrl.AnimateRoads();

            AttachBehind(piece, lastRoad ?? spawnedRoads[^1]);
            lastRoad = piece;
            piece.Owner.MoveToLast();
            OnRoadAligned?.Invoke(piece);
        }
    }

    /// <summary>One template of road piece.</summary>
    public sealed class RoadObjects
    {
        public Template<Pelto_CurvedRoad>? road;
    }
}
