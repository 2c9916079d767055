namespace ClosePass.Game;

/// <summary>
/// Makes the sound sources of a car, each on an object of its own under the owner's "All Audio Sources". The car's
/// sources are made as the highway's are, so one piece of code serves both.
/// </summary>
public static class Druvo_AudioSource
{
    public const string HolderName = Pelto_CreateAudioSource.HolderName;

    public static AudioSource NewAudioSource(
        AudioGroup? group,
        SceneObject owner,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? clip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished) =>
        Pelto_CreateAudioSource.NewAudioSource(
            group, owner, name, minDistance, maxDistance, volume, clip, loop, playNow, destroyAfterFinished);

    public static AudioSource NewAudioSource(
        SceneObject owner,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? clip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished) =>
        Pelto_CreateAudioSource.NewAudioSource(
            owner, name, minDistance, maxDistance, volume, clip, loop, playNow, destroyAfterFinished);

    public static void NewHighPassFilter(AudioSource? source, float frequency, float resonance) =>
        Pelto_CreateAudioSource.NewHighPassFilter(source, frequency, resonance);

    public static void NewLowPassFilter(AudioSource? source, float frequency) =>
        Pelto_CreateAudioSource.NewLowPassFilter(source, frequency);
}
