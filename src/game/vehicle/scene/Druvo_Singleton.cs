namespace ClosePass.Game;

/// <summary>A component of which one lives in the world: found in the scene, or else made on an object of its own.</summary>
public abstract class Druvo_Singleton<T> : Druvo_GenericComponent
    where T : Druvo_Singleton<T>, new()
{
    private static readonly Lock Guard = new();

    /// <summary>Each world has its own, so that one never outlives the world it was made in.</summary>
    public static T Instance
    {
        get
        {
            lock (Guard)
            {
                var kept = World.Current.Shared<Kept>();
                if (kept.Instance.IsAlive() && kept.Instance.Owner.IsAlive())
                    return kept.Instance;

                kept.Instance = Scenes.Find<T>(includeInactive: true) ?? new SceneObject(typeof(T).Name).Add<T>();
                return kept.Instance;
            }
        }
    }

    /// <summary>Whether one exists now, without making one.</summary>
    public static bool Exists => World.Current.Shared<Kept>().Instance.IsAlive();

    private sealed class Kept
    {
        public T? Instance { get; set; }
    }
}
