namespace ClosePass.Engine;

/// <summary>A node of the scene tree: a name, a place in space, a layer, an active switch and components.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<SceneObject> children = [];

    /// <summary>Creates an empty, active object; without a parent it is a root of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Graph = World.Current.Graph;
        Parent = parent;
        Siblings.Add(this);
        IsActive = parent?.IsActive ?? true;
        rootScene = parent is null ? World.Current.Scenes.Active : null;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="Layers"/>. Children do not inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (int i = 0; i < components.Count; i++)
                components[i].OnLayerChanged();
        }
    }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In sibling order. Walk it by index where a loop must not allocate.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The template that this tree was built from; null for every object but such a tree's root.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The place among its siblings. In the interface, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Graph.Version++;
        }
    }

    /// <summary>Marks the root of a template's own copy, which searches pass over.</summary>
    internal bool IsPrototype { get; set; }

    internal SceneGraph Graph { get; }

    private List<SceneObject> Siblings => Parent?.children ?? Graph.Roots;

    /// <summary>Builds a tree whose components hear nothing until all of it is wired.</summary>
    public static SceneObject Build(string name, SceneObject? parent, Action<SceneObject> wire)
    {
        using var wiring = World.Current.Graph.BeginWiring();
        var root = new SceneObject(name, parent);
        wire(root);
        return root;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    /// <param name="keepWorldPose">False keeps the local position, rotation and scale instead.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become a child of itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        rootScene = parent is null ? Scene : null;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Graph.Version++;
        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Vectors.DivideOrZero(scale, parent?.Scale ?? Vector3.One);
        }

        RefreshActive();
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is that object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A descendant by its path of names, such as "Body/Lamps".</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (string name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);

        return found;
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
