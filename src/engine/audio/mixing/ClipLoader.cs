namespace ClosePass.Engine;

/// <summary>Makes clips ahead of their use, one after another, so that only one core is taken from the game.</summary>
internal sealed class ClipLoader
{
    private readonly Queue<AudioClip> waiting = [];
    private Task? last;

    public void Add(AudioClip clip)
    {
        if (last is null)
            waiting.Enqueue(clip);
        else
            last = last.ContinueWith(_ => clip.Data, TaskScheduler.Default);
    }

    public void Start()
    {
        last ??= Task.CompletedTask;
        while (waiting.TryDequeue(out var clip))
            Add(clip);
    }
}
