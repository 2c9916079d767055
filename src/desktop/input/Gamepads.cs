/*
 * Translates SDL's gamepad events into calls on the input system, with SDL's id for the pad as its
 * number there. The constructor starts SDL's gamepad subsystem and Dispose stops it; in between,
 * Handle takes one event at a time. A pad must be opened when it is added, or SDL sends no button
 * or axis events for it. No handle is kept here, as SDL finds it again by the id.
 */
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace ClosePass.Desktop;

/// <summary>Opens gamepads as they are plugged in, and passes their events on.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly InputSystem input;

    public Gamepads(InputSystem input)
    {
        this.input = input;
        // A failure is only logged, and the game goes on without pads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    /// <summary>Ignores events that are not a gamepad's.</summary>
    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Connect(happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                // The input system is told even if Connect could not open the pad and so never
                // announced it.
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                input.DisconnectPad((int)happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // A button with no counterpart in the game gives null and is dropped.
                if (ButtonOf(happening.gbutton.Button) is { } button)
                    input.SetPadButton((int)happening.gbutton.which, button, happening.gbutton.down);

                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MoveAxis(happening.gaxis);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// Goes by a button's place on the pad, not by what is printed on it: South is the lowest of
    /// the four face buttons on any make.
    /// </summary>
    private static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        _ => null,
    };

    private void Connect(SDL_JoystickID id)
    {
        var pad = SDL_OpenGamepad(id);
        if (pad is null)
            return;

        // The print on the lowest face button decides which symbols suit the pad: a cross means
        // shapes, and anything else, an unknown label included, means letters.
        var label = SDL_GetGamepadButtonLabel(pad, SDL_GAMEPAD_BUTTON_SOUTH);
        bool hasShapes = label == SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_CROSS;
        input.ConnectPad((int)id, hasShapes ? PadStyle.Shapes : PadStyle.Letters);
    }

    private void MoveAxis(in SDL_GamepadAxisEvent motion)
    {
        // The system counts a stick's y downwards.
        var (axis, direction) = motion.Axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.LeftX, 1f),
            SDL_GAMEPAD_AXIS_LEFTY => (PadAxis.LeftY, -1f),
            SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.RightX, 1f),
            SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.RightY, -1f),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadAxis.LeftTrigger, 1f),
            _ => (PadAxis.RightTrigger, 1f),
        };
        // The raw value runs from -32768 to 32767, so a stick pushed fully one way gives -32768 /
        // 32767, slightly beyond -1, which the clamp cuts off. Triggers start at 0 and so give 0
        // to 1.
        input.SetPadAxis((int)motion.which, axis, Maths.Clamp(direction * motion.value / short.MaxValue, -1f, 1f));
    }
}
