namespace ClosePass.Game;

/// <summary>A component of which one lives in the world: found in the scene, or else made on an object of its own.</summary>
public abstract class Druvo_Singleton<T> : Druvo_GenericComponent
    where T : Druvo_Singleton<T>, new()
{
    private static readonly Lock Guard = new();
    private static T? instance;

    public static T Instance
    {
        get
        {
            lock (Guard)
            {
                if (instance.IsAlive() && instance.Owner.IsAlive())
                    return instance;

                instance = Scenes.Find<T>(includeInactive: true) ?? new SceneObject(typeof(T).Name).Add<T>();
                return instance;
            }
        }
    }

    /// <summary>Whether one exists now, without making one.</summary>
    public static bool Exists => instance.IsAlive();
}
