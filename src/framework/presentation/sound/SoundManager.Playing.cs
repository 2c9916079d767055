namespace Nivra;

// Each way to play returns the sound's source, or null when the sound is refused or has to wait out a delay.
public sealed partial class SoundManager
{
    public AudioSource? Play(
        string id,
        VolumeFade? volume = null,
        float startTime = 0f,
        bool loop = false,
        float delay = 0f,
        int priority = SoundSetup.DefaultPriority,
        float pitch = 1f,
        SceneObject? target = null,
        int minDistance = SoundSetup.DefaultMinDistance,
        int maxDistance = SoundSetup.DefaultMaxDistance) =>
        PlayID(new SoundSetup(
            id, null, SoundType.SFX, startTime, loop, volume, delay, priority, pitch, target, minDistance,
            maxDistance));

    public AudioSource? PlayAudioClip(
        AudioClip? clip,
        SoundType soundType = SoundType.SFX,
        VolumeFade? volume = null,
        float startTime = 0f,
        bool loop = false,
        float delay = 0f,
        int priority = SoundSetup.DefaultPriority,
        float pitch = 1f,
        SceneObject? target = null,
        int minDistance = SoundSetup.DefaultMinDistance,
        int maxDistance = SoundSetup.DefaultMaxDistance) =>
        PlayClip(new SoundSetup(
            "", clip, soundType, startTime, loop, volume, delay, priority, pitch, target, minDistance, maxDistance));

    /// <summary>The clip and the type are those configured for the id, not the setup's.</summary>
    public AudioSource? PlayID(SoundSetup soundSetup)
    {
        if (!IsEnableMusic && !IsEnableSoundSFX)
            return null;

        if (GetSoundInfo(soundSetup.id) is not { } sound)
        {
            Logg.LogError($"[Sound] No Sound Info with id: {soundSetup.id}");
            return null;
        }

        if (!IsOn(sound.type) || sound.audioClip is null)
            return null;

        int capacity = sound.type == SoundType.MUSIC ? maxCapacityMusic : maxCapacitySoundEffects;
        if (LiveSounds(sound.type).Count() >= capacity)
            EvictOldest(sound.type);

        return Submit(new Request(sound.id, sound.audioClip, sound.type, soundSetup.Copy()));
    }

    /// <summary>
    /// A clip is gated by the effects switch, and when it loops by the music switch too: a looping clip counts
    /// as music. The requested type only decides the mixer and the volume.
    /// </summary>
    public AudioSource? PlayClip(SoundSetup soundSetup)
    {
        bool isRefused = (soundSetup.loop && !IsEnableMusic) || !IsEnableSoundSFX;
        if (isRefused || soundSetup.audioClip is not { } clip)
            return null;

        if (LiveSounds().Count() >= maxCapacitySoundEffects)
            EvictOldest(SoundType.SFX);

        return Submit(new Request(clip.Name, clip, soundSetup.type, soundSetup.Copy()));
    }

    private void EvictOldest(SoundType type)
    {
        if (LiveSounds(type).FirstOrDefault() is { } oldest)
            Release(oldest);
    }

    private AudioSource? Submit(Request request)
    {
        if (request.Setup.playDelay <= 0f)
            return Start(request);

        _playingTweens.RemoveAll(static pending => !pending.Call.IsActive);
        var call = Tween.Call(request.Setup.playDelay, () => Start(request), owner: this);
        _playingTweens.Add(new PendingSound(request.Id, request.Clip, request.Type, call));
        return null;
    }

    private AudioSource? Start(Request request)
    {
        if (_soundObject is null)
            return null;

        var (id, clip, type, setup) = request;
        var anchor = setup.transform.IfAlive();
        var source = Main.Pool.Spawn(PoolGroup, _soundObject, _parentGroup.IfAlive(), anchor?.Position ?? Vector3.Zero);
        source.Stop();
        source.Owner.Name = id;
        source.Clip = clip;
        source.Loop = setup.loop;
        source.Group = type == SoundType.MUSIC ? Mixer.Music : Mixer.Effects;
        source.Priority = setup.priority;
        source.Pitch = setup.pitch;
        source.MinDistance = setup.minDistance;
        source.MaxDistance = setup.maxDistance;
        source.SpatialBlend = anchor is null ? 0f : 1f;
        source.Time = setup.startTime;

        var sound = new PlayingSound(new SoundData { id = clip.Name, audioClip = clip, type = type }, source, id);
        BeginVolume(sound, setup.volumeFade);
        source.Play();
        _listSoundPlayings.Add(sound);
        return source;
    }

    /// <summary>
    /// There is one fade at a time: a new one leaves the sound of the last at the level that it has reached.
    /// </summary>
    private void BeginVolume(PlayingSound sound, VolumeFade fade)
    {
        float typeVolume = VolumeOf(sound.SoundData.type);
        SetVolume(fade.duration > 0f ? fade.init : fade.target);
        if (fade.duration <= 0f)
            return;

        _tweener?.Kill();
        _tweener = Tween.Value(fade.init, fade.target, fade.duration, SetVolume).OwnedBy(sound.AudioSource);
        sound.Fade = _tweener;

        void SetVolume(float volume)
        {
            sound.RawVolume = volume;
            sound.AudioSource.Volume = volume * typeVolume;
        }
    }

    private readonly record struct Request(string Id, AudioClip Clip, SoundType Type, SoundSetup Setup);
}
