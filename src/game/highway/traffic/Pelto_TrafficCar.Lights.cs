/*
 * Shows the driving state on the car's lamps and wheels, once per frame from OnFrame. It decides
 * nothing about the driving: Navigation sets changingLines, brakingOn and desiredSpeed in the
 * physics step, and these methods only read them.
 */
namespace ClosePass.Game;

// Lamps and wheels: what the player sees of the car's intentions.
public sealed partial class Pelto_TrafficCar
{
    /// <summary>Seconds of one blink: half on, half off.</summary>
    private const float BlinkPeriod = 1f;

    public SceneObject[] wheelModels = [];
    public float wheelRotation;
    public bool headlightsOn;
    public bool brakingOn;
    public SignalsOn signalsOn;
    public float signalTimer;
    public SceneObject[] headLights = [];
    public SceneObject[] brakeLights = [];
    public SceneObject[] signalLights = [];

    public enum SignalsOn
    {
        Off,
        Right,
        Left,
        All,
    }

    private void UpdateLights()
    {
        // Crashed is tested first because Navigation no longer updates changingLines after a
        // crash, so an old lane change may still stand there.
        signalsOn = crashed ? SignalsOn.All
            : changingLines == ChangingLines.Left ? SignalsOn.Left
            : changingLines == ChangingLines.Right ? SignalsOn.Right
            : SignalsOn.Off;
        signalTimer += Time.Delta;
        // Lit at 0.3 s, dark at 0.7 s; a frame that overshoots to 1.02 s counts as 0.02 s and is
        // lit again.
        bool blinkOn = signalTimer % BlinkPeriod < BlinkPeriod / 2f;
        foreach (var lamp in signalLights)
        {
            // The sign of the lamp's local x tells its side; a lamp at exactly 0 blinks only with
            // All.
            bool follows = signalsOn switch
            {
                SignalsOn.Right => lamp.LocalPosition.X > 0f,
                SignalsOn.Left => lamp.LocalPosition.X < 0f,
                SignalsOn.All => true,
                _ => false,
            };
            if (signalsOn == SignalsOn.Off)
                lamp.SetActive(false);
            else if (follows)
                lamp.SetActive(blinkOn);
        }

        if (signalTimer >= BlinkPeriod)
            signalTimer = 0f;

        foreach (var lamp in headLights)
            lamp.SetActive(headlightsOn);

        // These lamps also burn whenever the headlights are on, braking or not.
        foreach (var lamp in brakeLights)
            lamp.SetActive(brakingOn || headlightsOn);
    }

    private void TurnWheels()
    {
        foreach (var wheel in wheelModels)
        {
            wheelRotation += desiredSpeed * 20f * Time.Delta;
            // This replaces the wheel's whole local rotation, so any turn about y or z is lost.
            wheel.LocalRotation = Rotations.Euler(wheelRotation, 0f, 0f);
        }
    }
}
