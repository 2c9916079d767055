namespace ClosePass.Game;

/// <summary>
/// What the driving inputs ask of the race around the car: where the road runs and whether a nitro boost is on.
/// The race fills these when it sets up; each world keeps its own.
/// </summary>
public static class Druvo_RaceLinks
{
    /// <summary>The road's direction at the car, from its path-direction marker; null while there is no marker.</summary>
    public static Func<Vector3?>? PathDirection
    {
        get => Links.PathDirection;
        set => Links.PathDirection = value;
    }

    /// <summary>Whether the race's player is nitro-boosting.</summary>
    public static Func<bool>? IsPlayerNitroBoosting
    {
        get => Links.IsPlayerNitroBoosting;
        set => Links.IsPlayerNitroBoosting = value;
    }

    /// <summary>Whether the race leaves the on-screen controls up; false once it has ended, so they keep off its result screens.</summary>
    public static Func<bool>? ControlsWanted
    {
        get => Links.ControlsWanted;
        set => Links.ControlsWanted = value;
    }

    private static Holder Links => World.Current.Shared<Holder>();

    private sealed class Holder
    {
        public Func<Vector3?>? PathDirection { get; set; }

        public Func<bool>? IsPlayerNitroBoosting { get; set; }

        public Func<bool>? ControlsWanted { get; set; }
    }
}
