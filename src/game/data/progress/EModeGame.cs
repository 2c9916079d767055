namespace ClosePass.Game;

/// <summary>The six ways to race. The names are part of stored keys, and the numbers are stored.</summary>
public enum EModeGame
{
    Mission,
    Dual,
    Endless,
    Challenge,
    Police,
    SixLane,
}
