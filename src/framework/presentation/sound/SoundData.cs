namespace Nivra;

public enum SoundType
{
    MUSIC = 0,
    SFX = 1,
}

/// <summary>A sound that can be played by its id.</summary>
public sealed class SoundData
{
    public string id = "";
    public AudioClip? audioClip;
    public SoundType type = SoundType.SFX;
    public float volume = 1f;
    public string group = "Default";
}
