namespace ClosePass.Playtest;

public enum Drawing
{
    /// <summary>No window at all.</summary>
    Nothing,
    ShotsOnly,
    EveryFrame,
}

public sealed record PlayOptions(string DataFolder)
{
    public Drawing Drawing { get; init; }

    public string PictureFolder { get; init; } = ".";

    /// <summary>Prints every line of the game's log.</summary>
    public bool EchoLog { get; init; }
}
