namespace ClosePass.Engine;

/// <summary>The world's clocks. Game code reads them through <see cref="Time"/>, which describes each.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The longest frame that the game is told about: a stall slows it down and never spirals.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Keeps rounding from putting off a step that is due exactly now.</summary>
    private const double StepTolerance = 1e-6;

    private double gameTime;
    private double physicsTime;
    private float frameDelta;
    private DateTime? dateAtHostZero;

    internal Clock(DateTime? date) => dateAtHostZero = date;

    internal float Scale { get; set; } = 1f;

    internal double Now => InPhysicsStep ? physicsTime : gameTime;

    internal float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    internal double PhysicsNow => physicsTime;

    internal double RealNow { get; private set; }

    internal float RealDelta { get; private set; }

    internal double HostNow { get; private set; }

    internal float HostDelta { get; private set; }

    internal long FrameCount { get; private set; }

    internal bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float StepFraction => Maths.Clamp01((float)(gameTime - physicsTime) / PhysicsStep);

#pragma warning disable RS0030 // This is the one place that reads the machine's calendar.
    internal DateTime Date => dateAtHostZero?.AddSeconds(HostNow) ?? DateTime.Now;
#pragma warning restore RS0030

    /// <summary>Takes the calendar off the machine's; from here it runs with the frames.</summary>
    public void SetDate(DateTime localDate) =>
        dateAtHostZero = DateTime.SpecifyKind(localDate, DateTimeKind.Local).AddSeconds(-HostNow);

    internal void BeginFrame(float seconds, bool suspended)
    {
        FrameCount++;
        HostNow += seconds;
        HostDelta = Math.Min(seconds, LongestFrame);
        RealDelta = suspended ? 0f : HostDelta;
        RealNow += RealDelta;
        frameDelta = RealDelta * Scale;
        gameTime += frameDelta;
    }

    internal bool TryBeginPhysicsStep()
    {
        if (gameTime - physicsTime < PhysicsStep - StepTolerance)
            return false;

        physicsTime += PhysicsStep;
        InPhysicsStep = true;
        return true;
    }

    internal void EndPhysicsStep() => InPhysicsStep = false;
}
