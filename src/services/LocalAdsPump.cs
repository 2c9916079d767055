namespace ClosePass.Services;

/// <summary>Runs the service's answers when they are due. It stands still while a card suspends the game.</summary>
internal sealed class LocalAdsPump : Component
{
    private readonly List<(float Due, Action Answer)> waiting = [];
    private readonly List<Action> dueNow = [];

    public void Add(float seconds, Action answer) => waiting.Add((Time.HostNow + Math.Max(seconds, 0f), answer));

    /// <summary>Runs in every frame of a race too, so it takes out what is due without a query or a closure.</summary>
    protected override void OnFrame()
    {
        if (waiting.Count == 0)
            return;

        float now = Time.HostNow;
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            if (entry.Due <= now)
                dueNow.Add(entry.Answer);
            else
                waiting[kept++] = entry;
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
        try
        {
            foreach (var answer in dueNow)
                answer();
        }
        finally
        {
            dueNow.Clear();
        }
    }
}
