namespace ClosePass.Game;

/// <summary>
/// Rolls a label from one number to another over one second of real time, ticking at every tenth, so that it runs
/// while a loss holds the game frozen. Both ends are read at every step: an x3 that lands mid-roll is caught up.
/// </summary>
public static class CountUp
{
    public const float Duration = 1f;
    public const string TickSound = "ui_finish_coin_count";

    private const float TickInterval = 0.1f;

    /// <summary>The number shown at a moment of the roll, half-way values going to the even one.</summary>
    public static int ValueAt(float progress, int from, int to) =>
        (int)Math.Round(from + Maths.Clamp01(progress) * (to - (double)from), MidpointRounding.ToEven);

    /// <param name="owner">The roll ends with it.</param>
    public static Routine Run(Component owner, Label label, Func<int> to, float delay, Func<int>? from = null) =>
        owner.StartRoutine(Rolling(label, to, from ?? (static () => 0), delay));

    private static IEnumerator<Wait> Rolling(Label label, Func<int> to, Func<int> from, float delay)
    {
        if (delay > 0f)
            yield return Wait.RealSeconds(delay);

        float nextTick = TickInterval;
        for (float progress = 0f; progress < Duration; progress += Time.RealDelta)
        {
            label.Write(ValueAt(progress / Duration, from(), to()));
            if (progress >= nextTick)
            {
                Main.Sound?.Play(TickSound);
                nextTick += TickInterval;
            }

            yield return Wait.NextFrame;
        }

        label.Write(to());
    }
}
