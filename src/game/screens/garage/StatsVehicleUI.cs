using static System.FormattableString;

namespace ClosePass.Game;

/// <summary>
/// The upgrade screen's bars of the current car: what it has, and what its upgrade parts add. It shows what it last
/// worked out until the screen asks again.
/// </summary>
public sealed class StatsVehicleUI : BaseInfoVehicleUI
{
    public Image? vehicleStats_Engine;
    public Image? vehicleStats_Handling;
    public Image? vehicleStats_Speed;
    public Image? vehicleStats_Nitro;
    public Image? vehicleStats_Engine_Upgraded;
    public Image? vehicleStats_Handling_Upgraded;
    public Image? vehicleStats_Speed_Upgraded;
    public Image? vehicleStats_Nitro_Upgraded;
    public Label? pointText;
    public Label? vehicleStats_Engine_Text;
    public Label? vehicleStats_Handling_Text;
    public Label? vehicleStats_Speed_Text;
    public Label? vehicleStats_Nitro_Text;
    public Label? vehicleStats_Engine_BonusText;
    public Label? vehicleStats_Handling_BonusText;
    public Label? vehicleStats_Speed_BonusText;
    public Label? vehicleStats_Nitro_BonusText;

    public static float SpeedFill(float maximumSpeed) => Maths.Clamp01((maximumSpeed + 200f) / 1000f);

    public static float EngineFill(float torque) => Maths.Clamp01((torque + 400f) / 2400f);

    public static float HandlingFill(float traction) => Maths.Clamp01((traction + 0.3f) / 0.8f);

    public static float NitroFill(float seconds) => Maths.Clamp01(seconds / 10f);

    public static float EngineUpgradedFill(float defEngine, float efficiency) =>
        Maths.Clamp01((defEngine * efficiency + 400f) / 1200f);

    /// <summary>A shorter final drive is a faster car, so the bar grows as the ratio falls from 5.31 to 2.8.</summary>
    public static float SpeedUpgradedFill(float defRatio, float efficiency)
    {
        float share = Maths.Clamp01(efficiency - 1f);
        float ratio = defRatio + (0.6f * defRatio - defRatio) * share;
        float fromShortest = (ratio - 2.8f) / 2.51f;
        return fromShortest < 0f ? 1f : 1f - MathF.Min(fromShortest, 1f);
    }

    private Routine? followUp;

    /// <summary>
    /// Shows the car as it is now, and once more a frame later: the car works out its top speed from its drivetrain
    /// once a frame, so a car just put on show reads 0 km/h, and one just upgraded its old top speed, until then.
    /// </summary>
    public void UpdateUI()
    {
        Show();
        followUp?.Stop();
        followUp = Owner.IsActive ? StartRoutine(ShowAgainNextFrame()) : null;
    }

    private IEnumerator<Wait> ShowAgainNextFrame()
    {
        yield return Wait.NextFrame;
        Show();
        followUp = null;
    }

    private void Show()
    {
        ShowIdentity(GameData.CarInfoSelect);
        if (Pelto_MainMenuManager.Instance?.currentCar is not { } car || !car.IsAlive())
            return;

        var controller = car.carController;
        var engine = controller?.Engine;
        var stability = controller?.Stability;
        var upgrades = controller?.Customizer?.UpgradeManager;
        pointText?.Write(UpgradeInfo.CurrentPoint(car, upgrades));
        float topSpeed = controller?.maximumSpeed ?? 0f;
        Bar(vehicleStats_Speed, SpeedFill(topSpeed), vehicleStats_Speed_Text, Invariant($"{topSpeed:F0} KMP"));
        if (engine is not null)
        {
            float torque = engine.maximumTorqueAsNM;
            Bar(vehicleStats_Engine, EngineFill(torque), vehicleStats_Engine_Text, Invariant($"{torque:F0} RPM"));
        }

        if (stability is not null)
        {
            float traction = stability.tractionHelperStrength;
            Bar(vehicleStats_Handling, HandlingFill(traction), vehicleStats_Handling_Text, Invariant($"{traction:F2} G"));
        }

        float nitro = car.NitroSpeedTime;
        Bar(vehicleStats_Nitro, NitroFill(nitro), vehicleStats_Nitro_Text, Invariant($"{nitro:F1} s"));
        vehicleStats_Nitro_BonusText?.Text = Invariant($"{1f:F1} s");
        ShowUpgraded(upgrades, stability);
    }

    private static void Bar(Image? bar, float fill, Label? label, string text)
    {
        if (bar is null)
            return;

        bar.FillAmount = fill;
        label?.Text = text;
    }

    private void ShowUpgraded(Druvo_VehicleUpgrade_UpgradeManager? upgrades, Druvo_Stability? stability)
    {
        vehicleStats_Engine_Upgraded?.FillAmount = upgrades?.Engine is { } engine
            ? EngineUpgradedFill(engine.defEngine, engine.efficiency)
            : 0f;
        vehicleStats_Handling_Upgraded?.FillAmount = upgrades?.Handling is not null && stability is not null
            ? HandlingFill(stability.tractionHelperStrength)
            : 0f;
        vehicleStats_Speed_Upgraded?.FillAmount = upgrades?.Speed is { } speed
            ? SpeedUpgradedFill(speed.defRatio, speed.efficiency)
            : 0f;
    }
}
