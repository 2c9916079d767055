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

    /// <summary>
    /// Whether making the data again gives the same, so that it may be let go of while a copy of it serves, as a
    /// picture's pixels may once they are on the GPU.
    /// </summary>
    public bool CanRemake { get; init; }

    /// <summary>Starts making the data in the background, once.</summary>
    public Task Prepare() => preparation ??= Task.Run(Make);

    /// <summary>
    /// Lets go of data that can be made again and was never changed. Whoever reads <see cref="Data"/> must then not
    /// keep it beyond what they are doing with it.
    /// </summary>
    public void Forget()
    {
        if (!CanRemake || Version != 0 || data is null)
            return;

        lock (making)
        {
            if (data is not { } forgotten)
                return;

            data = null;
            preparation = null;
            (forgotten as IDisposable)?.Dispose();
        }
    }

    /// <summary>
    /// Lets go of data that was made for one passing use and never changed, as if it had not been made: it is made
    /// again, the same, if it is asked for. Whoever made it must know that nobody else holds on to it.
    /// </summary>
    public void Unmake()
    {
        lock (making)
        {
            if (Version != 0)
                return;

            data = null;
            preparation = null;
        }
    }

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
