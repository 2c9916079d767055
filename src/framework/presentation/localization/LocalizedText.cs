/*
 * Fills a label from the localization texts at start if asked to, on an announced language switch,
 * and on being enabled under a language it has not yet recorded. The subscription lasts from
 * OnStart to OnDestroy, so it also covers the time that the component is disabled.
 */
namespace Nivra;

/// <summary>Shows the text of a key on its object's label. A label whose key has no text keeps what it was given.</summary>
public sealed class LocalizedText : Component
{
    public string key = "";
    public bool isUpdateOnStart = true;

    private SystemLanguage currentLanguage;
    private Label? label;

    public void SetText(string text) => label?.Text = text;

    protected override void OnCreate()
    {
        label = Owner.Get<Label>();
        if (label is null)
            Logg.LogWarning("No suitable text component found on " + Owner.Name);
    }

    protected override void OnEnable()
    {
        // Until a language is set there is no text to show, and GetKey would log an error.
        if (Main.Localization is not { IsSetDefaultLanguage: true } texts || texts.GetCurrentLanguage == currentLanguage)
            return;

        currentLanguage = texts.GetCurrentLanguage;
        UpdateLabel();
    }

    protected override void OnStart()
    {
        if (isUpdateOnStart)
            UpdateLabel();

        Main.Observer.Add(LocalizationManager.UpdateTopic, UpdateLabel);
    }

    protected override void OnDestroy() => Main.Observer?.Remove(LocalizationManager.UpdateTopic, UpdateLabel);

    private void UpdateLabel(object? unused = null)
    {
        if (label is not null && Main.Localization.GetKey(key) is { Length: > 0 } text)
            SetText(text);
    }
}
