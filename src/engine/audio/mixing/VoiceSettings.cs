namespace ClosePass.Engine;

/// <summary>All that a frame tells the device's thread about one sound.</summary>
internal readonly record struct VoiceSettings
{
    public float LeftGain { get; init; }

    public float RightGain { get; init; }

    /// <summary>Frames of the clip for each frame of the output.</summary>
    public float Speed { get; init; }

    /// <summary>The voice keeps its place in the clip once it has faded.</summary>
    public bool IsHeld { get; init; }

    public bool Loops { get; init; }

    public AudioFilter? LowPass { get; init; }

    public AudioFilter? HighPass { get; init; }

    public float Loudness => Math.Max(LeftGain, RightGain);
}
