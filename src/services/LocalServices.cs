namespace ClosePass.Services;

/// <summary>The kit's services as this computer provides them. Nothing that they handle leaves it.</summary>
public static class LocalServices
{
    /// <summary>Puts the local service behind each adapter that the host has not given another.</summary>
    public static void Install()
    {
        var services = SdkServices.Current;
        services.CrashReports ??= World.Current.Shared<LocalCrashReports>();
        services.Analytics ??= new LocalAnalytics();
        services.RemoteConfig ??= new LocalRemoteConfig();
        services.Consent ??= new LocalConsent();
        services.Ads ??= new LocalAds();
    }
}
