namespace ClosePass.Game;

/// <summary>Makes the sound sources of a car, each on an object of its own under the owner's "All Audio Sources".</summary>
public static class Druvo_AudioSource
{
    public const string HolderName = "All Audio Sources";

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
        bool destroyAfterFinished)
    {
        var holder = owner.Find(HolderName) ?? owner.AddChild(HolderName);
        var sourceObject = new SceneObject(name, holder);
        sourceObject.SetPose(owner.Position, owner.Rotation);
        var source = sourceObject.Add<AudioSource>(source =>
        {
            source.Group = group;
            source.MinDistance = minDistance;
            source.MaxDistance = maxDistance;
            source.Volume = volume;
            source.Clip = clip;
            source.Loop = loop;
            source.DopplerLevel = 0.5f;
            source.SpatialBlend = minDistance == 0f && maxDistance == 0f ? 0f : 1f;
            source.PlayOnEnable = playNow;
        });
        if (playNow)
            source.Play();

        if (destroyAfterFinished)
            sourceObject.Destroy(clip?.Length ?? 0f);

        return source;
    }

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
        NewAudioSource(null, owner, name, minDistance, maxDistance, volume, clip, loop, playNow, destroyAfterFinished);

    public static void NewHighPassFilter(AudioSource? source, float frequency, float resonance)
    {
        if (source is not null)
            source.HighPass = new AudioFilter(frequency, resonance);
    }

    public static void NewLowPassFilter(AudioSource? source, float frequency)
    {
        if (source is not null)
            source.LowPass = new AudioFilter(frequency);
    }
}
