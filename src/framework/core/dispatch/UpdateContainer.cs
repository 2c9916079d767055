namespace Nivra;

/// <summary>Receivers of one kind, each held once, in the order of their arrival.</summary>
public sealed class UpdateContainer<T>
{
    private readonly List<T> updates = [];

    public void Add(T item)
    {
        if (!updates.Contains(item))
            updates.Add(item);
    }

    public void Remove(T item) => updates.Remove(item);

    public void Execute(Action<T>? action)
    {
        if (action is not null)
            updates.ForEach(action);
    }

    public IReadOnlyList<T> GetUpdates() => updates;
}
