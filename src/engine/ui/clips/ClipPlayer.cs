namespace ClosePass.Engine;

/// <summary>Plays one of its clips at a time, by name. What a clip has changed stays as the clip left it.</summary>
public sealed class ClipPlayer : Component
{
    /// <summary>Keeps the rounding of summed frame times from costing a clip one more frame.</summary>
    private const float TimeTolerance = 1e-4f;

    private readonly Dictionary<string, UiClip> clips = [];
    private float time;
    private int nextEvent;
    private int plays;

    /// <summary>The clip that starts whenever the player is switched on.</summary>
    public string? Default { get; set; }

    /// <summary>On, clips stand still while the game is frozen.</summary>
    public bool UsesGameTime { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>The clip that is playing, or was the last to.</summary>
    public UiClip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip of that name, to add to; it is made when there is none.</summary>
    public UiClip Clip(string name) => clips.GetValueOrDefault(name) ?? (clips[name] = new UiClip(name));

    public bool Has(string name) => clips.ContainsKey(name);

    /// <returns>0 for a name that no clip has.</returns>
    public float LengthOf(string? name) => name is not null && clips.TryGetValue(name, out var clip) ? clip.Length : 0f;

    /// <summary>Starts a clip from its beginning, which shows at once. An unknown name is logged as an error.</summary>
    public void Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Log.Error($"{Owner} has no clip named \"{name}\".");
            return;
        }

        Current = clip;
        IsPlaying = true;
        plays++;
        time = 0f;
        nextEvent = 0;
        clip.Show(0f);
    }

    public void Stop()
    {
        IsPlaying = false;
        plays++;
    }

    protected internal override void OnEnable()
    {
        if (Default is not null)
            Play(Default);
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying || Current is not { } clip)
            return;

        // Only an overlay ticks while the world is suspended, so host time is real time for everybody else.
        time += (UsesGameTime ? Time.Delta : Time.HostDelta) * Speed;
        bool hasEnded = time + TimeTolerance >= clip.Length;
        clip.Show(hasEnded ? clip.Length : time);
        if (RaiseEvents(clip) && hasEnded)
            End(clip);
    }

    /// <returns>False when one of the calls stopped the clip or started another.</returns>
    private bool RaiseEvents(UiClip clip)
    {
        int play = plays;
        while (play == plays && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + TimeTolerance)
            clip.Events[nextEvent++].Call();

        return play == plays;
    }

    private void End(UiClip clip)
    {
        if (clip.Loops)
        {
            time = MathF.Max(time - clip.Length, 0f);
            nextEvent = 0;
        }
        else if (clip.Next is not null)
        {
            Play(clip.Next);
        }
        else
        {
            IsPlaying = false;
        }
    }
}
