/*
 * Casts one ray at a time through the solver's tree and turns what it meets into RayHits. Nearest
 * and All store the ray in a field and call Cast, which gives the tree IsWanted to choose shapes
 * and, for All, RecordAndGoOn to collect hits. The ray and the hit list are shared, so a cast must
 * end before another begins. The caller brings the tree up to date first, as Physics does with
 * Synchronise.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace ClosePass.Engine;

/// <summary>Casts rays through the solver's tree. The ray is kept in fields so that its filters are made only once.</summary>
internal sealed class RayCaster
{
    private readonly DynamicTree tree;
    private readonly DynamicTree.RayCastFilterPre isWanted;
    private readonly DynamicTree.RayCastFilterPost recordAndGoOn;
    private readonly List<RayHit> hits = [];
    private (Vector3 Origin, Vector3 Direction, float Reach, int Mask, bool FixedOnly) ray;

    public RayCaster(DynamicTree tree)
    {
        this.tree = tree;
        isWanted = IsWanted;
        recordAndGoOn = RecordAndGoOn;
    }

    /// <param name="fixedOnly">Passes through everything that the simulation moves.</param>
    public bool Nearest(Vector3 origin, Vector3 direction, float reach, int mask, bool fixedOnly, out RayHit hit)
    {
        // With a direction of length 1, the distance along the ray that the tree returns is in
        // world units.
        ray = (origin, direction.Normalized(), reach, mask, fixedOnly);
        return Cast(null, out hit);
    }

    public ReadOnlySpan<RayHit> All(Vector3 origin, Vector3 direction, float reach, int mask)
    {
        ray = (origin, direction.Normalized(), reach, mask, false);
        // Cleared before Cast, which can return early: a ray without direction then gives an empty
        // span, not the hits of the ray before.
        hits.Clear();
        Cast(recordAndGoOn, out _);
        return CollectionsMarshal.AsSpan(hits);
    }

    private bool Cast(DynamicTree.RayCastFilterPost? onHit, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || ray.Reach <= 0f)
            return false;

        if (!tree.RayCast(ray.Origin, ray.Direction, ray.Reach, isWanted, onHit, out var shape, out var normal, out float at))
            return false;

        hit = HitOn(shape!, normal, at);
        return true;
    }

    private bool IsWanted(IDynamicTreeProxy proxy)
    {
        var shape = (ColliderShape)proxy;
        return Layers.Contains(ray.Mask, shape.Collider.Owner.Layer)
            && !(ray.FixedOnly && shape.RigidBody.MotionType != MotionType.Static);
    }

    /// <summary>
    /// Answering false turns the hit down, so the tree settles on none and goes on to the others.
    /// Hits are kept here instead, and the result of Cast means nothing to All.
    /// </summary>
    private bool RecordAndGoOn(DynamicTree.RayCastResult result)
    {
        if (result.Lambda > ray.Reach)
            return false;

        // Searches from the back for the place that keeps the hits sorted. Among distances 2, 5, 9
        // a new 5 goes to index 2, after its equal.
        int place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > result.Lambda)
            place--;

        hits.Insert(place, HitOn(result.Entity!, result.Normal, result.Lambda));
        return false;
    }

    private RayHit HitOn(IDynamicTreeProxy shape, Vector3 normal, float distance) =>
        new(((ColliderShape)shape).Collider, ray.Origin + ray.Direction * distance, normal, distance);
}
