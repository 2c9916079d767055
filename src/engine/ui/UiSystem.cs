namespace ClosePass.Engine;

/// <summary>The canvases of a world.</summary>
public sealed class UiSystem
{
    internal void HandleInput() { }
    internal void Animate() { }
    internal void Layout() { }
}
