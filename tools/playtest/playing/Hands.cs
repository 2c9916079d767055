namespace ClosePass.Playtest;

/// <summary>A player's mouse, keyboard and gamepad. They reach the game only through its input events.</summary>
public sealed class Hands(Playthrough game)
{
    private const int PadId = 1;
    private const int DragFrames = 12;

    /// <summary>How long a player would wait for a panel to arrive before calling its button broken.</summary>
    private const float Patience = 1.5f;

    private bool hasPad;

    private InputSystem Devices => game.World.Input;

    public void SetKey(Key key, bool down) => Devices.SetKey(key, down);

    public void SetPadButton(PadButton button, bool down) => WithPad().SetPadButton(PadId, button, down);

    public void SetPadAxis(PadAxis axis, float value) => WithPad().SetPadAxis(PadId, axis, value);

    /// <summary>Holds something for one frame, and lets the game see it released.</summary>
    public void Tap(Action<bool> setDown)
    {
        setDown(true);
        game.Step();
        setDown(false);
        game.Step();
    }

    public void Type(string text)
    {
        Devices.Type(text);
        game.Step();
    }

    public void Click(Target target) => Drag(target, Vector2.Zero);

    /// <param name="move">In pixels, rightwards and downwards.</param>
    public void Drag(Target target, Vector2 move)
    {
        game.WaitUntil(target.WhyUnreachable, Patience);
        DragFrom(target.Point, move);
    }

    /// <param name="point">In pixels from the bottom left, as the interface counts.</param>
    /// <param name="move">In pixels, rightwards and downwards.</param>
    public void DragFrom(Vector2 point, Vector2 move)
    {
        var start = PointAt(point);
        Devices.SetPointerButton(PointerButton.Left, true);
        game.Step();
        for (int frame = 1; move != Vector2.Zero && frame <= DragFrames; frame++)
        {
            Devices.MovePointer(start + move * frame / DragFrames);
            game.Step();
        }

        Devices.SetPointerButton(PointerButton.Left, false);
        game.Step();
    }

    /// <summary>Rests the pointer on an element, which need not answer a press.</summary>
    public void Hover(Target target)
    {
        game.WaitUntil(target.WhyUnseen, Patience);
        PointAt(target.SeenPoint);
        game.Step();
    }

    /// <summary>Turns the mouse wheel over an element.</summary>
    /// <param name="notches">Positive turns it away from the player, which scrolls up.</param>
    public void Wheel(Target target, float notches)
    {
        Hover(target);
        Devices.Scroll(new Vector2(0f, notches));
        game.Step();
    }

    /// <summary>Moves the pointer onto an element and presses there, until <see cref="Release"/>.</summary>
    public void Hold(Target target)
    {
        game.WaitUntil(target.WhyUnreachable, Patience);
        PointAt(target.Point);
        Devices.SetPointerButton(PointerButton.Left, true);
        game.Step();
    }

    public void Release()
    {
        Devices.SetPointerButton(PointerButton.Left, false);
        game.Step();
    }

    private Vector2 PointAt(Vector2 point)
    {
        var fromTop = point with { Y = App.ScreenSize.Y - point.Y };
        Devices.MovePointer(fromTop);
        return fromTop;
    }

    private InputSystem WithPad()
    {
        if (!hasPad)
            Devices.ConnectPad(PadId);

        hasPad = true;
        return Devices;
    }
}
