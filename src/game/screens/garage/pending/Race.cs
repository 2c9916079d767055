namespace ClosePass.Game.Pending;

// The race's side of the result screens and the garage car, at its smallest. The race's own classes, in the game's
// namespace, take the place of these the moment they exist.

public class PlayerCtrl : Component
{
    public CarInfo carInfo = new();
    public float distance;
    public float timeLeft;
    public bool isBonus;
    public int gold;
    public int gem;
    public int points;
    public GameRequire? gameRequire;
    public bool isCustomPaint = true;
    public bool isCustomRim = true;
    public bool isCustomTire = true;
    public bool isCustomPlate = true;
    public bool isCustomSpoiler = true;
    public float nitroSpeedTime = 2f;

    public Druvo_CarController? CarController => Owner.Get<Druvo_CarController>();

    private Druvo_VehicleUpgrade_UpgradeManager? Upgrades => CarController?.Customizer?.UpgradeManager;

    public int Point
    {
        get
        {
            int id = carInfo.id;
            var levels = Upgrades;
            int sum = levels is null ? 0 : levels.SpeedLevel + levels.EngineLevel + levels.HandlingLevel + levels.NOSLevel;
            return (int)(2f * id * sum) + 15 * id;
        }
    }

    public float NitroSpeedTime => nitroSpeedTime + carInfo.id / 10f + (Upgrades?.NOSLevel ?? 0);
}

public class Pelto_GamePlayManager : Component
{
    public static Pelto_GamePlayManager? Instance { get; set; }

    public PlayerCtrl player = null!;
    public int levelPlayer;

    public void MoveDirection(GameAPI.ELocation location) => GameAPI.Instance.MoveDirection(location);

    public void RestartGame() => GameAPI.Instance.StartGame();

    public void Revive() => Time.Scale = 1f;
}

public class Pelto_TrafficManager : Component
{
    public static Pelto_TrafficManager? Instance { get; set; }

    public int pointKnock;
    public int pointDistance;

    public int GetScorePolideMode() => pointKnock + pointDistance;
}

public class MissionManager : Component
{
    public static MissionManager? Instance { get; set; }

    public void RevivePolice() { }
}

public static class Pelto_Events
{
    public delegate void onVehicleChanged(int carIndex);

    public static event onVehicleChanged? OnVehicleChanged;

    public static void Event_OnVehicleChanged(int carIndex) => OnVehicleChanged?.Invoke(carIndex);
}

public static class Pelto_CreateAudioSource
{
    public static AudioSource NewAudioSource(
        SceneObject owner, string name, float minDistance, float maxDistance, float volume, AudioClip? clip, bool loop,
        bool playNow, bool destroyAfterPlaying)
    {
        var holder = owner.Find("All Audio Sources") ?? owner.AddChild("All Audio Sources");
        var source = holder.AddChild(name).Add<AudioSource>(audio =>
        {
            audio.Clip = clip;
            audio.Loop = loop;
            audio.Volume = volume;
        });
        if (playNow)
            source.Play();

        return source;
    }
}

public sealed class GameplayUI : View;
