namespace Samvi;

/// <summary>Every ad's events, by format. They are raised on the main thread, and each world has its own listeners.</summary>
public static class AdsManagerCallbacks
{
    public static PlainAdEvents Banner => Current.Banner;

    public static PlainAdEvents OpenAd => Current.OpenAd;

    public static PlainAdEvents Interstitial => Current.Interstitial;

    public static RewardedAdEvents Rewarded => Current.Rewarded;

    /// <summary>No adapter serves native ads, so these are never raised.</summary>
    public static PlainAdEvents Native => Current.Native;

    private static Formats Current => World.Current.Shared<Formats>();

    private sealed class Formats
    {
        public PlainAdEvents Banner { get; } = new();
        public PlainAdEvents OpenAd { get; } = new();
        public PlainAdEvents Interstitial { get; } = new();
        public RewardedAdEvents Rewarded { get; } = new();
        public PlainAdEvents Native { get; } = new();
    }
}
