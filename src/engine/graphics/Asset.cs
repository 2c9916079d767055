namespace ClosePass.Engine;

/// <summary>
/// Data that is costly to make, and is made on first use: a run without a window pays for no picture, mesh or sound.
/// The function that makes it may run on any thread, so it must not touch the world.
/// </summary>
public abstract class Asset<TData>(string name, Func<TData> make)
    where TData : class
{
    private readonly Lock making = new();
    private volatile TData? data;
    private Task? preparation;

    public string Name { get; } = name;

    /// <summary>Whether <see cref="Data"/> can be read without waiting.</summary>
    public bool IsReady => data is not null;

    /// <summary>Makes the data on this thread, or waits for the thread that is making it.</summary>
    public TData Data => data ?? Make();

    /// <summary>Counts the changes, so that whoever keeps a copy knows when it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Starts making the data in the background, once.</summary>
    public Task Prepare() => preparation ??= Task.Run(Make);

    /// <summary>Call after writing into <see cref="Data"/>.</summary>
    public void MarkChanged() => Version++;

    public void Replace(TData replacement)
    {
        data = replacement;
        MarkChanged();
    }

    public override string ToString() => Name;

    private TData Make()
    {
        lock (making)
            return data ??= make();
    }
}
