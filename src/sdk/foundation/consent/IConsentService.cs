namespace Samvi;

/// <summary>
/// Knows whether the player must be asked for consent to ads, and asks. It is called on the main thread and may
/// answer on any; each answer is an error message, or null for success.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    bool IsPrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> onDone);

    void LoadAndShowFormIfRequired(Action<string?> onDismissed);

    void ShowPrivacyOptionsForm(Action<string?> onDismissed);
}

public sealed record ConsentRequest(bool TagForUnderAgeOfConsent, ConsentDebugSettings? DebugSettings);

/// <summary>Makes the listed devices behave as if they were somewhere else.</summary>
public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDeviceHashedIds);

public enum DebugGeography
{
    Disabled,
    EEA,
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
