using System.Globalization;

namespace ClosePass.Game;

/// <summary>The game's own analytics events about races, unlocks and the wheel, and the words that they use.</summary>
public sealed partial class TrackingData : SdkSceneSingleton<TrackingData>
{
    /// <summary>Stands for a car that is known only by its name.</summary>
    public const int NoCarId = int.MinValue;

    private const int NoClick = -1;

    public static string SelectedMode => LowerCase(GameData.SelectedMode);

    public static string SelectedMap => GetMap();

    /// <summary>A lost duel offers no second chance, so its end is reported with the loss.</summary>
    public static bool IsLogEndWhenLose => GameData.SelectedMode == EModeGame.Dual;

    /// <summary>A new map of the parameters that every race event has.</summary>
    public static Dictionary<string, object?> GetCurGameData => new()
    {
        ["mode"] = SelectedMode,
        ["map"] = SelectedMap,
        ["car_id"] = GetCarId(DataGame.CarData.CurrentIDCar, DataGame.CarData.CurrentCar.carName),
    };

    private static int StoredLevel => GameData.GetLevel(GameData.SelectedMode);

    public static string GetMap() => $"{LowerCase(GameData.SelectedTheme)}_{LowerCase(GameData.SelectedStreets)}";

    /// <summary>Such as "007_red_fox", or only the half that is known.</summary>
    public static string GetCarId(int carId = NoCarId, string? carName = null)
    {
        string name = (carName ?? "").ToLowerInvariant().Replace(' ', '_');
        if (carId == NoCarId)
            return name.Length == 0 ? "none" : name;

        return name.Length == 0 ? ThreeDigits(carId) : $"{ThreeDigits(carId)}_{name}";
    }

    public static string GetLevelId(int level) => ThreeDigits(level);

    public static int GetDuration(float timeStart) => GetDuration(timeStart, Time.RealNow);

    public static int GetDuration(float timeStart, float timeEnd) => Maths.RoundToInt(timeEnd - timeStart);

    /// <summary>Called when the player gets control of the car.</summary>
    public static void ResetLevel()
    {
        IngameTimeStart = Time.RealNow;
        IngameTimeLose = 0f;
        IngameLevelEndLogged = false;
    }

    public static void LogLevelStart() => Send("level_start", RaceParameters(StoredLevel));

    /// <param name="level">The level that was won, which the stored progress has left behind by now.</param>
    public static void LogLevelWin(int level)
    {
        Send("level_win", RaceParameters(level, endedAt: Time.RealNow));
        SendEnd(RaceParameters(level, endedAt: Time.RealNow), "win");
    }

    public static void LogLevelLose() => Send("level_lose", RaceParameters(StoredLevel, IngameTimeLose));

    public static void LogLevelRevive() => Send("level_revive", RaceParameters(StoredLevel, IngameTimeLose));

    public static void LogLevelQuit()
    {
        IngameTimeLose = Time.RealNow;
        LogLevelEnd("quit");
    }

    public static void LogLevelEnd(string status) => SendEnd(RaceParameters(StoredLevel, IngameTimeLose), status);

    /// <param name="type">"free" or "ad".</param>
    public static void LogSpin(string type) => Send("spin_done", new() { ["type"] = type });

    internal static void LogCarUnlock(int carIndex) => Send("car_unlock", new() { ["car_id"] = GetCarId(carIndex) });

    internal static void LogComponentUnlock(string carName, Pelto_CartItem.CartItemType kind, int index) =>
        Send("component_unlock", new()
        {
            ["name"] = $"{LowerCase(kind)}_{ThreeDigits(index)}",
            ["car_id"] = GetCarId(NoCarId, carName),
        });

    protected override void OnCreate()
    {
        base.OnCreate();
        CarClickLastId = NoClick;
    }

    private static Dictionary<string, object?> RaceParameters(int level, float? endedAt = null)
    {
        var parameters = GetCurGameData;
        parameters["level_id"] = GetLevelId(level);
        if (endedAt is { } end)
            parameters["duration"] = GetDuration(IngameTimeStart, end);

        return parameters;
    }

    private static void SendEnd(Dictionary<string, object?> parameters, string status)
    {
        IngameLevelEndLogged = true;
        parameters["status"] = status;
        Send("level_end", parameters);
    }

    private static void Send(string eventName, Dictionary<string, object?> parameters) =>
        AnalyticsManager.LogEvent(eventName, parameters, isLogAll: true);

    private static string LowerCase(Enum value) => value.ToString().ToLowerInvariant();

    private static string ThreeDigits(int number) => number.ToString("D3", CultureInfo.InvariantCulture);
}
