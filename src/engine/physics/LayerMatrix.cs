using Jitter2.Collision;

namespace ClosePass.Engine;

/// <summary>Which layers meet which.</summary>
internal sealed class LayerMatrix : IBroadPhaseFilter
{
    private readonly int[] ignoredBy = new int[Layers.Count];

    public void Set(int layer, int otherLayer, bool collide)
    {
        SetOneWay(layer, otherLayer, collide);
        SetOneWay(otherLayer, layer, collide);
    }

    /// <summary>The mask of the layers that one layer meets.</summary>
    public int MetBy(int layer) => ~ignoredBy[layer];

    public bool Meet(Collider one, Collider other) => Layers.Contains(MetBy(one.Owner.Layer), other.Owner.Layer);

    /// <summary>Bodies that a joint holds together pass through each other, as a door does through its frame.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (one, other) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        if (!Meet(one.Collider, other.Collider))
            return false;

        foreach (var constraint in one.RigidBody.Constraints)
        {
            if (constraint.Body1 == other.RigidBody || constraint.Body2 == other.RigidBody)
                return false;
        }

        return true;
    }

    private void SetOneWay(int layer, int otherLayer, bool collide) =>
        ignoredBy[layer] = collide ? ignoredBy[layer] & ~(1 << otherLayer) : ignoredBy[layer] | (1 << otherLayer);
}
