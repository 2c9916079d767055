namespace Samvi;

/// <summary>A component of which the first one is kept for the whole run; a later one destroys its own object.</summary>
public abstract class SdkSceneSingleton<T> : Component
    where T : SdkSceneSingleton<T>
{
    /// <summary>The kept instance, or null before there is one. It never searches and never creates.</summary>
    public static T? Instance => World.Current.Shared<Slot>()._instance;

    /// <summary>For callers that cannot work without it.</summary>
    internal static T Required =>
        Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    protected bool IsKept => Instance == this;

    protected override void OnCreate()
    {
        var slot = World.Current.Shared<Slot>();
        if (slot._instance is not null && slot._instance != this)
        {
            Owner.Destroy();
            return;
        }

        slot._instance = (T)this;
        Owner.KeepAcrossScenes();
    }

    private sealed class Slot
    {
        public T? _instance;
    }
}
