namespace Nivra;

public interface IEntity
{
    int ID { get; }

    T? Add<T>()
        where T : EComponent, new();

    T? Get<T>()
        where T : EComponent;

    void Remove<T>()
        where T : EComponent;
}

/// <summary>The base of what an <see cref="Entity"/> is made of.</summary>
public class EComponent : Component;
