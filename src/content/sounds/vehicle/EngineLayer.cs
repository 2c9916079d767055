namespace ClosePass.Content;

/// <summary>The kinds of engine that a car can sound like.</summary>
public enum EngineVoice
{
    /// <summary>Buzzy and eager.</summary>
    Four,

    /// <summary>Smooth, with a metallic howl.</summary>
    Six,

    /// <summary>An uneven burble that turns into a roar.</summary>
    V8,

    /// <summary>A scream.</summary>
    V12,
}

/// <summary>
/// An engine held at one speed, under load and coasting. The layer swells from its least volume to its greatest
/// between its two speeds, and dies away above them while the next takes over.
/// </summary>
public sealed record EngineLayer(
    AudioClip On, AudioClip Off, float RecordedRpm, float MinRpm, float MaxRpm, float MinVolume, float MaxVolume)
{
    /// <summary>The pitch at which the loops fire as an engine at that speed does. All layers then agree.</summary>
    public float PitchAt(float rpm) => rpm / RecordedRpm;
}
