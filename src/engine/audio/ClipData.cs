namespace ClosePass.Engine;

/// <summary>Samples at the mixer's rate, kept in 16 bits because music is most of the game's memory.</summary>
public sealed class ClipData
{
    /// <summary>What a stored sample reads at full scale.</summary>
    public const float FullScale = short.MaxValue;

    /// <param name="left">From -1 to 1.</param>
    /// <param name="right">As long as the left; null for a mono clip.</param>
    public ClipData(float[] left, float[]? right = null)
    {
        if (right is not null && right.Length != left.Length)
            throw new ArgumentException("Both channels must be of one length.", nameof(right));

        Left = Quantise(left);
        Right = right is null ? Left : Quantise(right);
    }

    public short[] Left { get; }

    /// <summary>The same array as <see cref="Left"/> in a mono clip.</summary>
    public short[] Right { get; }

    public bool IsStereo => Left != Right;

    public int FrameCount => Left.Length;

    private static short[] Quantise(float[] samples) =>
        Array.ConvertAll(samples, static sample => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale));
}
