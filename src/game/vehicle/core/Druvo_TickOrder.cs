namespace ClosePass.Game;

/// <summary>
/// The order in which a car's parts are called in each frame and step: the inputs first, then the root's read-back,
/// then the drivetrain from the engine down to the wheels, so that torque passes end to end within one step.
/// </summary>
public static class Druvo_TickOrder
{
    public const int MobileControls = -90;
    public const int MobileInputs = -80;
    public const int InputManager = -70;
    public const int Inputs = -60;
    public const int Root = -50;
    public const int Engine = -40;
    public const int Clutch = -35;
    public const int Gearbox = -30;
    public const int Differential = -25;
    public const int Axles = -20;
    public const int Stability = -15;
    public const int Aerodynamics = -12;
    public const int AddOns = -10;
    public const int Wheels = -5;
    public const int Audio = 10;
}
