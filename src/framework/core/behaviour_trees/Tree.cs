namespace Nivra;

/// <summary>Builds a behaviour tree when it starts, and evaluates it every frame.</summary>
public abstract class Tree : Component
{
    private Node? _root;

    protected abstract Node? SetupTree();

    protected override void OnStart() => _root = SetupTree();

    protected override void OnFrame() => _root?.Evaluate();
}
