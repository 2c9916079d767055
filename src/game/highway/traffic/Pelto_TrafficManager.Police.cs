namespace ClosePass.Game;

// Police waves: points from distance and knock-outs give a star level from 0 to 5, and the star level sets how often
// and how many police cars come up behind the player.
public sealed partial class Pelto_TrafficManager
{
    /// <summary>Police points for each knocked-out police car.</summary>
    private const int PointsPerKnock = 100;

    /// <summary>Police points for each kilometre driven.</summary>
    private const int PointsPerKilometre = 500;

    /// <summary>Police cars come up this far behind the player.</summary>
    private const float PoliceBehind = 30f;

    /// <summary>
    /// Seconds of game time before a knocked-out police car is gone. Its explosion comes 1.5 s of real time after the
    /// knock-out, which is at most as much game time; a wreck destroyed before that vanished in mid-air, unexploded.
    /// </summary>
    private const float PoliceRemovalDelay = 2f;

    /// <summary>The least points of stars 1 to 5.</summary>
    private static readonly int[] StarThresholds = [1000, 2000, 4000, 6000, 10000];

    public Template[] policeCars = [];
    public List<SceneObject> listPoliceCars = [];
    public bool rightLane = true;
    public int currentPoliceCount;
    public int[] maxPoliceCount = [2, 2, 3, 4, 4, 5];
    public int starPlayer;
    public int minStar;
    public int maxStar = 5;
    public int pointKnock;
    public int pointDistance;
    public float firstDelaySpawnPoliceCar = 5f;
    public float[] delaySpawnPoliceCar = [3.5f, 3f, 2.5f, 2f, 1.5f, 1f];
    public float currentDelaySpawnPoliceCar = 3.5f;
    public float timerSpawnPoliceCar;
    public bool isStartLevelPolice;

    /// <summary>Each police template's solid box, measured on its first car.</summary>
    private readonly Dictionary<Template, Bounds> policeFootprints = [];

    public void InitPoliceMode()
    {
        listPoliceCars = [];
        starPlayer = 0;
        pointKnock = 0;
        pointDistance = 0;
        currentPoliceCount = 0;
        timerSpawnPoliceCar = firstDelaySpawnPoliceCar;
        isStartLevelPolice = true;
    }

    public void SpawnPoliceLevel()
    {
        if (timerSpawnPoliceCar > 0f)
        {
            timerSpawnPoliceCar -= Time.Delta;
            return;
        }

        UpdateTimeSpawnPoliceCar();
        SpawnPoliceCar();
    }

    public void UpdateTimeSpawnPoliceCar() => currentDelaySpawnPoliceCar = delaySpawnPoliceCar[starPlayer];

    /// <summary>
    /// A police car from a standstill behind the player, on alternate sides of the middle. At the cap nothing happens,
    /// and the attempt repeats each frame until a slot frees up.
    /// </summary>
    /// <returns>Whether a police car came onto the road.</returns>
    public bool SpawnPoliceCar()
    {
        if (currentPoliceCount >= maxPoliceCount[starPlayer] || policeCars.Length == 0)
            return false;

        float playerZ = Druvo_SceneManager.Instance?.activePlayerVehicle.IfAlive()?.Owner.Position.Z ?? 0f;
        var template = policeCars[Rng.Range(0, policeCars.Length)];
        if (!policeFootprints.TryGetValue(template, out var footprint))
            policeFootprints[template] = footprint = MeasureFootprint(template);

        if (FreeSide(footprint, new Vector3(rightLane ? -1f : 1f, 0f, playerZ - PoliceBehind)) is not { } place)
            return false;

        currentPoliceCount++;
        timerSpawnPoliceCar = currentDelaySpawnPoliceCar;
        rightLane = !rightLane;
        listPoliceCars.Add(template.Instantiate(place, Quaternion.Identity, spawnedTrafficCarsContainer));
        return true;
    }

    /// <summary>
    /// The place on the side due, or, where a car is in the way, the same place on the other side: a police car that
    /// came on inside a traffic car threw both across the road. Where both are taken, or the camera looks back at
    /// the place, it waits: the caller tries again on a later frame.
    /// </summary>
    private Vector3? FreeSide(Bounds footprint, Vector3 due)
    {
        var camera = Camera.Main;
        foreach (var place in (ReadOnlySpan<Vector3>)[due, due with { X = -due.X }])
        {
            var box = new Bounds(footprint.Center + place, footprint.Size);
            if (!IsRoomFor(box))
                continue;

            return camera is null || IsOutOfSight(camera, box) ? place : null;
        }

        return null;
    }

    /// <summary>The solid box of the template's cars, about their position, read off a copy that never comes on.</summary>
    private static Bounds MeasureFootprint(Template template)
    {
        var probe = template.InstantiateInactive();
        var footprint = SolidBoxOf(probe) is { } solid ? new Bounds(solid.Bounds.Center - probe.Position, solid.Bounds.Size) : default;
        probe.DestroyNow();
        return footprint;
    }

    /// <summary>A knocked-out police car: points for the player, a free slot, and the wreck gone once it has blown up.</summary>
    public void RemovePoliceCar(SceneObject police)
    {
        if (!listPoliceCars.Remove(police))
            return;

        pointKnock += PointsPerKnock;
        currentPoliceCount = Math.Max(0, currentPoliceCount - 1);
        UpdateStar(pointDistance + pointKnock);
        police.Destroy(PoliceRemovalDelay);
    }

    public void RemoveAllPoliceCars()
    {
        foreach (var police in listPoliceCars)
            police.Destroy();

        listPoliceCars.Clear();
        currentPoliceCount = 0;
    }

    public void UpdateStar(int points)
    {
        int stars = 0;
        while (stars < StarThresholds.Length && points >= StarThresholds[stars])
            stars++;

        starPlayer = stars;
        PoliceDisplay()?.SetStars(starPlayer);
    }

    public void AddPointKnock(int value)
    {
        pointKnock += value;
        UpdateStar(pointKnock + pointDistance);
    }

    public void UpdatePointDistance(float km)
    {
        pointDistance = (int)(km * PointsPerKilometre);
        UpdateStar(pointKnock + pointDistance);
    }

    public int GetScorePolideMode() => pointKnock + pointDistance;

    private static PoliceUI? PoliceDisplay() => GameplayUI.Current?.policeUI;

    private void RunPoliceWaves()
    {
        float km = GameplayManager?.player.IfAlive()?.distance ?? 0f;
        pointDistance = (int)(km * PointsPerKilometre);
        UpdateStar(pointKnock + pointDistance);
        PoliceDisplay()?.SetPoints(pointKnock + pointDistance);
        SpawnPoliceLevel();
    }
}
