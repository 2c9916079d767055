/*
 * Gathers the settings of a sound in private fields, each with a default, through calls that can
 * be chained because With returns the builder. PlayWithID and PlayWithClip pack them into a new
 * SoundSetup and hand it to Main.Sound. The fields keep their values afterwards, so a builder can
 * play again and carries its earlier settings along.
 */
namespace Nivra;

/// <summary>A request to play a sound, put together call by call.</summary>
public sealed class SoundBuilder
{
    private string _id = "";
    private AudioClip? _audioClip;
    private SoundType _audioType = SoundType.SFX;
    private float _startTime;
    private bool _loop;
    private float _playDelay;
    private SceneObject? _transform;
    private VolumeFade _volume = VolumeFade.Full;
    private int _priority = SoundSetup.DefaultPriority;
    private float _pitch = 1f;
    private int _minDistance = SoundSetup.DefaultMinDistance;
    private int _maxDistance = SoundSetup.DefaultMaxDistance;

    public SoundBuilder SetId(string id) => With(ref _id, id);

    public SoundBuilder SetClip(AudioClip? clip) => With(ref _audioClip, clip);

    public SoundBuilder SetAudioType(SoundType type) => With(ref _audioType, type);

    public SoundBuilder SetStartTime(float seconds) => With(ref _startTime, seconds);

    public SoundBuilder SetLoop(bool loop) => With(ref _loop, loop);

    public SoundBuilder SetPlayDelay(float seconds) => With(ref _playDelay, seconds);

    public SoundBuilder SetPriority(int priority) => With(ref _priority, priority);

    public SoundBuilder SetPitch(float pitch) => With(ref _pitch, pitch);

    public SoundBuilder SetVolume(VolumeFade volume) => With(ref _volume, volume);

    /// <summary>
    /// A null transform leaves the sound flat, though the distances are still passed on.
    /// </summary>
    public SoundBuilder Set3D(SceneObject? transform, int minDistance, int maxDistance) =>
        With(ref _transform, transform).With(ref _minDistance, minDistance).With(ref _maxDistance, maxDistance);

    /// <summary>
    /// The clip and type set on the builder go unused, and the source that PlayID returns is
    /// dropped.
    /// </summary>
    public SoundBuilder PlayWithID()
    {
        Main.Sound.PlayID(ToSetup());
        return this;
    }

    public SoundBuilder PlayWithClip()
    {
        Main.Sound.PlayClip(ToSetup());
        return this;
    }

    /// <summary>
    /// Arguments go by position: both distances are ints, so swapping them would still compile.
    /// </summary>
    private SoundSetup ToSetup() => new(
        _id, _audioClip, _audioType, _startTime, _loop, _volume, _playDelay, _priority, _pitch, _transform,
        _minDistance,
        _maxDistance);

    private SoundBuilder With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
