/*
 * Sorts receivers into three lists by interface and calls them when the owner calls the matching
 * tick method. Register and Unregister test the interfaces in the same order, so an object is
 * removed from the list it joined. Each list is an UpdateContainer, which ignores a second add and
 * calls receivers in the order they were added. No delta time is passed on.
 */
namespace Nivra;

/// <summary>A small dispatcher that its owner drives from its own ticks.</summary>
public sealed class SubUpdateContainer
{
    private readonly UpdateContainer<ISubUpdate> subUpdates = new();
    private readonly UpdateContainer<ISubFixedUpdate> subFixedUpdates = new();
    private readonly UpdateContainer<ISubLateUpdate> subLateUpdates = new();

    /// <summary>
    /// The first match wins: an object with both ISubUpdate and ISubFixedUpdate gets Tick but is
    /// not put in the fixed list.
    /// </summary>
    public void Register(object obj)
    {
        if (obj is ISubUpdate update)
            subUpdates.Add(update);
        else if (obj is ISubFixedUpdate fixedUpdate)
            subFixedUpdates.Add(fixedUpdate);
        else if (obj is ISubLateUpdate lateUpdate)
            subLateUpdates.Add(lateUpdate);
        else
            Logg.LogError("SubUpdateContainer Register Error");
    }

    public void Unregister(object obj)
    {
        if (obj is ISubUpdate update)
            subUpdates.Remove(update);
        else if (obj is ISubFixedUpdate fixedUpdate)
            subFixedUpdates.Remove(fixedUpdate);
        else if (obj is ISubLateUpdate lateUpdate)
            subLateUpdates.Remove(lateUpdate);
        else
            Logg.LogError("SubUpdateContainer Unregister Error");
    }

    /// <summary>
    /// Execute walks the list with List.ForEach, which throws if a receiver registers or
    /// unregisters in the same list during the pass.
    /// </summary>
    public void Tick() => subUpdates.Execute(static receiver => receiver.Tick());

    public void FixedTick() => subFixedUpdates.Execute(static receiver => receiver.FixedTick());

    public void LateTick() => subLateUpdates.Execute(static receiver => receiver.LateTick());

    /// <summary>
    /// Returns the live list behind a read-only type, so later registrations show through it.
    /// </summary>
    public IReadOnlyList<ISubUpdate> GetUpdates() => subUpdates.GetUpdates();

    public IReadOnlyList<ISubFixedUpdate> GetFixedUpdates() => subFixedUpdates.GetUpdates();

    public IReadOnlyList<ISubLateUpdate> GetLateUpdates() => subLateUpdates.GetUpdates();

    public void DebugDisplay(string nameContainer)
    {
        Logg.Log($"\n<color=cyan>📦 {nameContainer} - Debug Display</color>");
        Logg.Log($"🔄 Total Updates: <color=yellow>{GetUpdates().Count}</color>"
            + $" | ⚙️ FixedUpdates: <color=yellow>{GetFixedUpdates().Count}</color>"
            + $" | ⏳ LateUpdates: <color=yellow>{GetLateUpdates().Count}</color>");
        DisplayList("🔄 SubUpdates", GetUpdates());
        DisplayList("⚙️ SubFixedUpdates", GetFixedUpdates());
        DisplayList("⏳ SubLateUpdates", GetLateUpdates());
    }

    /// <summary>
    /// IReadOnlyList is covariant, so lists of all three interface types fit this parameter.
    /// </summary>
    private static void DisplayList(string title, IReadOnlyList<object> receivers)
    {
        Logg.Log(receivers.Count == 0
            ? $"<color=gray>{title}: Empty</color>"
            : $"<color=magenta>{title} ({receivers.Count}):</color>");

        foreach (object receiver in receivers)
            Logg.Log($"  - <color=green>{receiver.GetType().Name}</color>");
    }
}
