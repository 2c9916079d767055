namespace Nivra;

/// <summary>Tries its children in order until one does not fail.</summary>
public class Selector(params IEnumerable<Node> nodes) : Node(nodes)
{
    public override NodeState Evaluate()
    {
        state = NodeState.FAILURE;
        for (int i = 0; i < children.Count && state == NodeState.FAILURE; i++)
            state = children[i].Evaluate();

        return state;
    }
}
