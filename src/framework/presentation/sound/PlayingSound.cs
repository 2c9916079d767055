namespace Nivra;

/// <summary>A sound that was started and has not been taken back yet.</summary>
public sealed class PlayingSound(SoundData soundData, AudioSource audioSource, string requestedId)
{
    /// <summary>Its id is the name of the clip, whichever id was asked for.</summary>
    public SoundData SoundData { get; } = soundData;

    public AudioSource AudioSource { get; } = audioSource;

    public bool IsPaused { get; set; }

    /// <summary>The volume before that of its type is applied.</summary>
    public float RawVolume { get; set; } = 1f;

    public bool IsPlaying => AudioSource.IsAlive() && AudioSource.IsPlaying;

    internal Tween? Fade { get; set; }

    internal bool AnswersTo(string id) => id == requestedId || id == SoundData.id;
}
