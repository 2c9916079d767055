namespace ClosePass.Game;

// Times are readings of Time.RealNow.
public sealed partial class TrackingData
{
    public static float CarClickLastTime
    {
        get => State.CarClickLastTime;
        set => State.CarClickLastTime = value;
    }

    /// <summary>The id of the car last clicked in the showroom; -1 before the first.</summary>
    public static int CarClickLastId
    {
        get => State.CarClickLastId;
        set => State.CarClickLastId = value;
    }

    public static float IngameTimeStart
    {
        get => State.IngameTimeStart;
        set => State.IngameTimeStart = value;
    }

    /// <summary>When the race was lost or left; 0 until then.</summary>
    public static float IngameTimeLose
    {
        get => State.IngameTimeLose;
        set => State.IngameTimeLose = value;
    }

    /// <summary>Whether this race's "level_end" has been sent.</summary>
    public static bool IngameLevelEndLogged
    {
        get => State.IngameLevelEndLogged;
        set => State.IngameLevelEndLogged = value;
    }

    private static Memory State => World.Current.Shared<Memory>();

    private sealed class Memory
    {
        public float CarClickLastTime { get; set; }

        public int CarClickLastId { get; set; } = NoClick;

        public float IngameTimeStart { get; set; }

        public float IngameTimeLose { get; set; }

        public bool IngameLevelEndLogged { get; set; }
    }
}
