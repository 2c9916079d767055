namespace ClosePass.Game;

/// <summary>What a mission adds to the plain road: a pursuer, rows of traps, or pick-ups in place of traffic.</summary>
public enum EMissionLevel
{
    Normal,
    Police,
    SixLane,
    Bonus,
}
