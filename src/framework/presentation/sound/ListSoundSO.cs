namespace Nivra;

/// <summary>Every sound that has an id, and how many of each type may play at once.</summary>
public sealed class ListSoundSO
{
    /// <summary>Where the list of ids is authored. Nothing reads it while the game runs.</summary>
    public string filePathSoundID = "Assets";

    public int maxCapacityMusic = 5;
    public int maxCapacitySFX = 25;

    public List<SoundData> ListSoundInfos { get; init; } = [];
}
