namespace ClosePass.Content;

/// <summary>A room: eight delays of unrelated lengths that feed one another, duller at each bounce.</summary>
internal sealed class Reverb
{
    /// <summary>The share of each bounce's treble that is kept.</summary>
    private const float Brightness = 0.55f;

    /// <summary>Bass is kept out of the room, where it would only turn to mud.</summary>
    private const float LowestHertz = 220f;

    private static readonly int[] DelayFrames = [887, 1259, 1613, 1949, 2371, 2857, 3323, 3907];

    private readonly float[][] delays = [.. DelayFrames.Select(frames => new float[frames])];
    private readonly int[] places = new int[DelayFrames.Length];
    private readonly float[] bounces = new float[DelayFrames.Length];
    private readonly float[] feedback;
    private ResonantFilter bassCut = new(LowestHertz);

    /// <param name="seconds">How long a sound takes to die away entirely.</param>
    public Reverb(float seconds) =>
        feedback = [.. DelayFrames.Select(frames => Loudness.Gain(-60f * frames / (seconds * Signal.Rate)))];

    /// <returns>What the room gives back to the left and the right ear.</returns>
    public Vector2 Process(float sample)
    {
        float sum = 0f;
        for (int i = 0; i < delays.Length; i++)
        {
            bounces[i] += (delays[i][places[i]] * feedback[i] - bounces[i]) * Brightness;
            sum += bounces[i];
        }

        // Taking twice the mean from each bounce scatters it into all the others and loses no energy.
        float scattered = bassCut.HighPass(sample) - 2f * sum / delays.Length;
        for (int i = 0; i < delays.Length; i++)
        {
            delays[i][places[i]] = bounces[i] + scattered;
            places[i] = places[i] + 1 == delays[i].Length ? 0 : places[i] + 1;
        }

        float left = bounces[0] - bounces[3] + bounces[4] - bounces[7];
        float right = bounces[1] - bounces[2] + bounces[5] - bounces[6];
        return new Vector2(left, right) * 0.5f;
    }
}
