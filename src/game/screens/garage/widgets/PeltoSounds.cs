namespace ClosePass.Game;

/// <summary>The sound sources of the package's widgets: found by the clip's name, or made on the main camera.</summary>
internal static class PeltoSounds
{
    /// <param name="settings">Loop, play at once and go when done, as each widget wants them.</param>
    public static AudioSource? SourceFor(AudioClip? clip, bool loop, bool playNow, bool destroyAfterPlaying)
    {
        if (clip is null)
            return null;

        if (Scenes.FindObject(clip.Name)?.Get<AudioSource>() is { } existing)
            return existing;

        if (Camera.Main?.Owner is not { } listener)
            return null;

        var source = Pelto_CreateAudioSource.NewAudioSource(listener, clip.Name, 0f, 0f, 1f, clip, loop, playNow, destroyAfterPlaying);
        source.IgnoresListenerPause = true;
        return source;
    }

    public static Pelto_Settings Settings => DataGame.SettingsData;
}
