namespace Nivra;

/// <summary>
/// Delivers an event at once to the subscribers of its exact class, in the order in which they subscribed. The bus
/// does not notice a receiver's destruction, so receivers unsubscribe. A subscriber's exception reaches the publisher.
/// </summary>
public sealed class EventBusManager : FrameworkComponent
{
    private readonly Dictionary<Type, List<Subscription>> k_Subscribers = [];

    public override void OnInit() { }

    public void Subscribe<T>(Action<T> callback)
        where T : GameEvent
    {
        k_Subscribers.TryAdd(typeof(T), []);
        k_Subscribers[typeof(T)].Add(new Subscription(callback, gameEvent => callback((T)gameEvent)));
    }

    /// <summary>Removes the earliest subscription of the same method on the same receiver.</summary>
    public void Unsubscribe<T>(Action<T> callback)
        where T : GameEvent
    {
        if (!k_Subscribers.TryGetValue(typeof(T), out var subscriptions))
            return;

        int index = subscriptions.FindIndex(subscription => subscription.Callback.Equals(callback));
        if (index >= 0)
            subscriptions.RemoveAt(index);
    }

    /// <summary>Subscriptions that change during a publication count from the next one.</summary>
    public void Publish(GameEvent gameGameEvent)
    {
        if (!k_Subscribers.TryGetValue(gameGameEvent.GetType(), out var subscriptions))
            return;

        using var snapshot = ListSnapshot.Of(subscriptions);
        foreach (var subscription in snapshot.Items)
            subscription.Deliver(gameGameEvent);
    }

    private readonly record struct Subscription(Delegate Callback, Action<GameEvent> Deliver);
}
