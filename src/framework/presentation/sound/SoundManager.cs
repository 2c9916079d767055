/*
 * Decides whether a requested sound may play, runs it on a pooled source and takes the source back
 * when it ends. OnInit must first find a non-empty sound list, since it makes the template there
 * and Start gives up without one. A request is checked against the switches and the capacity,
 * waits in _playingTweens if it has a delay, and joins _listSoundPlayings once started. OnFrame
 * then releases sounds that have ended and are not paused.
 */
namespace Nivra;

/// <summary>Plays the game's music and effects on pooled sources, under the player's two switches.</summary>
public sealed partial class SoundManager : FrameworkComponent
{
    private const string PoolGroup = "AudioSound";

    /// <summary>
    /// Seconds. A short sound must answer at once; a song is large, and is made only when it is wanted.
    /// </summary>
    private const float LongestPreload = 10f;

    /// <summary>
    /// Start appends, so the first live entry of a type is its oldest, the one that EvictOldest
    /// releases.
    /// </summary>
    private readonly List<PlayingSound> _listSoundPlayings = [];
    private readonly List<PendingSound> _playingTweens = [];
    private List<SoundData> _listSoundData = [];
    private int maxCapacityMusic = 5;
    private int maxCapacitySoundEffects = 10;
    /// <summary>
    /// The latest fade, whichever sound it belongs to; BeginVolume kills it before starting
    /// another.
    /// </summary>
    private Tween? _tweener;
    private SceneObject? _parentGroup;
    private SceneObject? _cameraTransform;
    private Template<AudioSource>? _soundObject;

    public bool IsEnableMusic { get; set; } = true;

    /// <summary>Off, it also silences the sources that this module did not start, such as a car's.</summary>
    public bool IsEnableSoundSFX
    {
        // The mixer's mute flag is the only store of this switch, so muting that group elsewhere
        // turns it off too.
        get => !Mixer.Effects.IsMuted;
        set => Mixer.Effects.IsMuted = !value;
    }

    /// <summary>
    /// Read when a sound starts. Assigning it leaves running sounds alone; SetAllVolume also
    /// rescales them: raw 0.5 at 0.8 gives 0.4.
    /// </summary>
    public float MusicVolume { get; set; } = 1f;

    public float SFXVolume { get; set; } = 1f;

    public IReadOnlyList<SoundData> Sounds => _listSoundData;

    /// <summary>In the order of their starts.</summary>
    public IReadOnlyList<PlayingSound> PlayingSounds => _listSoundPlayings;

    public SceneObject? CameraTransform
    {
        get
        {
            // A main camera must exist even when another object was set; that object wins while it
            // is alive, and after that the camera's owner replaces it.
            if (Camera.Main is { } camera)
                return _cameraTransform = _cameraTransform.IfAlive() ?? camera.Owner;

            Logg.LogError("[Sound] The main camera is missing.");
            return null;
        }
        set => _cameraTransform = value;
    }

    private static AudioMixer Mixer => World.Current.Audio;

    public override void OnInit()
    {
        if (Main.Instance?.configInit?.data.listSoundSo is not { } list)
            return;

        _listSoundData = list.ListSoundInfos;
        if (_listSoundData.Count == 0)
        {
            Logg.LogError("SoundInfos is empty");
            return;
        }

        _soundObject = Template.Of<AudioSource>(PoolGroup, _ => { });
        _listSoundPlayings.Clear();
        maxCapacityMusic = list.maxCapacityMusic;
        maxCapacitySoundEffects = list.maxCapacitySFX;

        foreach (var sound in _listSoundData)
        {
            // The pattern skips a missing clip as well, and a clip of exactly 10 seconds is not
            // preloaded.
            if (sound.audioClip is { Length: < LongestPreload } clip)
                Mixer.Preload(clip);
        }
    }

    /// <summary>
    /// The first match wins when ids repeat; null when there is none.
    /// </summary>
    public SoundData? GetSoundInfo(string id) => _listSoundData.Find(sound => sound.id == id);

    public SoundData? GetSoundInfo(AudioClip audioClip) => _listSoundData.Find(sound => sound.audioClip == audioClip);

    public AudioClip? GetAudioClipInSO(string id) => GetSoundInfo(id)?.audioClip;

    public AudioClip? GetAudioClipInSO(AudioClip audioClip) => GetSoundInfo(audioClip)?.audioClip;

    public AudioClip? GetAudioClipOnScene(string id) =>
        LiveSounds().FirstOrDefault(sound => sound.AnswersTo(id))?.AudioSource.Clip;

    public void SetCameraTransform(SceneObject? cam) => CameraTransform = cam;

    /// <param name="group">The parent of the pooled sources; they last as long as it does.</param>
    public void SetParentGroup(SceneObject? group, bool keepAcrossScenes)
    {
        // Assigned first, because the next call works on the field and logs an error if the group
        // is null.
        _parentGroup = group;
        SetGroupKeepAcrossScenes(keepAcrossScenes);
    }

    public void SetGroupKeepAcrossScenes(bool keep)
    {
        if (!_parentGroup.IsAlive())
            Logg.LogError("ParentGroup Sound is null. Please set it before calling this method.");
        else if (keep)
            _parentGroup.GetOrAdd<DontDestroy>().KeepObjectAcrossScenes();
        else
            _parentGroup.Get<DontDestroy>()?.Remove();
    }

    public void LogStatus()
    {
        Logg.Log("SoundManager Status");
        Logg.Log($"1. Sounds: {string.Join(", ", _listSoundData.Select(sound => sound.id))}");
        Logg.Log($"2. Pool group: {PoolGroup}");
        Logg.Log($"3. Camera: {_cameraTransform}");
        Logg.Log($"4. Parent group: {_parentGroup}");
        Logg.Log($"5. Listener paused: {AudioListener.IsPaused}");
        Logg.Log($"6. Music on: {IsEnableMusic}, effects on: {IsEnableSoundSFX}");
        Logg.Log($"7. At most {maxCapacityMusic} tracks and {maxCapacitySoundEffects} effects");
        Logg.Log($"8. Configured: {_listSoundData.Count}");
        Logg.Log($"9. Playing: {_listSoundPlayings.Count}");
        foreach (var (index, sound) in _listSoundPlayings.Index())
            Logg.LogFormat("_listMusicInfos[{0}]: {1}", isLog: true, index, sound.SoundData.id);

        // Losing the window's focus never pauses the game.
        Logg.Log("10. Runs in the background: True");
        Logg.Log("End SoundManager Status");
    }

    /// <summary>
    /// Evaluated as it is enumerated, so a loop that removes from _listSoundPlayings needs a copy
    /// first, as DespawnMusicID makes.
    /// </summary>
    private IEnumerable<PlayingSound> LiveSounds(SoundType? type = null) =>
        _listSoundPlayings.Where(sound =>
            sound.AudioSource.IsAlive() && (type is null || sound.SoundData.type == type));

    private bool IsOn(SoundType type) => type == SoundType.MUSIC ? IsEnableMusic : IsEnableSoundSFX;

    private float VolumeOf(SoundType type) => type == SoundType.MUSIC ? MusicVolume : SFXVolume;
}
