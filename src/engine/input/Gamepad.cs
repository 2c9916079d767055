namespace ClosePass.Engine;

/// <summary>A gamepad's buttons. The four face buttons go by their places, since their labels differ.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Start,
    Select,
    LeftShoulder,
    RightShoulder,
    LeftStick,
    RightStick,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>Sticks run from -1 to 1, right and up being positive; triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>What is printed on the face buttons.</summary>
public enum PadStyle
{
    Letters,
    Shapes,
}

/// <summary>One connected gamepad, as its events last described it.</summary>
internal sealed class Gamepad(int id, PadStyle style)
{
    /// <summary>The travel that a worn stick may show while nobody touches it.</summary>
    private const float StickDeadZone = 0.15f;
    private const float TriggerDeadZone = 0.05f;

    public int Id { get; } = id;

    public PadStyle Style { get; } = style;

    public bool[] Buttons { get; } = new bool[InputControl.PadButtonCount];

    public float[] Axes { get; } = new float[InputControl.PadAxisCount];

    /// <summary>The axis without its dead zone, stretched so that it still starts at 0 and reaches 1.</summary>
    public float Read(PadAxis axis)
    {
        float raw = Axes[(int)axis];
        float deadZone = axis >= PadAxis.LeftTrigger ? TriggerDeadZone : StickDeadZone;
        return MathF.CopySign(Maths.InverseLerp(deadZone, 1f, MathF.Abs(raw)), raw);
    }

    public void Release()
    {
        Array.Clear(Buttons);
        Array.Clear(Axes);
    }
}
