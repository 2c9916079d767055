namespace ClosePass.Game;

/// <summary>
/// The sound of a car: layered engine loops by revs and throttle, the starter, gear changes, the reversing whine,
/// the brakes, a flat tyre, the nitro, exhaust pops, the wind and the crashes. Every source is made when first needed.
/// </summary>
[TickOrder(Druvo_TickOrder.Audio)]
public sealed partial class Druvo_Audio : Druvo_Component
{
    public AudioGroup? audioMixer;
    public EngineSound?[] engineSounds = new EngineSound?[4];
    public EngineStart engineStart = new();
    public GearboxSound gearboxSound = new();
    public CrashSound crashSound = new();
    public ReverseSound reverseSound = new();
    public WindSound windSound = new();
    public BrakeSound brakeSound = new();
    public NosSound nosSound = new();
    public ExhaustFlameSound exhaustFlameSound = new();
    public BlowSound blowSound = new();
    public DeflateSound wheelDeflateSound = new();
    public InflateSound wheelInflateSound = new();
    public FlatSound? wheelFlatSound;

    /// <summary>The gear last heard, so that a change clicks once.</summary>
    public int lastGear;

    public AudioSource[] allAudioSources = [];
    public bool[] audioStatesBeforeDisabling = [];

    /// <summary>Set by the race while a nitro boost runs; the engine then sings higher.</summary>
    public bool isNitro;

    /// <summary>The pitch that the nitro adds.</summary>
    public float timeNitro;

    private const float NitroPitchPerSecond = 0.25f;
    private const float CrashImpulseForFullVolume = 20000f;

    private SceneObject? sourceHolder;

    /// <summary>Whether time stands still, as it does while the race is paused.</summary>
    private static bool IsPaused => Time.Scale <= 0f;

    /// <summary>
    /// A pause silences every sound of the car. The player's effects switch mutes the effects group, which every
    /// source of the car plays through.
    /// </summary>
    public static bool IsSilenced => IsPaused;

    public void OnCollision(in Contact collision)
    {
        if (crashSound.audioClips.Length == 0 || CarController is not { } car)
            return;

        float volume = Time.Scale < 1f
            ? 0.8f
            : MathF.Min(collision.Impulse.Length() / CrashImpulseForFullVolume, 1f) * crashSound.maxVolume;
        var clip = Pick(crashSound.audioClips);
        var source = NewSource(car, clip.Name, crashSound.minDistance, crashSound.maxDistance, volume, clip,
            loop: false, playNow: true, destroyAfterFinished: true);
        source.Owner.Position = collision.Point;
    }

    public void PlayCrashSound()
    {
        if (crashSound.audioClips.Length == 0 || CarController is not { } car)
            return;

        var clip = Pick(crashSound.audioClips);
        var source = NewSource(car, clip.Name, crashSound.minDistance, crashSound.maxDistance, 0.8f, clip,
            loop: false, playNow: true, destroyAfterFinished: true);
        source.Owner.Position = Owner.Position;
    }

    public void DeflateWheel() => PlayOnce(wheelDeflateSound, wheelDeflateSound.audioClip);

    public void InflateWheel() => PlayOnce(wheelInflateSound, wheelInflateSound.audioClip);

    /// <summary>The nitro's loop sounds while it burns; letting it go blows off.</summary>
    public void Nitro(bool on)
    {
        if (nosSound.audioSource is { } burn)
        {
            burn.Volume = 1f;
            if (on)
                burn.Play();
            else
                burn.Stop();
        }

        if (blowSound.audioSource is { } blow)
        {
            blow.Volume = 1f;
            if (on)
                blow.Stop();
            else
                blow.Play();
        }
    }

    public void DisableEngineSounds()
    {
        foreach (var layer in engineSounds)
        {
            layer?.audioSourceOn?.Owner.Destroy();
            layer?.audioSourceOff?.Owner.Destroy();
        }

        engineSounds = [];
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnStart() => StartRoutine(CollectSources());

    protected override void OnEnable()
    {
        base.OnEnable();
        isNitro = false;
        if (allAudioSources.Length != audioStatesBeforeDisabling.Length)
            return;

        for (int i = 0; i < allAudioSources.Length; i++)
        {
            if (allAudioSources[i].IsAlive())
                allAudioSources[i].Owner.SetActive(audioStatesBeforeDisabling[i]);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        audioStatesBeforeDisabling = new bool[allAudioSources.Length];
        for (int i = 0; i < allAudioSources.Length; i++)
        {
            if (!allAudioSources[i].IsAlive())
                continue;

            audioStatesBeforeDisabling[i] = allAudioSources[i].Owner.IsActiveSelf;
            allAudioSources[i].Owner.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (CarController is not { } car)
            return;

        MuteAll(car, IsSilenced);
        if (car.Engine is not null)
            EngineSounds(car);

        if (car.Gearbox is not null)
            GearboxSounds(car);

        if (car.AllWheelColliders.Length > 0)
            WheelSounds(car);

        if (car.OtherAddonsManager is not null)
            ExhaustSounds(car);

        OtherSounds(car);
    }

    private IEnumerator<Wait> CollectSources()
    {
        yield return Wait.Seconds(0.1f);
        allAudioSources = [.. (CarController?.Owner ?? Owner).GetAllInChildren<AudioSource>(includeInactive: true)];
    }

    /// <summary>Every source of the car, the wheels' skids too, lives under one holder.</summary>
    private void MuteAll(Druvo_CarController car, bool muted)
    {
        sourceHolder = sourceHolder.IfAlive() ?? car.Owner.Find(Druvo_AudioSource.HolderName);
        if (sourceHolder is null)
            return;

        var sources = sourceHolder.Children;
        for (int i = 0; i < sources.Count; i++)
        {
            if (sources[i].Get<AudioSource>() is { } source)
                source.IsMuted = muted;
        }
    }

    private static AudioClip Pick(AudioClip[] clips) => clips[Rng.Range(0, clips.Length)];

    private AudioSource NewSource(
        Druvo_CarController car,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? clip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished) =>
        Druvo_AudioSource.NewAudioSource(
            audioMixer, car.Owner, name, minDistance, maxDistance, volume, clip, loop, playNow, destroyAfterFinished);

    /// <summary>Makes a record's source at its place on the car.</summary>
    private AudioSource Place(Druvo_CarController car, SoundRecord record, AudioClip? clip, float volume, bool loop, bool play)
    {
        var source = NewSource(car, clip?.Name ?? "Sound", record.minDistance, record.maxDistance, volume, clip, loop,
            play, destroyAfterFinished: false);
        source.Owner.LocalPosition = record.localPosition;
        return source;
    }

    private void PlayOnce(SoundRecord record, AudioClip? clip)
    {
        if (clip is null || CarController is not { } car)
            return;

        var source = NewSource(car, clip.Name, 5f, 50f, 1f, clip, loop: false, playNow: true, destroyAfterFinished: true);
        source.Owner.LocalPosition = record.localPosition;
    }
}
