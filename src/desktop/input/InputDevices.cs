/*
 * Empties SDL's event queue when polled and hands each event to the world, its input system or the
 * window. Whatever Handle has no case for goes to the gamepads, which ignore what is not theirs.
 * Key and pointer events pass through small translators first, which keep F11 for the window and
 * turn window coordinates into pixels.
 */
using System.Diagnostics;

namespace ClosePass.Desktop;

/// <summary>Passes the system's events on to the world, in their order.</summary>
internal sealed unsafe class InputDevices : IDisposable
{
    private readonly World world;
    private readonly GameWindow window;
    private readonly Gamepads gamepads;

    public InputDevices(World world, GameWindow window)
    {
        this.world = world;
        this.window = window;
        gamepads = new Gamepads(world.Input);
        // SDL sends text events for a window only once this has been called, so typing depends on
        // it.
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>The stopwatch time of the last event of any kind: a key, the pointer, a pad or the window itself.</summary>
    public long LastEvent { get; private set; } = Stopwatch.GetTimestamp();

    public void Poll()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Stamped before the event is sorted, so even one that nothing handles counts as
            // activity.
            LastEvent = Stopwatch.GetTimestamp();
            Handle(happening);
        }
    }

    public void Dispose() => gamepads.Dispose();

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.TellSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a key held now will go to another window, so without this the key
                // would stay down in the game.
                world.Input.ReleaseAll();
                world.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                world.ReportLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Text that cannot be read is typed as nothing.
                world.Input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Scroll(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            default:
                gamepads.Handle(happening);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent press)
    {
        var key = KeyMap.Of(press.scancode);
        // Repeats are sorted out first, so holding F11 down switches the screen once and not over
        // and over. The press and release of F11 itself never reach the world.
        if (press.repeat)
            world.Input.RepeatKey(key);
        else if (key != Key.F11)
            world.Input.SetKey(key, press.down);
        else if (press.down)
            window.ToggleFullScreen();
    }

    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        PointerButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
        // Other buttons are ignored altogether; they do not move the pointer either.
        if (button is null)
            return;

        // The pointer goes to the place of the click first, so that the button acts there and not
        // where the last motion ended.
        MovePointer(click.x, click.y);
        world.Input.SetPointerButton(button.Value, click.down);
    }

    /// <summary>
    /// SDL counts in window coordinates, the world in pixels: at a density of 2, the point (100,
    /// 50) becomes (200, 100).
    /// </summary>
    private void MovePointer(float x, float y) => world.Input.MovePointer(new Vector2(x, y) * window.PixelDensity);
}
