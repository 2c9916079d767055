namespace ClosePass.Game.Pending;

// The race's side of the result screens and the garage car, at its smallest. The race's own classes, in the game's
// namespace, take the place of these the moment they exist.

public class Pelto_TrafficManager : Component
{
    public static Pelto_TrafficManager? Instance { get; set; }

    public int pointKnock;
    public int pointDistance;

    public int GetScorePolideMode() => pointKnock + pointDistance;
}

public static class Pelto_CreateAudioSource
{
    public static AudioSource NewAudioSource(
        SceneObject owner, string name, float minDistance, float maxDistance, float volume, AudioClip? clip, bool loop,
        bool playNow, bool destroyAfterPlaying)
    {
        var holder = owner.Find("All Audio Sources") ?? owner.AddChild("All Audio Sources");
        var source = holder.AddChild(name).Add<AudioSource>(audio =>
        {
            audio.Clip = clip;
            audio.Loop = loop;
            audio.Volume = volume;
        });
        if (playNow)
            source.Play();

        return source;
    }
}

public sealed class GameplayUI : View;
