/*
 * Sends each setup in its list to Main.Sound, by id or by clip as typePlay chooses, and listens to
 * its topic from OnCreate until OnDestroy.
 */
namespace Nivra;

/// <summary>Plays a list of sounds when it is told to, or when the topic <see cref="Topic"/> is notified.</summary>
public sealed class SoundEvent : Component
{
    public const string Topic = "SoundEvent";

    public ETypePlay typePlay;
    public SoundSetup[] soundSetupInfo = [new()];

    public enum ETypePlay
    {
        ID = 0,
        Clip = 1,
    }

    public void Play(object? data) => Play();

    public void Play()
    {
        foreach (var setup in soundSetupInfo)
        {
            if (typePlay == ETypePlay.ID)
                Main.Sound.PlayID(setup);
            else
                Main.Sound.PlayClip(setup);
        }
    }

    /// <summary>
    /// Matches by id or clip, not by who started the sound, so the same sound started elsewhere
    /// ends too, and delayed ones are cancelled.
    /// </summary>
    public void Stop()
    {
        foreach (var setup in soundSetupInfo)
        {
            if (typePlay == ETypePlay.ID)
                Main.Sound.Stop(setup.id);
            else
                Main.Sound.Stop(setup.audioClip);
        }
    }

    protected override void OnCreate() => Main.Observer.IfAlive()?.Add(Topic, Play);

    protected override void OnDestroy() => Main.Observer.IfAlive()?.Remove(Topic, Play);
}
