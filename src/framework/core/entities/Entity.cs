namespace Nivra;

/// <summary>Gives an object an ID and one entity component of each exact class: a subclass does not stand in.</summary>
public class Entity : Component, IEntity
{
    private readonly List<EComponent> components = [];

    public virtual int ID { get; set; }

    /// <summary>Follows <see cref="Show"/> and <see cref="Hide"/> only, not the object's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <returns>Null, with a logged error, when the entity has one already.</returns>
    public virtual T? Add<T>()
        where T : EComponent, new()
    {
        if (Get<T>() is not null)
        {
            Logg.LogError($"Component {typeof(T).FullName} already exists");
            return null;
        }

        var added = Owner.Add<T>();
        components.Add(added);
        return added;
    }

    public virtual T? Get<T>()
        where T : EComponent => (T?)components.Find(component => component.GetType() == typeof(T) && component.IsAlive());

    public virtual void Remove<T>()
        where T : EComponent
    {
        if (Get<T>() is not { } component)
            return;

        components.Remove(component);
        component.Remove();
    }

    public virtual void Show() => SetShown(true);

    public virtual void Hide() => SetShown(false);

    public void SetParent(SceneObject parent) => Owner.SetParent(parent);

    public void SetParentNull() => Owner.SetParent(null);

    private void SetShown(bool shown)
    {
        Owner.SetActive(shown);
        IsActive = shown;
    }
}
