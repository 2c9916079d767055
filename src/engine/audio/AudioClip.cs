namespace ClosePass.Engine;

/// <summary>
/// A sound, made on first use. Its length is known beforehand, so the game never waits for its samples.
/// </summary>
/// <param name="length">In seconds.</param>
public sealed class AudioClip(string name, float length, Func<ClipData> make) : Asset<ClipData>(name, make)
{
    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; } = length;
}
