namespace Nivra;

/// <summary>Calls the callbacks of a named topic, each once and in no fixed order. Case matters in a topic's name.</summary>
public sealed class ObserverManager : FrameworkComponent
{
    private readonly Dictionary<string, HashSet<CallBackObserver>> k_ObserverCallBack = [];

    public delegate void CallBackObserver(object? data);

    public override void OnInit() { }

    public HashSet<CallBackObserver> CreateListObserverForTopic(string topicName)
    {
        if (!k_ObserverCallBack.TryGetValue(topicName, out var callbacks))
        {
            callbacks = [];
            k_ObserverCallBack.Add(topicName, callbacks);
        }

        return callbacks;
    }

    public void Add(string topicName, CallBackObserver callbackObserver) =>
        CreateListObserverForTopic(topicName).Add(callbackObserver);

    public void Remove(string topicName, CallBackObserver callbackObserver) =>
        CreateListObserverForTopic(topicName).Remove(callbackObserver);

    public void Notify(string topicName) => Notify<object?>(topicName, null);

    /// <summary>Callbacks that come or go during a notification count from the next one.</summary>
    public void Notify<T>(string topicName, T data)
    {
        foreach (var callback in CreateListObserverForTopic(topicName).ToArray())
            callback(data);
    }

    public void RemoveAllListeners() => k_ObserverCallBack.Clear();
}
