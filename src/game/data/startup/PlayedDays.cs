namespace ClosePass.Game;

/// <summary>
/// Counts each calendar day on which the game runs: the day it starts, and a new day that begins while it runs.
/// It must be created before the screens, which read the count.
/// </summary>
public sealed class PlayedDays : Component
{
    /// <summary>How often the calendar is looked at for a day that began while the game runs.</summary>
    private const float CheckSeconds = 10f;

    private DateTime countedDay;
    private float nextCheck;

    protected override void OnCreate() => Count();

    protected override void OnFrame()
    {
        if (Time.HostNow < nextCheck)
            return;

        nextCheck = Time.HostNow + CheckSeconds;
        if (Time.Date.Date != countedDay)
            Count();
    }

    private void Count()
    {
        countedDay = Time.Date.Date;
        GameData.CountPlayedDay(countedDay);
    }
}
