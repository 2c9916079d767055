namespace Nivra;

/// <summary>Runs its children in order until one fails. One that is still running does not hold up the later ones.</summary>
public class SequenceNode(params IEnumerable<Node> nodes) : Node(nodes)
{
    public override NodeState Evaluate()
    {
        state = NodeState.SUCCESS;
        for (int i = 0; i < children.Count && state != NodeState.FAILURE; i++)
        {
            var answer = children[i].Evaluate();
            if (answer != NodeState.SUCCESS)
                state = answer;
        }

        return state;
    }
}
