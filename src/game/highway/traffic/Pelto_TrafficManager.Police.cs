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

    /// <summary>Seconds before a removed police car is gone from the road.</summary>
    private const float PoliceRemovalDelay = 1f;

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

    /// <summary>At the cap nothing happens, and the attempt repeats each frame until a slot frees up.</summary>
    public void SpawnPoliceCar()
    {
        if (currentPoliceCount >= maxPoliceCount[starPlayer] || policeCars.Length == 0)
            return;

        currentPoliceCount++;
        timerSpawnPoliceCar = currentDelaySpawnPoliceCar;
        float x = rightLane ? -1f : 1f;
        rightLane = !rightLane;
        var playerCar = Druvo_SceneManager.Instance?.activePlayerVehicle.IfAlive()?.Owner;
        float playerZ = playerCar?.Position.Z ?? 0f;
        var template = policeCars[Rng.Range(0, policeCars.Length)];
        var police = template.Instantiate(new Vector3(x, 0f, playerZ - PoliceBehind), Quaternion.Identity, spawnedTrafficCarsContainer);

        // It comes up from behind at the player's pace: from a standstill it would drop a hundred metres back before
        // it got going, and a player who kept the pace up would never see it.
        if (police.Get<Body>() is { } body && playerCar?.Get<Body>() is { } playerBody)
            body.Velocity = new Vector3(0f, 0f, MathF.Max(playerBody.Velocity.Z, 0f));

        listPoliceCars.Add(police);
    }

    /// <summary>A knocked-out police car: points for the player, a free slot, and the wreck gone a second later.</summary>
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
