namespace Samvi;

/// <summary>Where one ad unit is between loading and showing.</summary>
public enum AdStatus
{
    NotLoaded = 0,
    Loading = 1,
    Loaded = 2,
    WaitedToRetryLoad = 3,
    Showing = 4,
    Showed = 5,
}
