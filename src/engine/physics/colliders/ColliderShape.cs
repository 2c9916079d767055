using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ClosePass.Engine;

/// <summary>A collider as the solver sees it: laid out around its body's centre of mass.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    private Matrix4x4 transposed;
    private Matrix4x4 inverse;

    public Collider Collider { get; } = collider;

    /// <summary>From the unscaled shape to its body's axes and origin, or without a body to its own object's.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            transposed = Matrix4x4.Transpose(value);
            Matrix4x4.Invert(value, out inverse);
            BoundsOnBody = Collider.LocalBounds.Transformed(value);
        }
    }

    public Bounds BoundsOnBody { get; private set; }

    public Vector3 MassCenter { get; set; }

    /// <summary>The solver asks with directions of any length, far shorter than <see cref="Vectors"/> accepts.</summary>
    public static Vector3 Unit(Vector3 direction) =>
        direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vectors.Up;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var farthest = Collider.FarthestPoint(Vector3.TransformNormal(direction, transposed));
        result = Vector3.Transform(farthest, Placement) - MassCenter;
    }

    public override void GetCenter(out JVector point)
    {
        point = Vector3.Transform(Vector3.Zero, Placement) - MassCenter;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var toWorld = Matrix4x4.CreateFromQuaternion(orientation);
        toWorld.Translation = position;
        var bounds = (BoundsOnBody with { Center = BoundsOnBody.Center - MassCenter }).Transformed(toWorld);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    /// <summary>A ray that starts inside the shape does not hit it.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (Collider is not BoxCollider box)
            return base.LocalRayCast(origin, direction, out normal, out lambda) && lambda > 0f;

        // The general search is only good to a millimetre on a long box, which the suspension would feel.
        var start = Vector3.Transform((Vector3)origin + MassCenter, inverse);
        bool isHit = EnterBox(box.Size / 2f, start, Vector3.TransformNormal(direction, inverse), out var face, out lambda);
        normal = isHit ? Unit(Vector3.TransformNormal(face, Matrix4x4.Transpose(inverse))) : Vector3.Zero;
        return isHit;
    }

    private static bool EnterBox(Vector3 extents, Vector3 start, Vector3 direction, out Vector3 face, out float entry)
    {
        face = Vector3.Zero;
        entry = 0f;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0f)
            {
                if (MathF.Abs(start[axis]) > extents[axis])
                    return false;

                continue;
            }

            float nearSide = -MathF.CopySign(extents[axis], direction[axis]);
            float near = (nearSide - start[axis]) / direction[axis];
            exit = MathF.Min(exit, (-nearSide - start[axis]) / direction[axis]);
            if (near > entry)
            {
                entry = near;
                face = Vector3.Zero.WithElement(axis, Maths.Sign(nearSide));
            }
        }

        return entry > 0f && entry <= exit;
    }
}
