namespace ClosePass.Engine;

/// <summary>The tweens of a world.</summary>
public sealed class TweenRunner
{
    internal void Advance() { }
}
