/*
 * Shows live readings of the active player vehicle in text labels. On each frame OnFrame takes the
 * vehicle from the scene manager and passes it, or one of its wheels, to the static report
 * methods, which only read state and return text of several lines. Numbers go through the small
 * format helpers, which fix the culture so that decimals look the same on each machine.
 */
using System.Globalization;
using System.Text;

namespace ClosePass.Game;

/// <summary>A debug panel with the player car's numbers: each wheel, the aids, the drivetrain and the inputs.</summary>
public sealed class Druvo_Telemetry : Druvo_UIComponent
{
    /// <summary>
    /// Paired by index with the car's AllWheelColliders. The shorter array sets how many are
    /// filled: with 4 labels and 6 wheels, the last 2 wheels are not shown.
    /// </summary>
    public Label[] wheelTexts = [];
    public Label? vehicleText;
    public Label? inputsText;

    /// <summary>One wheel's lines.</summary>
    public static string WheelReport(Druvo_WheelCollider wheel)
    {
        var physics = wheel.Physics;
        // A wheel without physics gets a default hit, so its force and slips print as zero and its
        // collider name stays blank.
        var hit = physics?.Hit ?? default;
        return $"Name: {wheel.Owner.Name}\nRPM: {F0(wheel.Rpm)}\nTorque: {F0(wheel.AppliedMotorTorque)}\n"
            + $"Brake: {F0(wheel.AppliedBrakeTorque)}\nForce: {F0(hit.Force)}\nAngle: {F2(physics?.SteerAngle ?? 0f)}\n"
            + $"Slip_Sd: {F2(hit.SidewaysSlip)}\nSlip_Fwd: {F2(hit.ForwardSlip)}\nHit: {hit.Collider?.Owner.Name}";
    }

    /// <summary>The car's lines: the aids, the speeds, the revs, the gear and the torque.</summary>
    public static string VehicleReport(Druvo_CarController car)
    {
        var report = new StringBuilder();
        if (car.Stability is { } stability)
        {
            report.Append("ABS: ").Append(stability.ABSEngaged ? "Engaged" : "Not Engaged").Append('\n');
            report.Append("ESP: ").Append(stability.ESPEngaged ? "Engaged" : "Not Engaged").Append('\n');
            report.Append("TCS: ").Append(stability.TCSEngaged ? "Engaged" : "Not Engaged").Append('\n');
        }
        else
        {
            report.Append("ABS: Not Equipped\nESP: Not Equipped\nTCS: Not Equipped\n");
        }

        report.Append("Wheel Speed Average: ").Append(F0(car.wheelRPM2Speed)).Append('\n');
        report.Append("Physical Speed: ").Append(F0(car.speed)).Append('\n');
        report.Append("Engine RPM: ").Append(F0(car.engineRPM)).Append('\n');
        // Reverse is tested before neutral. The gear index counts from zero, so currentGear 2
        // prints "Gear: 3".
        report.Append(car.direction == -1 ? "Gear: R" : car.NGearNow ? "Gear: N" : "Gear: " + (car.currentGear + 1)).Append('\n');
        report.Append("Final Torque: ").Append(F0(car.producedDifferentialTorque)).Append('\n');
        report.Append("Controllable: ").Append(car.canControl ? "True" : "False");
        return report.ToString();
    }

    public static string InputsReport(Druvo_CarController car) =>
        $"Player Throttle: {F(car.throttleInput_P)}\nPlayer Steer: {F(car.steerInput_P)}\n"
        + $"Player Brake: {F(car.brakeInput_P)}\nPlayer Handbrake: {F(car.handbrakeInput_P)}\n"
        + $"Vehicle Throttle: {F(car.throttleInput_V)}\nVehicle Steer: {F(car.steerInput_V)}\n"
        + $"Vehicle Brake: {F(car.brakeInput_V)}\nVehicle Handbrake: {F(car.handbrakeInput_V)}";

    protected override void OnFrame()
    {
        // With no live vehicle the labels keep their last text; they are not cleared.
        if (Druvo_SceneManager.Instance?.activePlayerVehicle is not { } car || !car.IsAlive())
            return;

        var wheels = car.AllWheelColliders;
        for (int w = 0; w < wheelTexts.Length && w < wheels.Length; w++)
            wheelTexts[w].Text = WheelReport(wheels[w]);

        vehicleText?.Text = VehicleReport(car);
        inputsText?.Text = InputsReport(car);
    }

    private static string F0(float value) => value.ToString("F0", CultureInfo.InvariantCulture);

    private static string F2(float value) => value.ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>
    /// "F" with no digit count takes the culture's default, which is two for the invariant culture:
    /// 0.5 prints as 0.50.
    /// </summary>
    private static string F(float value) => value.ToString("F", CultureInfo.InvariantCulture);
}
