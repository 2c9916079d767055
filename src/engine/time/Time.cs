namespace ClosePass.Engine;

/// <summary>
/// Three clocks, in seconds. Game time follows <see cref="Scale"/>; real time ignores it but stands still while the
/// world is suspended; host time always runs.
/// </summary>
public static class Time
{
    public const float PhysicsStep = Clock.PhysicsStep;

    /// <summary>Game seconds for each real second; 0 freezes the game. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => Clocks.Scale;
        set => Clocks.Scale = Math.Max(0f, value);
    }

    public static float Now => (float)Clocks.Now;

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => Clocks.Delta;

    /// <summary>The game time of the latest step of the physics.</summary>
    public static float PhysicsNow => (float)Clocks.PhysicsNow;

    public static float RealNow => (float)Clocks.RealNow;

    public static float RealDelta => Clocks.RealDelta;

    public static float HostNow => (float)Clocks.HostNow;

    public static float HostDelta => Clocks.HostDelta;

    public static long FrameCount => Clocks.FrameCount;

    public static bool InPhysicsStep => Clocks.InPhysicsStep;

    /// <summary>The local date and time.</summary>
    public static DateTime Date => Clocks.Date;

    public static DateTime UtcDate => Date.ToUniversalTime();

    private static Clock Clocks => World.Current.Clock;
}
