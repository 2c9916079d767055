namespace Samvi;

/// <summary>The size of a unit of the banner format.</summary>
public enum AdUnitSize
{
    None = 0,
    Adaptive = 1,
    MREC = 2,
    Banner = 3,
    IABBanner = 4,
    Leaderboard = 5,
}
