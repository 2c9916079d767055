namespace ClosePass.Content;

/// <summary>
/// Measures how loud a sound seems, so that every level in the game is set by a number and not by ear.
/// </summary>
internal static class Loudness
{
    /// <summary>About as long as the ear takes to judge a level.</summary>
    private const int WindowFrames = Signal.Rate / 10;

    /// <summary>The ear is dull below this many hertz.</summary>
    private const float BassEdge = 70f;

    /// <summary>The ear is keen above this many hertz.</summary>
    private const float PresenceEdge = 1800f;

    private const float PresenceLift = 0.6f;

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float GainToReach(float decibels, float[] samples) => Gain(decibels - Of(samples));

    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>Of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Of(float[] samples)
    {
        var bass = new ResonantFilter(BassEdge, resonance: 0.5f);
        var presence = new ResonantFilter(PresenceEdge, resonance: 0.5f);
        Span<float> window = stackalloc float[WindowFrames];
        double energy = 0;
        double loudest = 1e-12;
        for (int i = 0; i < samples.Length; i++)
        {
            float heard = bass.HighPass(samples[i]);
            float power = Maths.Square(heard + PresenceLift * presence.HighPass(heard));
            energy += power - window[i % WindowFrames];
            window[i % WindowFrames] = power;
            loudest = Math.Max(loudest, energy);
        }

        return 10f * (float)Math.Log10(loudest / WindowFrames);
    }
}
