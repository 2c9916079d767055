namespace ClosePass.Game;

/// <summary>
/// Rows of traps in the right half of the road, laid ahead of the player and taken up again behind: the traffic
/// drives in the left half. Both the six-lane mode and the six-lane missions lay them.
/// </summary>
public sealed class TrapRows
{
    public const string TrapPath = "MissionTemplate/Trap";

    public Template? template;
    public readonly List<SceneObject> activeTraps = [];
    public float lastSpawnZ;
    public float minSpacing;
    public float maxSpacing;
    public float recycleDistance;
    public float maxDistance;
    public float firstTrapOffset = 100f;

    private readonly List<float> freeLanes = [];
    private readonly List<float> rowLanes = [];

    /// <summary>Switches every trap off and lays the first rows from a point ahead of the player.</summary>
    public void Begin(float playerZ, IReadOnlyList<float> lanes, Func<int> trapsPerRow)
    {
        foreach (var trap in activeTraps)
            trap.Get<InteractObject>()?.SetUp(false);

        lastSpawnZ = playerZ + firstTrapOffset;
        Fill(playerZ, lanes, trapsPerRow);
    }

    /// <summary>
    /// How far ahead of the player the road is kept full: the authored distance, but never short of what the camera
    /// sees, which stands behind the player. A new row then always comes beyond sight, at the longest draw distance too.
    /// </summary>
    public float Reach => MathF.Max(maxDistance, Camera.Main?.FarPlane ?? 0f);

    /// <summary>Lays rows until they reach the distance ahead that is kept full.</summary>
    public void Fill(float playerZ, IReadOnlyList<float> lanes, Func<int> trapsPerRow)
    {
        float reach = Reach;
        while (lastSpawnZ < playerZ + reach)
        {
            lastSpawnZ += Rng.Range(minSpacing, maxSpacing);
            PlaceRow(lanes, trapsPerRow());
        }
    }

    /// <summary>Takes up each trap left far enough behind, starting a new row with it.</summary>
    public void Recycle(float playerZ, IReadOnlyList<float> lanes, Func<int> trapsPerRow)
    {
        for (int i = 0; i < activeTraps.Count; i++)
        {
            var trap = activeTraps[i];
            if (!trap.IsActiveSelf || trap.Position.Z >= playerZ - recycleDistance)
                continue;

            lastSpawnZ += Rng.Range(minSpacing, maxSpacing);
            PlaceRow(lanes, trapsPerRow(), reuse: trap);
        }

        Fill(playerZ, lanes, trapsPerRow);
    }

    /// <summary>Moves the traps and the next row back with the world.</summary>
    public void Shift(float zl)
    {
        foreach (var trap in activeTraps)
            trap.Position -= new Vector3(0f, 0f, zl);

        lastSpawnZ -= zl;
    }

    /// <summary>
    /// A row of traps, each in a lane of its own in the right half of the road. A row never asks for more lanes than
    /// that half has, so the draw always ends.
    /// </summary>
    private void PlaceRow(IReadOnlyList<float> lanes, int count, SceneObject? reuse = null)
    {
        int n = lanes.Count;
        freeLanes.Clear();
        for (int i = n / 2; i < n; i++)
            freeLanes.Add(lanes[i]);

        if (freeLanes.Count == 0)
            freeLanes.Add(0f);

        rowLanes.Clear();
        count = Math.Min(count, freeLanes.Count);
        for (int i = 0; i < count; i++)
        {
            int pick = Rng.Range(0, freeLanes.Count);
            rowLanes.Add(freeLanes[pick]);
            freeLanes.RemoveAt(pick);
        }

        for (int i = 0; i < rowLanes.Count; i++)
        {
            var trap = i == 0 && reuse is not null ? reuse : TakeFreeTrap();
            if (trap is null)
                return;

            trap.Position = new Vector3(rowLanes[i], 0f, lastSpawnZ);
            trap.SetActive(true);
            trap.Get<InteractObject>()?.SetTrap();
        }
    }

    private SceneObject? TakeFreeTrap()
    {
        foreach (var trap in activeTraps)
        {
            if (!trap.IsActiveSelf)
                return trap;
        }

        if (template is null)
            return null;

        var made = template.Instantiate(null);
        activeTraps.Add(made);
        return made;
    }

    /// <summary>The lanes that a row was laid in last, for checking.</summary>
    public IReadOnlyList<float> LastRowLanes => rowLanes;
}
