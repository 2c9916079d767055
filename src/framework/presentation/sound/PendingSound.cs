namespace Nivra;

/// <summary>A sound that waits out its delay.</summary>
/// <param name="Key">The id that was asked for, or the name of the clip.</param>
public sealed record PendingSound(string Key, AudioClip Clip, SoundType Type, Tween Call);
