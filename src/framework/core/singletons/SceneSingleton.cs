namespace Nivra;

/// <summary>A component of which one is shared. It goes with its scene unless it keeps itself.</summary>
public abstract class SceneSingleton<T> : Component
    where T : Component, new()
{
    /// <summary>
    /// The first active one, or else a new one on an object of its own. While the world closes none is created, and
    /// the last one is returned as it is.
    /// </summary>
    public static T Instance
    {
        get
        {
            ref var instance = ref InstanceSlot<T>.Current;
            if (instance.IsAlive())
                return instance;

            instance = Scenes.Find<T>() ?? (World.Current.IsClosing ? instance : Create());
            return instance!;
        }
    }

    private static T Create() => new SceneObject(typeof(T).Name).Add<T>();
}
