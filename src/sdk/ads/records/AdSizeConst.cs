namespace Samvi;

/// <summary>The standard ad sizes, in density-independent pixels (dp).</summary>
public static class AdSizeConst
{
    public static readonly Vector2 Banner = new(320f, 50f);
    public static readonly Vector2 MediumRectangle = new(300f, 250f);
    public static readonly Vector2 IABBanner = new(468f, 60f);
    public static readonly Vector2 Leaderboard = new(728f, 90f);
}
