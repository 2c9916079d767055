/*
 * Works out what one blow, already scaled to damage units by OnCollision, does around a contact
 * point in world space. Dents and wheel shifts go only into damagedMeshData and damagedWheelData,
 * where successive blows add up until ApplyDeformation writes them to the scene from OnFrame.
 * Panels, lamps and the tearing off of a wheel are handled at once. The record arrays are indexed
 * in step with meshFilters and wheels, so TakeOriginals must run first and the order of those
 * arrays must not change afterwards.
 */
namespace ClosePass.Game;

// What one blow does to the meshes, the wheels, the panels and the lamps near it.
public sealed partial class Druvo_Damage
{
    /// <summary>From the car towards the contact point; dents push the other way, into the car.</summary>
    private Vector3 DentDirection(Vector3 point)
    {
        var offset = point - (CarController?.Owner ?? Owner).Position;
        // A contact at the car's own origin has no direction; zero leaves meshes and wheels
        // unmoved, where normalizing would put NaN into the vertices.
        return offset.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(offset);
    }

    private void DamageMeshes(Vector3 point, Vector3 direction, float i)
    {
        for (int m = 0; m < meshFilters.Length; m++)
        {
            var renderer = meshFilters[m];
            if (!renderer.IsAlive() || !renderer.Owner.IsActive || renderer.Mesh is null)
                continue;

            var owner = renderer.Owner;
            var localPoint = owner.InverseTransformPoint(point);
            var verts = damagedMeshData[m].meshVerts;
            var originals = originalMeshData[m].meshVerts;
            // A mesh without vertices gives a huge distance and is skipped here too.
            if (NearestDistance(verts, localPoint, owner.Scale) > deformationRadius)
                continue;

            // The push is in world space; the vertices live in the mesh's own.
            var push = owner.InverseTransformDirection(-direction) / owner.Scale;
            float limit = maximumDamage;
            for (int v = 0; v < verts.Length; v++)
            {
                float distance = ((verts[v] - localPoint) * owner.Scale).Length();
                if (distance >= deformationRadius)
                    continue;

                float falloff = Math.Clamp(distance / deformationRadius, 0f, 1f);
                // The push fades linearly to nothing at the radius: with i 0.8, multiplier 1 and a
                // contact 0.375 m away of 0.75, the vertex moves 0.8 * 0.5 / 10 = 0.04 m. An i of
                // 1000 gives up to 100 m, so hard blows rely on PullBack for their final shape.
                verts[v] += push * (i * (1f - falloff) * deformationMultiplier / 10f);
                if (limit > 0f)
                    verts[v] = PullBack(verts[v], originals[v], limit, owner.Scale);
            }
        }
    }

    /// <summary>Metres from the point to the nearest vertex, with the mesh's scale.</summary>
    private static float NearestDistance(Vector3[] verts, Vector3 localPoint, Vector3 scale)
    {
        float nearest = float.MaxValue;
        for (int v = 0; v < verts.Length; v++)
            nearest = MathF.Min(nearest, ((verts[v] - localPoint) * scale).LengthSquared());

        return MathF.Sqrt(nearest);
    }

    /// <summary>A vertex farther than the limit from its undamaged place goes back onto that distance, along the same line.</summary>
    private static Vector3 PullBack(Vector3 vertex, Vector3 original, float limit, Vector3 scale)
    {
        var moved = (vertex - original) * scale;
        float length = moved.Length();
        if (length <= limit)
            return vertex;

        // Measured in metres, returned in mesh units: at scale 2 and limit 0.5, a vertex 0.3 units
        // out has moved 0.6 m and comes back to 0.25 units.
        return original + moved * (limit / length) / scale;
    }

    private void DamageWheels(Vector3 point, Vector3 direction, float i)
    {
        for (int w = 0; w < wheels.Length; w++)
        {
            var wheel = wheels[w];
            // TearOff switches the physics off, so a lost wheel takes no more blows until
            // RepairNow switches it on again.
            if (!wheel.IsAlive() || wheel.Physics is not { Enabled: true })
                continue;

            float distance = Vector3.Distance(point, WheelBounds(wheel).ClosestPoint(point));
            if (distance >= wheelDamageRadius)
                continue;

            float falloff = Math.Clamp(distance / wheelDamageRadius, 0f, 1f);
            var worldShift = -direction * (i * (1f - falloff) * wheelDamageMultiplier / 50f);
            var parent = wheel.Owner.Parent;
            // The records hold local positions, so the shift is brought into the parent's space
            // before it is added.
            var localShift = parent is null ? worldShift : parent.InverseTransformDirection(worldShift) / parent.Scale;
            var original = originalWheelData[w].wheelPosition;
            var moved = damagedWheelData[w].wheelPosition + localShift;
            // Wheels get half the travel of vertices: 0.25 m when maximumDamage is 0.5.
            float limit = maximumDamage * 0.5f;
            bool tooFar = maximumDamage > 0f && Vector3.Distance(moved, original) > limit;
            if (tooFar && wheelDetachment)
            {
                damagedWheelData[w].wheelPosition = moved;
                TearOff(wheel);
                continue;
            }

            // A wheel that may not come off stops where it would have: a hard blow would else throw it metres away.
            if (tooFar)
                moved = original + Vector3.Normalize(moved - original) * limit;

            damagedWheelData[w].wheelPosition = moved;
        }
    }

    private static Bounds WheelBounds(Druvo_WheelCollider wheel)
    {
        var centre = wheel.wheelModel?.Position ?? wheel.Owner.Position;
        float radius = wheel.Radius;
        return new Bounds(centre, new Vector3(wheel.width, radius * 2f, radius * 2f));
    }

    private void DamageParts(Vector3 point, float i)
    {
        foreach (var part in parts)
        {
            if (!part.IsAlive() || !part.Owner.IsActive)
                continue;

            // Panels with colliders use deformationRadius and a linear falloff; partDamageRadius
            // counts only for those without, which take the full blow anywhere inside it.
            if (part.partColliders.Length > 0)
            {
                var bounds = part.ColliderBounds;
                float distance = Vector3.Distance(point, bounds.ClosestPoint(point));
                if (distance <= deformationRadius)
                    part.OnCollision((i - Math.Clamp(distance / deformationRadius, 0f, 1f) * i) * partDamageMultiplier);
            }
            else if (Vector3.Distance(point, part.Owner.Position) <= partDamageRadius)
            {
                part.OnCollision(i * partDamageMultiplier);
            }
        }
    }

    private void DamageLights(Vector3 point, float i)
    {
        foreach (var lamp in lights)
        {
            if (!lamp.IsAlive() || !lamp.Owner.IsActive)
                continue;

            // Distance only decides whether a lamp is hit; the strength does not fade.
            if (Vector3.Distance(point, lamp.Owner.Position) <= lightDamageRadius)
                lamp.OnCollision(i * lightDamageMultiplier);
        }
    }
}
