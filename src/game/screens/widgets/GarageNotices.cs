namespace ClosePass.Game;

/// <summary>What the menus tell the garage's screens, which listen while they are open.</summary>
public static class GarageNotices
{
    /// <summary>A car was granted, so the showroom's list must show it owned.</summary>
    public static event Action? CarsChanged;

    public static void RaiseCarsChanged() => CarsChanged?.Invoke();
}
