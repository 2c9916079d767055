using static System.FormattableString;

namespace ClosePass.Game;

/// <summary>The showroom's panel of the car on show, which follows it every frame.</summary>
public sealed class InfoVehicleMainUI : BaseInfoVehicleUI
{
    public Label? speedText;
    public Label? handlingText;
    public Label? nitroText;

    /// <summary>Nothing: the panel keeps itself up to date.</summary>
    public void UpdateUI() { }

    protected override void OnFrame()
    {
        if (Pelto_MainMenuManager.Instance?.currentCar is not { } car || !car.IsAlive())
            return;

        if (car.carInfo is { } carInfo)
            ShowIdentity(carInfo);
        prText?.Write(UpgradeInfo.CurrentPoint(car, car.carController?.Customizer?.UpgradeManager));
        var controller = car.carController;
        speedText?.Text = Invariant($"{controller?.maximumSpeed ?? 0f:F0}");
        handlingText?.Text = Invariant($"{controller?.Stability?.tractionHelperStrength ?? 0f:F2}");
        nitroText?.Text = Invariant($"{car.NitroSpeedTime:F2}");
    }
}
