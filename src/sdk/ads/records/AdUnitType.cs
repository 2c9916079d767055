namespace Samvi;

/// <summary>The format of an ad unit. A medium rectangle is a banner of the size MREC.</summary>
public enum AdUnitType
{
    OpenAd = 0,
    Banner = 1,
    Interstitial = 2,
    Reward = 3,
    InterstitialReward = 4,
    Native = 5,
    NativeCustom = 6,
}
