namespace ClosePass.Engine;

/// <summary>The ears of the scene. Of several, the one enabled last hears; without any, the main camera does.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Holds every source but those with <see cref="AudioSource.IgnoresListenerPause"/>.</summary>
    public static bool IsPaused
    {
        get => World.Current.Audio.IsListenerPaused;
        set => World.Current.Audio.IsListenerPaused = value;
    }

    /// <summary>Scales every source but those with <see cref="AudioSource.IgnoresListenerVolume"/>.</summary>
    public static float Volume
    {
        get => World.Current.Audio.ListenerVolume;
        set => World.Current.Audio.ListenerVolume = Maths.Clamp01(value);
    }

    protected internal override void OnEnable() => World.Current.Audio.Listeners.Add(this);

    protected internal override void OnDisable() => World.Current.Audio.Listeners.Remove(this);
}
