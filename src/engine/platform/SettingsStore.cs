namespace ClosePass.Engine;

/// <summary>The values behind <see cref="Prefs"/>, and when they go to their file.</summary>
internal sealed class SettingsStore : IDisposable
{
    private const double RetrySeconds = 2;

    private readonly SettingsFile file;
    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> mismatchesTold = [];
    private Task<bool>? writing;
    private bool isFailing;
    private bool hasUnsavedChanges;
    private double nextTry;

    public SettingsStore(string folder)
    {
        file = new SettingsFile(folder);
        values = file.Read();
    }

    public event Action<bool>? SavingFailed;

    public IEnumerable<string> Keys => values.Keys;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Get(key) is T stored && stored.Equals(value))
            return;

        values[key] = value;
        hasUnsavedChanges = true;
    }

    /// <summary>A stored value that is not the type asked for: the file as read is kept, and the fallback answered.</summary>
    public T Mismatch<T>(string key, string wanted, T fallback)
    {
        if (mismatchesTold.Add(key))
            file.KeepCopy($"\"{key}\" is not {wanted}");

        return fallback;
    }

    public void Delete(string key) => hasUnsavedChanges |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        hasUnsavedChanges = true;
    }

    public void RetryNow() => nextTry = 0;

    /// <summary>Everything set so far is in the file: nothing waits to be written and no write is under way.</summary>
    public bool IsSaved => !hasUnsavedChanges && (writing is null || writing is { IsCompletedSuccessfully: true, Result: true });

    /// <summary>Called between frames, so that the file never holds half of what one frame changed.</summary>
    public void WriteIfChanged(double now)
    {
        if (writing is { IsCompleted: false })
            return;

        bool? failed = LastWriteFailed();
        if (failed == true)
        {
            hasUnsavedChanges = true;
            nextTry = now + RetrySeconds;
        }

        if (failed is { } hasFailed && hasFailed != isFailing)
        {
            isFailing = hasFailed;
            SavingFailed?.Invoke(hasFailed);
        }

        if (!hasUnsavedChanges || now < nextTry)
            return;

        hasUnsavedChanges = false;
        StartWriting();
    }

    public void Dispose()
    {
        if (LastWriteFailed() == true || hasUnsavedChanges)
            file.TryWrite(values);
    }

    /// <summary>A thread of its own, because the pool's may all be busy painting and meshing for seconds.</summary>
    private void StartWriting()
    {
        var snapshot = values.ToArray();
        writing = Task.Factory.StartNew(() => file.TryWrite(snapshot), TaskCreationOptions.LongRunning);
    }

    /// <summary>Null when no write has finished since the last call.</summary>
    private bool? LastWriteFailed()
    {
        bool? failed = writing is null ? null : !writing.Result;
        writing = null;
        return failed;
    }
}
