namespace ClosePass.Game;

/// <summary>Keeps the player's changes to the driving keys under "rebinds", on top of the authored bindings.</summary>
public static class Druvo_RebindSaveLoad
{
    public const string StoredKey = "rebinds";

    public static void Save()
    {
        if (Druvo_InputActions.Instance is { } actions)
            Prefs.SetString(StoredKey, actions.inputActions.SaveOverrides());
    }

    /// <summary>Nothing stored, or an empty text, leaves the authored bindings as they are.</summary>
    public static void Load()
    {
        string stored = Prefs.GetString(StoredKey);
        if (stored.Length > 0 && Druvo_InputActions.Instance is { } actions)
            actions.inputActions.LoadOverrides(stored);
    }
}

// The scene manager brings the player's keys back when a scene starts and keeps them when it ends.
public sealed partial class Druvo_SceneManager
{
    partial void LoadRebinds() => Druvo_RebindSaveLoad.Load();

    partial void SaveRebinds() => Druvo_RebindSaveLoad.Save();
}
