namespace Samvi;

/// <summary>
/// Holds the game still for the kit's popups and overlays. Holds nest: the game runs again when the last one lets
/// go, at the time scale it had when the first took hold, unless the game itself set another one meanwhile.
/// </summary>
public static class TimeFreeze
{
    private static Holds State => World.Current.Shared<Holds>();

    public static bool IsHeld => State.Holders.Count > 0;

    /// <summary>A second hold by the same holder changes nothing.</summary>
    public static void Hold(object holder)
    {
        var state = State;
        if (!state.Holders.Add(holder) || state.Holders.Count > 1)
            return;

        state.ScaleBefore = Time.Scale;
        Time.Scale = 0f;
    }

    /// <summary>A holder that holds nothing changes nothing.</summary>
    public static void Release(object holder)
    {
        var state = State;
        if (!state.Holders.Remove(holder) || state.Holders.Count > 0)
            return;

        if (Time.Scale == 0f)
            Time.Scale = state.ScaleBefore;
    }

    private sealed class Holds
    {
        public HashSet<object> Holders { get; } = [];

        public float ScaleBefore { get; set; } = 1f;
    }
}
