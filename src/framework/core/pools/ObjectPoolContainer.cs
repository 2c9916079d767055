namespace Nivra;

/// <summary>One slot of an <see cref="ObjectPool{T}"/>.</summary>
public sealed class ObjectPoolContainer<T>
    where T : class
{
    public T? item;

    public bool Used { get; private set; }

    public void Consume() => Used = true;

    public void Release() => Used = false;
}
