namespace ClosePass.Content;

/// <summary>Opens the kit's popups from their templates, for the screens that ask for them.</summary>
public static class KitPopups
{
    public const string AgeConsentPath = KitSettings.AgeConsentPath;
    public const string RatingPath = KitSettings.RatingPath;

    /// <summary>The age popup, shown; the caller hides and destroys it once <paramref name="onDismissed"/> has run.</summary>
    public static PopupAgeConsent? OpenAgeConsent(Action? onDismissed)
    {
        if (Resources.Load<Template>(AgeConsentPath)?.Instantiate().Get<PopupAgeConsent>() is not { } popup)
            return null;

        popup.Owner.KeepAcrossScenes();
        popup.Show(onDismissed);
        return popup;
    }

    /// <summary>A rating popup, hidden until the caller shows it. It stays after it hides, to be shown again.</summary>
    public static PopupRating? CreateRating()
    {
        var popup = Resources.Load<Template>(RatingPath)?.InstantiateInactive().Get<PopupRating>();
        popup?.Owner.KeepAcrossScenes();
        return popup;
    }
}
