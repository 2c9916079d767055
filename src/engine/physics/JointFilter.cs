using Jitter2.Collision;

namespace ClosePass.Engine;

/// <summary>Bodies that a joint holds together pass through each other, as a door does through its frame.</summary>
internal sealed class JointFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (one, other) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        foreach (var constraint in one.RigidBody.Constraints)
        {
            if (constraint.Body1 == other.RigidBody || constraint.Body2 == other.RigidBody)
                return false;
        }

        return true;
    }
}
