namespace ClosePass.Desktop;

/// <summary>What a quality level means on this machine.</summary>
/// <param name="MostPixels">A larger window shows the scene enlarged; the interface is always drawn sharp.</param>
/// <param name="Samples">For each pixel; with only one, edges may still be smoothed afterwards.</param>
/// <param name="DetailReach">Scales the distances at which simpler meshes take over.</param>
/// <param name="ReflectionDivisor">A mirror floor's reflection is this many times smaller than the picture.</param>
internal sealed record QualityProfile(
    int MostPixels, int Samples, bool SmoothsEdges, float DetailReach, int ShadowMapSize, int ReflectionDivisor, bool IsFine)
{
    private const int Unlimited = int.MaxValue;

    private static readonly QualityProfile[] InSoftware =
    [
        new(1280 * 720, Samples: 1, SmoothsEdges: false, DetailReach: 0.6f, 512, ReflectionDivisor: 4, IsFine: false),
        new(1920 * 1080, Samples: 1, SmoothsEdges: true, DetailReach: 1f, 1024, ReflectionDivisor: 3, IsFine: false),
        new(Unlimited, Samples: 1, SmoothsEdges: true, DetailReach: 1.5f, 1024, ReflectionDivisor: 2, IsFine: true),
        new(Unlimited, Samples: 4, SmoothsEdges: false, DetailReach: 2f, 1024, ReflectionDivisor: 2, IsFine: true),
    ];

    private static readonly QualityProfile[] OnGpu =
    [
        new(1920 * 1080, Samples: 1, SmoothsEdges: true, DetailReach: 1f, 1024, ReflectionDivisor: 4, IsFine: false),
        new(Unlimited, Samples: 4, SmoothsEdges: false, DetailReach: 2f, 2048, ReflectionDivisor: 3, IsFine: true),
        new(Unlimited, Samples: 4, SmoothsEdges: false, DetailReach: 3f, 2048, ReflectionDivisor: 2, IsFine: true),
        new(Unlimited, Samples: 8, SmoothsEdges: false, DetailReach: 5f, 4096, ReflectionDivisor: 2, IsFine: true),
    ];

    public static QualityProfile Of(Quality quality, Gpu gpu) =>
        (gpu.IsSoftware ? InSoftware : OnGpu)[Math.Clamp((int)quality, 0, OnGpu.Length - 1)];
}
