namespace ClosePass.Game;

/// <summary>The player's rebound controls, kept as the action set's overrides under "rebinds".</summary>
public static class Druvo_RebindSaveLoad
{
    public const string SaveKey = "rebinds";

    public static void Save()
    {
        if (Druvo_InputActions.Instance is { } actions)
            Prefs.SetString(SaveKey, actions.inputActions.SaveOverrides());
    }

    /// <summary>
    /// Replaces the overrides with the stored ones. An absent or empty text loads nothing; a text that cannot be read
    /// leaves every binding as authored.
    /// </summary>
    public static void Load()
    {
        string stored = Prefs.GetString(SaveKey);
        if (stored.Length == 0 || Druvo_InputActions.Instance is not { } actions)
            return;

        actions.inputActions.LoadOverrides(stored);
    }
}

// The scene manager keeps the rebound controls across launches.
public sealed partial class Druvo_SceneManager
{
    partial void LoadRebinds() => Druvo_RebindSaveLoad.Load();

    partial void SaveRebinds() => Druvo_RebindSaveLoad.Save();
}
