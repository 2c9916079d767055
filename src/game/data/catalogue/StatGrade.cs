namespace ClosePass.Game;

/// <summary>A car's class, from the slowest to the fastest.</summary>
public enum StatGrade
{
    F,
    D,
    C,
    B,
    A,
    S,
}
