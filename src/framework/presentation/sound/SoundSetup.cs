namespace Nivra;

/// <summary>A request to play a sound, by its id or by its clip.</summary>
public sealed class SoundSetup(
    string id = "",
    AudioClip? audioClip = null,
    SoundType type = SoundType.SFX,
    float startTime = 0f,
    bool loop = false,
    VolumeFade? volume = null,
    float playDelay = 0f,
    int priority = SoundSetup.DefaultPriority,
    float pitch = 1f,
    SceneObject? transform = null,
    int minDistance = SoundSetup.DefaultMinDistance,
    int maxDistance = SoundSetup.DefaultMaxDistance)
{
    public const int DefaultPriority = 128;
    public const int DefaultMinDistance = 1;
    public const int DefaultMaxDistance = 500;

    public string id = id;
    public AudioClip? audioClip = audioClip;
    public SoundType type = type;

    /// <summary>Seconds into the clip.</summary>
    public float startTime = startTime;

    public bool loop = loop;
    public VolumeFade volumeFade = volume ?? VolumeFade.Default;
    public int priority = priority;
    public float pitch = pitch;

    /// <summary>In game time.</summary>
    public float playDelay = playDelay;

    /// <summary>The sound comes from where this object is when it starts; without one it is flat.</summary>
    public SceneObject? transform = transform;

    public int minDistance = minDistance;
    public int maxDistance = maxDistance;

    /// <summary>
    /// A delayed sound starts as it was asked for, whatever its caller does with the setup meanwhile.
    /// </summary>
    internal SoundSetup Copy() => (SoundSetup)MemberwiseClone();
}
