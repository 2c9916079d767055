namespace ClosePass.Engine;

/// <summary>What there is to draw in a world.</summary>
public sealed class Stage
{
    internal void Advance() { }
}
