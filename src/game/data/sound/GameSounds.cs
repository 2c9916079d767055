namespace ClosePass.Game;

/// <summary>The short way from a <see cref="SoundID"/> to the sound module.</summary>
public static class GameSounds
{
    public static void Play(this SoundID sound, bool loop = false, VolumeFade? fade = null) =>
        Main.Sound.PlayID(new SoundSetup(sound.ToString(), loop: loop, volume: fade));

    public static void Stop(this SoundID sound) => Main.Sound.Stop(sound.ToString());

    /// <summary>One of a run of numbered sounds, both ends included.</summary>
    public static SoundID AnyOf(SoundID first, SoundID last) => (SoundID)Rng.Range((int)first, (int)last + 1);
}
