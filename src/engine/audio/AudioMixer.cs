namespace ClosePass.Engine;

/// <summary>Mixes the sounds of a world.</summary>
public sealed class AudioMixer
{
    internal void Advance() { }
}
