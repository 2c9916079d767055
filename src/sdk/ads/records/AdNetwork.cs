namespace Samvi;

/// <summary>The adapter that serves an ad format.</summary>
public enum AdNetwork
{
    None = 0,
    Admob = 1,
    IronSource = 2,
    AppLovin = 3,
}
