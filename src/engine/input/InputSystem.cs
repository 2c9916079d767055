namespace ClosePass.Engine;

/// <summary>The pointer, keys and gamepads as they stand in this frame.</summary>
public sealed class InputSystem
{
    internal void BeginFrame() { }
}
