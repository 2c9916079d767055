namespace Nivra;

/// <summary>Lists entities, oldest first. One that is destroyed by other means stays listed until it is removed.</summary>
public sealed class EntityManager : FrameworkComponent
{
    private readonly List<Entity> _listEntitiesActive = [];

    /// <summary>The listed entity of that name, or else a new one.</summary>
    public Entity Create(string name) =>
        _listEntitiesActive.Find(entity => entity.Owner.Name == name) ?? Enlist(new SceneObject(name).Add<Entity>());

    /// <inheritdoc cref="Create(string)"/>
    public Entity Create<T>(string name) => Create(name);

    /// <summary>The listed entity with that ID, or else the given one, which takes the ID and joins the list.</summary>
    public Entity? Create(IEntity? entity, int id)
    {
        if (Get(id) is { } listed)
            return listed;

        if (entity is not Entity { IsDestroyed: false } newcomer)
            return null;

        newcomer.ID = id;
        return Enlist(newcomer);
    }

    public bool Has(int id) => Get(id) is not null;

    public Entity? Get(int id) => _listEntitiesActive.Find(entity => entity.ID == id);

    public Entity? GetByID(int id) => Get(id);

    /// <summary>The first entity whose object carries a <typeparamref name="T"/>.</summary>
    public Entity? Get<T>()
        where T : Component => _listEntitiesActive.Find(entity => entity.Owner.Get<T>().IsAlive());

    /// <summary>The <typeparamref name="T"/> of the first entity of that name that carries one.</summary>
    public T? Get<T>(string name)
        where T : Component =>
        _listEntitiesActive
            .Where(entity => entity.Owner.Name == name)
            .Select(entity => entity.Owner.Get<T>())
            .FirstOrDefault(component => component.IsAlive());

    public List<Entity> GetAll() => _listEntitiesActive;

    public void Destroy(int id)
    {
        if (Get(id) is { } entity)
            Destroy(entity);
    }

    public void Destroy(Entity entity)
    {
        if (_listEntitiesActive.Remove(entity))
            entity.Owner.Destroy();
    }

    public void Remove(Entity entity) => _listEntitiesActive.Remove(entity);

    private Entity Enlist(Entity entity)
    {
        _listEntitiesActive.Add(entity);
        return entity;
    }
}
