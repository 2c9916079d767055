namespace Samvi;

public static class SdkUtils
{
    /// <summary>Whether the machine has any network. Ads do not depend on it: their service says so itself.</summary>
    public static bool IsNetworkReachable => App.Device.HasNetwork;

    /// <summary>A desktop cannot tell a mobile network from a local one, so every network counts as local.</summary>
    public static string GetInternetString() => IsNetworkReachable ? "Wifi" : "NotConnect";

    /// <summary>Whether an address from outside is http or https, and so safe to fetch or to hand to the system.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
