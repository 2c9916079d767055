namespace ClosePass.Engine;

public enum TweenLoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>The tick that advances a tween.</summary>
public enum TweenUpdateType
{
    Normal,
    Late,
    Fixed,

    /// <summary>None: its owner calls <see cref="Tween.Advance"/>.</summary>
    Manual,
}

public enum TweenPathType
{
    Linear,
    CatmullRom,

    /// <summary>Each point is followed by the two control points of the stretch that leads to it.</summary>
    CubicBezier,
}

/// <summary>The space in which an object turns to look along its path.</summary>
public enum TweenPathMode
{
    Ignore,
    Full3D,
    TopDown2D,
    Sidescroller2D,
}

public enum TweenRotateMode
{
    /// <summary>The short way round, on each axis.</summary>
    Fast,

    /// <summary>To the angles as given, full turns included.</summary>
    FastBeyond360,

    /// <summary>By the angles, about the parent's or the world's axes.</summary>
    WorldAxisAdd,

    /// <summary>By the angles, about the object's own axes.</summary>
    LocalAxisAdd,
}
