namespace ClosePass.Game;

/// <summary>The six-lane mode's trap rows: more traps to a row the further the player gets.</summary>
public sealed class SixLaneManager : Component
{
    public Template? _trapTemplate;
    public readonly TrapRows traps = new() { minSpacing = 50f, maxSpacing = 100f, recycleDistance = 20f, maxDistance = 450f };

    public static SixLaneManager? Instance { get; private set; }

    public List<SceneObject> activeTraps => traps.activeTraps;

    private static Pelto_GamePlayManager? Race => Pelto_GamePlayManager.Instance;

    private static IReadOnlyList<float> Lanes => Race?.world.Lanes ?? [];

    /// <summary>Traps in a row at a distance in metres: one up to 1.5 km, two up to 7 km, then three.</summary>
    public static int TrapsPerRowAt(float metres) => metres switch
    {
        <= 1500f => 1,
        <= 7000f => 2,
        _ => 3,
    };

    protected override void OnCreate()
    {
        Instance ??= this;
        _trapTemplate ??= Resources.Load<Template>(TrapRows.TrapPath);
        traps.template = _trapTemplate;
        traps.Begin(Race?.player?.Owner.Position.Z ?? 0f, Lanes, TrapsPerRow);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnPhysicsStep()
    {
        if (GameData.SelectedMode != EModeGame.SixLane || Race?.player is not { } player)
            return;

        traps.Recycle(player.Owner.Position.Z, Lanes, TrapsPerRow);
    }

    // Reused rows follow the count for the distance as new rows do, so the road gets no easier behind 7 km.
    private static int TrapsPerRow() => TrapsPerRowAt((Race?.player?.distance ?? 0f) * 1000f);

    public void ResetTrap(float zl) => traps.Shift(zl);
}
