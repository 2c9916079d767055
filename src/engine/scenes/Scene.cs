namespace ClosePass.Engine;

/// <summary>A loaded scene: the objects that go when it is unloaded.</summary>
/// <param name="index">Its place in the order of registration.</param>
public sealed class Scene(string name, int index)
{
    public string Name { get; } = name;

    public int Index { get; } = index;

    public List<SceneObject> Roots => World.Current.Graph.Roots.FindAll(root => root.Scene == this);

    public override string ToString() => Name;
}

public enum SceneLoadMode
{
    /// <summary>Unloads every other scene first.</summary>
    Single,
    Additive,
}
