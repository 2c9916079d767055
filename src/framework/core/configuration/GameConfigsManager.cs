namespace Nivra;

/// <summary>Hands out the configuration record, and knows the game's version and store pages.</summary>
public sealed class GameConfigsManager : FrameworkComponent
{
    private const string LastVersionKey = "lastVersion";

    public ConfigInit init { get; set; } = null!;

    public string VersionApp => App.Version;

    public string GetUrlAppstore => $"{init.appStoreAddress}/app/id{init.appstoreID}";

    public string GetUrlGooglePlay => $"{init.playStoreAddress}/store/apps/details?id={init.packageName}";

    public override void OnInit()
    {
        if (Main.Instance.configInit is { } config)
            init = config;
        else
            Logg.LogError("Not found ConfigInit in Main");
    }

    /// <param name="onNewVersion">Runs on the first check after an update, but not on a fresh install.</param>
    public void CheckVersion(Action? onNewVersion)
    {
        if (!Prefs.Has(LastVersionKey))
            Logg.Log("First time version");
        else if (Prefs.GetString(LastVersionKey) == VersionApp)
            Logg.Log("No new version");
        else
            onNewVersion?.Invoke();

        Prefs.SetString(LastVersionKey, VersionApp);
        Prefs.Save();
    }

    /// <summary>Opens the game's store page, if a store is configured.</summary>
    public void GetLinkURL()
    {
        if (init.playStoreAddress.Length > 0)
            App.Device.OpenUrl(GetUrlGooglePlay);
    }
}
