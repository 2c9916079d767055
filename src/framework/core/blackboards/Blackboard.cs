/*
 * Keeps named values that different parts of a program can share, and passes each accepted write
 * on to the subscribers of its key. SetValue checks the present entry's lock and priority, then
 * hands over to Put, which stores the value and runs the callbacks before it returns. Values and
 * subscribers live in separate dictionaries, so a key can have subscribers before it has a value.
 * The defaults given to SetData are remembered, and Clear applies them again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nivra;

/// <summary>Values by key, each with a priority and a read-only flag. Subscribers hear of a change at once.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, BlackboardValue> k_DataBlackboard = [];
    private readonly Dictionary<string, List<Action<object?>>> k_Callbacks = [];
    private BlackboardData? _defaultData;
    private SceneObject? _pingObject;

    /// <summary>Refused, with a warning, when the present value is read-only or has a higher priority.</summary>
    public void SetValue<T>(string key, T value, int priority = 0, bool isReadOnly = false)
    {
        // An equal priority may overwrite, and the new priority replaces the old: over a 5, a 3 is
        // refused, while a 7 is stored and from then on refuses a 5.
        var present = k_DataBlackboard.GetValueOrDefault(key);
        if (present is { isReadOnly: true })
            Logg.LogWarning($"Cannot modify read-only value for key: {key}");
        else if (present?.priority > priority)
            Logg.LogWarning($"Cannot override value for key: {key} with lower priority");
        else
            Put(key, new BlackboardValue(value, priority, isReadOnly));
    }

    public T? GetValue<T>(string key)
    {
        if (TryGetValue<T>(key, out var value))
            return value;

        Logg.LogError(HasKey(key)
            ? $"Value for key '{key}' cannot be cast to type {typeof(T).FullName}"
            : $"Key '{key}' not found in blackboard");
        return default;
    }

    /// <summary>
    /// The stored type has to match, as numbers are not converted: an int is not found as a float.
    /// A stored null also gives false, although HasKey is true for it.
    /// </summary>
    public bool TryGetValue<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        object? stored = k_DataBlackboard.GetValueOrDefault(key)?.value;
        value = stored is T typed ? typed : default;
        return stored is T;
    }

    public void Subscribe(string key, Action callback) => AddSubscriber(key, _ => callback());

    /// <summary>The callback hears only of values that are a <typeparamref name="T"/>.</summary>
    public void Subscribe<T>(string key, Action<T> callback) =>
        AddSubscriber(key, value =>
        {
            if (value is T typed)
                callback(typed);
        });

    /// <summary>
    /// Drops all the key's subscribers at once, not just the caller's.
    /// </summary>
    public void Unsubscribe(string key) => k_Callbacks.Remove(key);

    public bool HasKey(string key) => k_DataBlackboard.ContainsKey(key);

    /// <summary>
    /// A missing key gives -1, but a value may be stored with that priority too; HasKey tells them
    /// apart.
    /// </summary>
    public int GetPriority(string key) => k_DataBlackboard.GetValueOrDefault(key)?.priority ?? -1;

    public bool IsReadOnly(string key) => k_DataBlackboard.GetValueOrDefault(key)?.isReadOnly ?? false;

    /// <summary>
    /// The key's subscribers go with its value, and are not told. Removing a key that has no value
    /// leaves its subscribers in place.
    /// </summary>
    public void RemoveKey(string key)
    {
        if (IsReadOnly(key))
            Logg.LogWarning($"Cannot remove read-only key: {key}");
        else if (k_DataBlackboard.Remove(key))
            Unsubscribe(key);
    }

    /// <summary>Drops all subscribers and all values but the read-only ones, then applies the defaults again.</summary>
    public void Clear()
    {
        foreach (string key in k_DataBlackboard.Keys.Where(key => !IsReadOnly(key)).ToList())
            k_DataBlackboard.Remove(key);

        // Subscribers go before the defaults are applied, so none of them hears the defaults being
        // set.
        k_Callbacks.Clear();
        _defaultData?.SetDefaultValues(this);
    }

    public List<string> GetKeysByPriority(int priority) =>
        [.. k_DataBlackboard.Keys.Where(key => GetPriority(key) == priority)];

    /// <summary>
    /// This is the live dictionary, not a copy, so later writes show in it.
    /// </summary>
    public IReadOnlyDictionary<string, BlackboardValue> GetAllValues() => k_DataBlackboard;

    public Dictionary<string, T> GetAllValuesOfType<T>() =>
        k_DataBlackboard.Where(entry => entry.Value.value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value.value!);

    public string GetKey(string key) => key;

    /// <summary>
    /// The defaults go through SetValue, so values already here with a higher priority stay.
    /// Passing null keeps the present values, but leaves Clear with no defaults to apply.
    /// </summary>
    public void SetData(BlackboardData? defaultData, SceneObject? pingObject)
    {
        _defaultData = defaultData;
        defaultData?.SetDefaultValues(this);
        PingObject(pingObject);
    }

    public void PingObject(SceneObject? obj) => _pingObject = obj;

    public SceneObject? GetPingObject() => _pingObject;

    /// <summary>Writes past the priority and read-only rules, as restoring a saved board must.</summary>
    internal void Put(string key, BlackboardValue entry)
    {
        // Stored first, so that a callback reading the board sees the new value. The callbacks are
        // copied because one of them may subscribe or unsubscribe during the loop; that takes
        // effect from the next write.
        k_DataBlackboard[key] = entry;
        foreach (var callback in k_Callbacks.GetValueOrDefault(key)?.ToArray() ?? [])
            callback(entry.value);
    }

    /// <summary>
    /// A new subscriber is not called with the present value; it hears from the next write on.
    /// </summary>
    private void AddSubscriber(string key, Action<object?> callback)
    {
        k_Callbacks.TryAdd(key, []);
        k_Callbacks[key].Add(callback);
    }

    public sealed record BlackboardValue(object? value, int priority, bool isReadOnly);
}
