using System.Diagnostics.CodeAnalysis;

namespace Nivra;

/// <summary>Holds one service for each type. The key is the call's type argument, never the object's own class.</summary>
public sealed class ServiceLocatorManager : FrameworkComponent
{
    private readonly Dictionary<Type, IService> k_Services = [];
    private readonly Dictionary<Type, Action<IService>?> k_Callbacks = [];
    private readonly Dictionary<Delegate, Action<IService>> k_RegisteredCallbacks = [];

    public override void OnInit() { }

    /// <summary>The first service of a type stays, but the type's callbacks hear of every attempt.</summary>
    public void Register<T>(T service)
        where T : class, IService
    {
        if (!k_Services.TryAdd(typeof(T), service))
            Logg.LogError($"Service of type {typeof(T).Name} already registered");

        k_Callbacks.GetValueOrDefault(typeof(T))?.Invoke(service);
    }

    /// <summary>For a service that must be there: a missing one is logged as an error, and is null.</summary>
    public T Get<T>()
        where T : class, IService
    {
        if (!TryGet<T>(out var service))
            Logg.LogError($"Service of type {typeof(T).Name} not found");

        return service!;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? service)
        where T : class, IService
    {
        bool found = k_Services.TryGetValue(typeof(T), out var entry);
        service = (T?)entry;
        return found;
    }

    public void Unregister<T>(T service)
        where T : class, IService
    {
        if (TryGet<T>(out var registered) && ReferenceEquals(registered, service))
            k_Services.Remove(typeof(T));
        else
            Logg.Log($"This instance of {typeof(T).Name} is not registered");
    }

    /// <summary>The callback runs at every later registration of the type, not for one that has happened.</summary>
    public void Add<T>(Action<T> callback)
        where T : class, IService
    {
        Action<IService> wrapper = service => callback((T)service);
        if (k_RegisteredCallbacks.TryAdd(callback, wrapper))
            k_Callbacks[typeof(T)] = k_Callbacks.GetValueOrDefault(typeof(T)) + wrapper;
        else
            Log.Warning("double registered");
    }

    public void Remove<T>(Action<T> callback)
        where T : class, IService
    {
        if (!k_RegisteredCallbacks.Remove(callback, out var wrapper))
            return;

        if (k_Callbacks.GetValueOrDefault(typeof(T)) - wrapper is { } rest)
            k_Callbacks[typeof(T)] = rest;
        else
            k_Callbacks.Remove(typeof(T));
    }
}
