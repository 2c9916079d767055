namespace ClosePass.Content;

/// <summary>
/// Turns a recipe into a clip of a stated length and loudness. The recipe fills the silence it is given.
/// </summary>
internal static class Clips
{
    private const float Ceiling = 0.89f;

    /// <summary>Below this many hertz there is only wasted headroom.</summary>
    private const float Rumble = 22f;

    /// <summary>A dry mono sound, which can be placed in the scene.</summary>
    public static AudioClip Once(string name, float seconds, float decibels, Func<Signal, Signal> recipe) =>
        new(name, seconds, () => Master(Trimmed(recipe(new Signal(seconds))), decibels));

    public static AudioClip Loop(string name, float seconds, float decibels, Func<Signal, Signal> recipe) =>
        new(name, seconds, () => Master(recipe(new Signal(seconds, isLoop: true)).HighPass(Rumble), decibels));

    /// <summary>A stereo sound with the shimmer of a room around it.</summary>
    public static AudioClip InRoom(string name, float seconds, float decibels, Func<Signal, Signal> recipe) =>
        new(name, seconds, () =>
        {
            var mix = new Mixdown(seconds, isLoop: false);
            mix.Place(Trimmed(recipe(new Signal(seconds))), at: 0f, level: 1f, pan: 0f, room: 0.3f);
            return mix.Finish(decibels, roomSeconds: Math.Min(seconds, 1.6f));
        });

    private static Signal Trimmed(Signal sound) => sound.HighPass(Rumble).Fade(0.0005f, sound.Seconds * 0.1f);

    /// <summary>Peaks that would pass the ceiling are rounded off; a loop stays seamless under that.</summary>
    private static ClipData Master(Signal sound, float decibels)
    {
        float gain = Loudness.GainToReach(decibels, sound.Samples) / Ceiling;
        return new ClipData(Array.ConvertAll(sound.Samples, sample => Ceiling * MathF.Tanh(sample * gain)));
    }
}
