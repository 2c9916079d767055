/*
 * Wraps an InputActionSet so that callers ask for an action by one of the name constants and get a
 * plain number or flag back. The readers go through the indexer, and a name that the set lacks
 * reads as 0 or false, so callers need no null check.
 */
namespace ClosePass.Game;

/// <summary>The keyboard and gamepad controls of driving, as one set of actions that the player may rebind.</summary>
public sealed class Druvo_InputActions
{
    public const string ResourceName = "Druvo_InputActions";

    public const string Throttle = "Throttle";
    public const string Brake = "Brake";
    public const string Steering = "Steering";
    public const string Handbrake = "Handbrake";
    /// <summary>
    /// The set is searched for the text "NOS", not for the constant's name, so the two must not be
    /// mixed up when looking the action up.
    /// </summary>
    public const string Nitro = "NOS";
    public const string StartEngine = "StartEngine";
    public const string GearShiftUp = "GearShiftUp";
    public const string GearShiftDown = "GearShiftDown";
    public const string ChangeCamera = "ChangeCamera";
    public const string LookBack = "LookBack";
    public const string LowBeamHeadlights = "LowBeamHeadlights";
    public const string HighBeamHeadlights = "HighBeamHeadlights";
    public const string IndicatorLeft = "IndicatorLeft";
    public const string IndicatorRight = "IndicatorRight";
    public const string Horn = "Horn";

    public InputActionSet inputActions = new();

    /// <summary>The authored set, loaded once; none when the resource is missing.</summary>
    public static Druvo_InputActions? Instance => Resources.Load<Druvo_InputActions>(ResourceName);

    /// <summary>
    /// Gives null for an unknown name, which lets a caller tell a missing action from one at rest.
    /// </summary>
    public InputAction? this[string name] => inputActions.Find(name);

    public float Value(string name) => this[name]?.Value ?? 0f;

    public bool WasPressed(string name) => this[name]?.WasPressed ?? false;

    public bool WasReleased(string name) => this[name]?.WasReleased ?? false;

    public bool IsHeld(string name) => this[name]?.IsHeld ?? false;
}
