namespace ClosePass.Engine;

// Every pass over the interface walks these links. They are looked up again only after the scene tree has changed.
public sealed partial class UiRect
{
    private readonly List<UiRect> children = [];
    private int linkedVersion = -1;
    private UiRect? parent;
    private LayoutGroup? layout;

    /// <summary>The product of the alphas of the groups that it lies in.</summary>
    public float Opacity => OwnOpacity * (Parent?.Opacity ?? 1f);

    internal UiRect? Parent
    {
        get
        {
            Link();
            return Canvas is null ? parent : null;
        }
    }

    /// <summary>The rectangles below that are switched on, back to front. A canvas is nobody's child.</summary>
    internal List<UiRect> Children
    {
        get
        {
            Link();
            return children;
        }
    }

    internal Canvas? Canvas { get; private set; }

    internal Graphic? Graphic { get; private set; }

    internal UiGroup? Group { get; private set; }

    internal Mask? Mask { get; private set; }

    internal Control? Control { get; private set; }

    internal FocusScope? Scope { get; private set; }

    internal float OwnOpacity
    {
        get
        {
            Link();
            return Group is { Enabled: true } ? Group.Alpha : 1f;
        }
    }

    /// <summary>Whether any group that it lies in meets the condition.</summary>
    internal bool LiesInGroup(Func<UiGroup, bool> condition)
    {
        Link();
        return (Group is { Enabled: true } && condition(Group)) || (Parent?.LiesInGroup(condition) ?? false);
    }

    internal void Link()
    {
        if (linkedVersion == Owner.Graph.Version)
            return;

        linkedVersion = Owner.Graph.Version;
        parent = Owner.Parent?.GetInParents<UiRect>();
        layout = Owner.Get<LayoutGroup>();
        Canvas = Owner.Get<Canvas>();
        Graphic = Owner.Get<Graphic>();
        Group = Owner.Get<UiGroup>();
        Mask = Owner.Get<Mask>();
        Control = Owner.Get<Control>();
        Scope = Owner.Get<FocusScope>();
        children.Clear();
        CollectChildren(Owner);
    }

    private void CollectChildren(SceneObject holder)
    {
        for (int i = 0; i < holder.Children.Count; i++)
        {
            var child = holder.Children[i];
            if (!child.IsActiveSelf || child.Get<Canvas>() is not null)
                continue;

            if (child.Get<UiRect>() is { } box)
                children.Add(box);
            else
                CollectChildren(child);
        }
    }
}
