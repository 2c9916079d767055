namespace Samvi;

/// <summary>The services behind the kit's adapters. The host sets them before the kit starts.</summary>
public sealed class SdkServices
{
    public static SdkServices Current => World.Current.Shared<SdkServices>();

    public IAnalyticsService Analytics { get; set; } = null!;

    public ICrashReportService CrashReports { get; set; } = null!;

    public IRemoteConfigService RemoteConfig { get; set; } = null!;

    public IConsentService Consent { get; set; } = null!;

    public IAdService Ads { get; set; } = null!;
}
