using System.Diagnostics.CodeAnalysis;

namespace Nivra;

/// <summary>A typed handle to one key of one board. It subscribes only while the key holds a value of its type.</summary>
public sealed class BlackboardKey<T>(string key, Blackboard blackboard)
{
    public void SetValue(T value) => blackboard.SetValue(key, value);

    public T? GetValue() => blackboard.GetValue<T>(key);

    public bool TryGetValue([MaybeNullWhen(false)] out T value) => blackboard.TryGetValue(key, out value);

    /// <summary>The callback is also called at once.</summary>
    public void Subscribe(Action callback)
    {
        if (!TryGetValue(out _))
            return;

        callback();
        blackboard.Subscribe(key, callback);
    }

    /// <summary>The callback is also called at once, with the present value.</summary>
    public void Subscribe(Action<T> callback)
    {
        if (!TryGetValue(out var value))
            return;

        callback(value);
        blackboard.Subscribe(key, callback);
    }

    public void Unsubscribe()
    {
        if (TryGetValue(out _))
            blackboard.Unsubscribe(key);
    }
}
