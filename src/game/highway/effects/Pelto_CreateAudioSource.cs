/*
 * Builds a configured sound source on its own child object, so one owner can carry several that
 * share a holder. The shorter overload passes a null group to the full one, which finds or makes
 * the holder, sets up the source, then starts it and schedules its removal if asked. The filter
 * methods are applied afterwards to the source it returns.
 */
namespace ClosePass.Game;

/// <summary>Makes named sound sources under an object's "All Audio Sources" child.</summary>
public static class Pelto_CreateAudioSource
{
    public const string HolderName = "All Audio Sources";

    /// <summary>How strongly a moving source bends its pitch.</summary>
    private const float Doppler = 0.5f;

    public static AudioSource NewAudioSource(
        SceneObject owner, string name, float minDistance, float maxDistance, float volume, AudioClip? clip,
        bool loop, bool playNow, bool destroyAfterFinished) =>
        NewAudioSource(null, owner, name, minDistance, maxDistance, volume, clip, loop, playNow, destroyAfterFinished);

    /// <param name="group">Where the source's sound goes, when set.</param>
    /// <remarks>Both distances 0 make a flat source that sounds the same wherever the listener is.</remarks>
    public static AudioSource NewAudioSource(
        AudioGroup? group, SceneObject owner, string name, float minDistance, float maxDistance, float volume,
        AudioClip? clip, bool loop, bool playNow, bool destroyAfterFinished)
    {
        // Looked up by name, so later sources of the same owner reuse the holder that the first
        // call added.
        var holder = owner.Find(HolderName) ?? owner.AddChild(HolderName);
        var sourceObject = new SceneObject(name, holder);
        sourceObject.SetPose(owner.Position, owner.Rotation);
        var source = sourceObject.Add<AudioSource>(source =>
        {
            if (group is not null)
                source.Group = group;

            source.MinDistance = minDistance;
            source.MaxDistance = maxDistance;
            source.Volume = volume;
            source.Clip = clip;
            source.Loop = loop;
            source.DopplerLevel = Doppler;
            source.IgnoresListenerPause = false;
            source.IgnoresListenerVolume = false;
            // Only when both distances are exactly 0 is the source flat: 0 and 0 give 0, while 0
            // and 50 give 1.
            source.SpatialBlend = minDistance == 0f && maxDistance == 0f ? 0f : 1f;
            source.PlayOnEnable = playNow;
        });
        if (playNow)
            source.Play();

        // The delay is the clip's length whatever loop says, so a looping 3 s clip gets 3; without
        // a clip it is 0.
        if (destroyAfterFinished)
            sourceObject.Destroy(clip?.Length ?? 0f);

        return source;
    }

    /// <summary>
    /// Assigns a new filter over any earlier one; does nothing unless the source is alive.
    /// </summary>
    public static void NewHighPassFilter(AudioSource? source, float frequency, float level)
    {
        if (source.IsAlive())
            source.HighPass = new AudioFilter(frequency, level);
    }

    public static void NewLowPassFilter(AudioSource? source, float frequency)
    {
        if (source.IsAlive())
            source.LowPass = new AudioFilter(frequency);
    }
}
