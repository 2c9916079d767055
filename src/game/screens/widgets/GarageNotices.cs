namespace ClosePass.Game;

/// <summary>What the menus tell the garage's screens, which listen while they are open.</summary>
public static class GarageNotices
{
    /// <summary>A car was granted, so the showroom's list must show it owned.</summary>
    public static event Action? CarsChanged;

    /// <summary>The reward popup closed: prices may have become affordable.</summary>
    public static event Action? RewardClosed;

    public static void RaiseCarsChanged() => CarsChanged?.Invoke();

    public static void RaiseRewardClosed() => RewardClosed?.Invoke();
}
