namespace ClosePass.Desktop;

/// <summary>
/// Keeps a software rasteriser from falling behind the game thread. The game thread hands each pass (the shadows, the
/// reflection, the picture, its copy to the screen, the interface) to the rasteriser's own threads and goes on with the
/// next, and the driver holds what each pass still to be drawn needs. When those threads are starved of time, as on a
/// busy machine, a frame's passes and uploads pile up, and the driver keeps more for good: through a race beside ten
/// busy processes its large blocks were 25 to 30 MiB above what the pictures and meshes account for, and a scene that
/// was left kept its pictures' storage after they were deleted. Here the game thread waits for the oldest pass before
/// it hands over one too many, so what the driver holds does not follow the machine's load. It would wait for all of
/// them at the frame's end anyway, to show the picture.
/// </summary>
/// <typeparam name="TFence">The driver's mark for the work handed over so far.</typeparam>
internal sealed class PassesInFlight<TFence>(int mostWaiting, Func<TFence> mark, Action<TFence> waitFor)
{
    private readonly Queue<TFence> waiting = new();

    /// <summary>How many passes have been handed over and not yet waited for.</summary>
    public int Waiting => waiting.Count;

    /// <summary>Before a new pass: hands over the last one, and waits until no more than allowed are still to be drawn.</summary>
    public void Begin()
    {
        waiting.Enqueue(mark());
        while (waiting.Count > mostWaiting)
            waitFor(waiting.Dequeue());
    }
}
