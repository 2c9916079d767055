namespace ClosePass.Services;

/// <summary>Nothing about the player leaves this computer, so there is nothing to consent to.</summary>
public sealed class LocalConsent : IConsentService
{
    public ConsentStatus Status { get; private set; }

    public bool CanRequestAds => Status == ConsentStatus.NotRequired;

    public bool IsPrivacyOptionsRequired => false;

    public void Update(ConsentRequest request, Action<string?> onDone)
    {
        Status = ConsentStatus.NotRequired;
        onDone(null);
    }

    public void LoadAndShowFormIfRequired(Action<string?> onDismissed) => onDismissed(null);

    public void ShowPrivacyOptionsForm(Action<string?> onDismissed) => onDismissed("There are no privacy options.");
}
