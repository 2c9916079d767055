namespace ClosePass.Engine;

/// <summary>The canvases of a world.</summary>
public sealed class UiSystem
{
    private readonly UiDrawList drawList = new();

    /// <summary>Turns the canvases into triangles. The list is reused by the next call.</summary>
    public UiDrawList BuildDrawList() => drawList;

    internal void HandleInput() { }
    internal void Animate() { }
    internal void Layout() { }
}
