namespace ClosePass.Engine;

/// <summary>An offset that swings through a row of peaks, and starts and ends at zero.</summary>
public sealed class Wobble
{
    private readonly Vector3[] peaks;
    private readonly bool snapping;

    private Wobble(IEnumerable<Vector3> swings, bool snapping)
    {
        peaks = [Vector3.Zero, .. swings, Vector3.Zero];
        this.snapping = snapping;
    }

    /// <summary>Out by the strength, then to and fro along that line, dying away.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings past its rest: 0 not at all, 1 fully.</param>
    /// <param name="snapping">Rounds the offset to whole numbers.</param>
    public static Wobble Punch(
        Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f, bool snapping = false)
    {
        int count = SwingCount(duration, vibrato);
        float backSwing = -Maths.Clamp01(elasticity);
        Vector3 Swing(int i) => strength * (i % 2 == 0 ? 1f : backSwing) * (1f - (float)i / count);
        return new Wobble(Enumerable.Range(0, count).Select(Swing), snapping);
    }

    /// <summary>To and fro in random directions, each axis by up to its strength.</summary>
    /// <param name="randomness">By how many degrees a swing may miss going straight back.</param>
    public static Wobble Shake(
        Vector3 strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true, bool snapping = false)
    {
        int count = SwingCount(duration, vibrato);
        float heading = Rng.Range(0f, 360f);
        Vector3 Swing(int i)
        {
            heading += 180f + Rng.Range(-randomness, randomness);
            var direction = Rotations.Euler(0f, Rng.Range(-randomness, randomness), heading).Rotate(Vectors.Right);
            return strength * direction * (fadeOut ? 1f - (float)i / count : 1f);
        }

        return new Wobble(Enumerable.Range(0, count).Select(Swing), snapping);
    }

    public Vector3 OffsetAt(float progress)
    {
        float position = Maths.Clamp01(progress) * (peaks.Length - 1);
        int from = Math.Min((int)position, peaks.Length - 2);
        var offset = Vector3.Lerp(peaks[from], peaks[from + 1], Maths.SmoothStep(0f, 1f, position - from));
        return snapping ? Vector3.Round(offset) : offset;
    }

    private static int SwingCount(float duration, int vibrato) => Math.Max((int)(duration * vibrato) - 1, 1);
}
