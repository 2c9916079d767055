namespace ClosePass.Engine;

/// <summary>
/// A sound, made on first use. Its length is known beforehand, so the game never waits for its samples.
/// </summary>
/// <param name="length">In seconds.</param>
public sealed class AudioClip(string name, float length, Func<ClipData> make) : Asset<ClipData>(name, make)
{
    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; } = length;

    /// <summary>A mono clip from a function of the time in seconds.</summary>
    public static AudioClip FromWave(string name, float length, Func<double, float> wave) =>
        new(name, length, () =>
        {
            var samples = new float[Maths.RoundToInt(length * AudioMixer.SampleRate)];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = wave((double)i / AudioMixer.SampleRate);

            return new ClipData(samples);
        });
}
