namespace ClosePass.Content;

/// <summary>A clip for every <see cref="SoundID"/>. Each clip is named after its id.</summary>
public static class SoundList
{
    /// <summary>The loudest moment of a song.</summary>
    private const float MenuDecibels = -15f;

    /// <summary>A race's sits under the car and the traffic, a few decibels below them in a recorded race.</summary>
    private const float RaceDecibels = -19.5f;

    private static readonly AudioClip[] Music =
    [
        MenuSongs.Showroom().ToClip(nameof(SoundID.music_main_1), MenuDecibels),
        MenuSongs.AfterHours().ToClip(nameof(SoundID.music_main_2), MenuDecibels),
        RaceSongs.SunsetRun().ToClip(nameof(SoundID.music_gameplay_1), RaceDecibels),
        RaceSongs.Redline().ToClip(nameof(SoundID.music_gameplay_2), RaceDecibels),
        RaceSongs.NightShift().ToClip(nameof(SoundID.music_gameplay_3), RaceDecibels),
        RaceSongs.HotAsphalt().ToClip(nameof(SoundID.music_gameplay_4), RaceDecibels),
        RaceSounds.Win,
        RaceSounds.Lose,
    ];

    public static ListSoundSO Create() => new()
    {
        ListSoundInfos =
        [
            .. Records(Music, SoundType.MUSIC),
            .. Records([.. InterfaceSounds.Listed, .. RaceSounds.Effects, .. PoliceSounds.Listed], SoundType.SFX),
        ],
    };

    private static IEnumerable<SoundData> Records(AudioClip[] clips, SoundType type) =>
        clips.Select(clip => new SoundData { id = clip.Name, audioClip = clip, type = type });
}
