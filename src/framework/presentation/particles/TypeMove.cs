namespace Nivra;

/// <summary>The route that a reward icon takes to its target.</summary>
public enum TypeMove
{
    Straight = 0,
    Beziers = 1,
    CatmullRom = 2,
    Path = 3,
    DoJump = 4,
    Around = 5,
    Sin = 6,
}

/// <summary>Where the timing of a tween comes from.</summary>
public enum TypeAnimation
{
    Ease = 0,
    Curve = 1,
}
