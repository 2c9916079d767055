namespace ClosePass.Engine;

/// <summary>A recipe for a tree of objects. Instantiating it runs the function that builds the tree again.</summary>
public class Template(string name, Action<SceneObject> build)
{
    private SceneObject? prototype;
    private Task? foreseen;

    public string Name { get; } = name;

    /// <summary>
    /// Makes what building the tree will need and any thread may make, as a car's meshes; it must not touch the world.
    /// </summary>
    public Action? Foresight { get; init; }

    /// <summary>The class of the component that the tree is about, known without building it.</summary>
    public virtual Type? MainClass => null;

    /// <summary>An inactive copy, built on first use, from which authored fields can be read.</summary>
    public SceneObject Prototype => prototype.IfAlive() ?? (prototype = BuildPrototype());

    /// <summary>A template whose root carries a <typeparamref name="T"/>, which <paramref name="build"/> fills.</summary>
    public static Template<T> Of<T>(string name, Action<T> build)
        where T : Component, new() => new(name, root => root.Add(build));

    /// <summary>The copy keeps its authored local pose under the parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => SceneObject.Build(Name, parent, Wire);

    /// <summary>The copy is in its place in the world before any of its components is created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        SceneObject.Build(Name, parent, root =>
        {
            Wire(root);
            root.SetPose(position, rotation);
        });

    /// <summary>The copy's components are created when it is first switched on.</summary>
    public SceneObject InstantiateInactive(SceneObject? parent = null) =>
        SceneObject.Build(Name, parent, root =>
        {
            Wire(root);
            root.SetActive(false);
        });

    /// <summary>
    /// Starts <see cref="Foresight"/> on a worker, once, so that the frame that builds the tree later does not make
    /// it on the main thread.
    /// </summary>
    public void Foresee()
    {
        if (Foresight is { } foresight)
            foreseen ??= Task.Run(foresight);
    }

    public override string ToString() => Name;

    private void Wire(SceneObject root)
    {
        root.Template = this;
        build(root);
    }

    private SceneObject BuildPrototype() =>
        SceneObject.Build(Name, null, root =>
        {
            Wire(root);
            root.SetActive(false);
            root.KeepAcrossScenes();
            root.IsPrototype = true;
        });
}

/// <summary>A template that is known by the component on its root.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build)
    where T : Component
{
    public override Type MainClass => typeof(T);

    public new T Prototype => base.Prototype.Get<T>()!;

    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Get<T>()!;

    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Instantiate(position, rotation, parent).Get<T>()!;
}
