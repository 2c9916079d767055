namespace ClosePass.Engine;

/// <summary>Where a source's low-pass or high-pass filter bites.</summary>
/// <param name="Cutoff">In hertz.</param>
/// <param name="Resonance">1 is nearly flat; more rings at the cut-off.</param>
public readonly record struct AudioFilter(float Cutoff, float Resonance = 1f);
