namespace ClosePass.Game.Pending;

// The race's side of the result screens and the garage car, at its smallest. The race's own classes, in the game's
// namespace, take the place of these the moment they exist.

public class Pelto_TrafficManager : Component
{
    public static Pelto_TrafficManager? Instance { get; set; }

    public int pointKnock;
    public int pointDistance;

    public int GetScorePolideMode() => pointKnock + pointDistance;
}

public sealed class GameplayUI : View;
