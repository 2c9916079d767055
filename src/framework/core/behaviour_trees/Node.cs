namespace Nivra;

public enum NodeState
{
    RUNNING,
    SUCCESS,
    FAILURE,
}

/// <summary>A node of a behaviour tree, with a context of values that its descendants can read.</summary>
public class Node
{
    protected readonly List<Node> children = [];
    protected NodeState state;

    private readonly Dictionary<string, object?> _dataContext = [];

    public Node(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Attach(child);
    }

    public Node? parent { get; private set; }

    public virtual NodeState Evaluate() => NodeState.FAILURE;

    public void SetData(string key, object? value) => _dataContext[key] = value;

    /// <summary>This node's own value, even an empty one; otherwise that of the nearest ancestor that has a value.</summary>
    public object? GetData(string key)
    {
        if (_dataContext.TryGetValue(key, out object? value))
            return value;

        for (var ancestor = parent; ancestor is not null && value is null; ancestor = ancestor.parent)
            value = ancestor._dataContext.GetValueOrDefault(key);

        return value;
    }

    /// <summary>Removes the key from the nearest node that holds it, and tells whether there was one.</summary>
    public bool ClearData(string key) => _dataContext.Remove(key) || (parent?.ClearData(key) ?? false);

    private void Attach(Node node)
    {
        node.parent = this;
        children.Add(node);
    }
}
