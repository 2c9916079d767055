namespace ClosePass.Engine;

/// <summary>What the pointer is doing, in pixels from the screen's bottom left corner.</summary>
/// <param name="Delta">The move since the last frame or, when a drag begins, since the press.</param>
/// <param name="Wheel">Notches; right and away from the player are positive.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Vector2 Wheel);

public enum PointerNotice
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    DragPrepare,
    DragBegin,
    Drag,
    DragEnd,
    Wheel,
}

/// <summary>The kinds of pointer notice that a class of component overrides.</summary>
[Flags]
internal enum PointerInterest
{
    None = 0,
    Hover = 1,
    Press = 2,
    Drag = 4,
    Wheel = 8,
    Any = Hover | Press | Drag | Wheel,
}
