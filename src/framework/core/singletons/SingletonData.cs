namespace Nivra;

/// <summary>A plain object of which one is shared, created on first use.</summary>
public abstract class SingletonData<T>
    where T : class, new()
{
    public static T Instance => World.Current.Shared<T>();
}
