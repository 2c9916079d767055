/*
 * Builds the world with its window, sound and input, then runs frames until the world is asked to
 * quit. Each turn waits for the pacer, takes in the input and advances the world by the seconds
 * that the wait returned. Disposal runs in reverse order, so the world goes last, after everything
 * that was built on it.
 */
using System.Security.Cryptography;

namespace ClosePass.Desktop;

/// <summary>Plays the game in a window until the player leaves.</summary>
internal static class GameLoop
{
    public static void Run(CommandLine options)
    {
        // Before the world starts its threads.
        NativeHeap.ApplySettings();
        var device = new DesktopDevice();
        int seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        using var world = new World(new WorldOptions(options.DataFolder) { Seed = seed, Device = device });
        using var window = new GameWindow(
            world, screens => WindowPlacement.Choose(WindowPlacement.Saved, options.Size, screens), remembersPlacement: true);
        using var sound = SoundOutput.TryOpen(world.Audio);
        using var input = new InputDevices(world, window);
        // The world needs the device and the window needs the world, so the device gets its window
        // only now.
        device.Window = window;
        GameContent.Start();

        var pacer = new FramePacer();
        while (!world.QuitRequested)
        {
            float seconds = pacer.WaitForFrame(FrameRates.For(window, input));
            input.Poll();
            window.SkipsDrawing = window.IsMinimized;
            world.Frame(seconds);
        }
    }
}
