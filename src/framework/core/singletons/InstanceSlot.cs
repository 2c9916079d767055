namespace Nivra;

/// <summary>Where a world keeps a singleton, so that none outlives its world as a static would.</summary>
internal sealed class InstanceSlot<T>
    where T : class
{
    private T? instance;

    public static ref T? Current => ref World.Current.Shared<InstanceSlot<T>>().instance;
}
