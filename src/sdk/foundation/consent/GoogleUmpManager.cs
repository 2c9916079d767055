namespace Samvi;

/// <summary>The adapter of the consent service. It keeps the answer that the ad layer waits for.</summary>
public sealed class GoogleUmpManager : SdkSceneSingleton<GoogleUmpManager>
{
    /// <summary>Once true, the service is not asked again.</summary>
    public static bool CanRequestAds
    {
        get => Cache.cachedCanRequestAds = Cache.cachedCanRequestAds || Service.CanRequestAds;
        set => Cache.cachedCanRequestAds = value;
    }

    private static IConsentService Service => SdkServices.Current.Consent;

    private static Answer Cache => World.Current.Shared<Answer>();

    /// <param name="onUpdateCompleted">Runs when the service has answered, with an error or without.</param>
    public void UpdateConsentStatus(Action? onUpdateCompleted)
    {
        AnalyticsManager.LogFirebaseEvent(SdkKeys.Event.UmpUpdate);
        var debugSettings = DataSdkManager.UmpSettings.IsEnableDebugGeo
            ? new ConsentDebugSettings(DebugGeography.EEA, DataSdkManager.UmpSettings.TestDevices)
            : null;
        Service.Update(new ConsentRequest(TagForUnderAgeOfConsent: false, debugSettings), OnMainThread(error =>
        {
            onUpdateCompleted?.Invoke();
            Report(SdkKeys.Event.UmpUpdateSuccess, SdkKeys.Event.UmpUpdateFailed, error);
        }));
    }

    /// <summary>However the form ends, ads may be requested afterwards.</summary>
    public void LoadShowConsent()
    {
        AnalyticsManager.LogFirebaseEvent(SdkKeys.Event.UmpLoadShow);
        Service.LoadAndShowFormIfRequired(OnMainThread(error =>
        {
            CanRequestAds = true;
            Report(SdkKeys.Event.UmpLoadShowSuccess, SdkKeys.Event.UmpLoadShowFailed, error);
        }));
    }

    /// <param name="onComplete">Gets the error message, or null.</param>
    public void ShowPrivacyOptionsForm(Action<string?>? onComplete) =>
        Service.ShowPrivacyOptionsForm(OnMainThread(error => onComplete?.Invoke(error)));

    public bool IsNeedEnablePrivacyButton() => Service.IsPrivacyOptionsRequired;

    private static Action<string?> OnMainThread(Action<string?> answer) =>
        error => MainThreadExecutor.Execute(() => answer(error));

    private static void Report(string successEvent, string failureEvent, string? error)
    {
        Dictionary<string, object?> parameters = new() { [SdkKeys.Event.ParamStatus] = Service.Status };
        if (error is not null)
            parameters[SdkKeys.Event.ParamMessage] = error;

        AnalyticsManager.LogFirebaseEvent(error is null ? successEvent : failureEvent, parameters);
    }

    private sealed class Answer
    {
        public bool cachedCanRequestAds;
    }
}
