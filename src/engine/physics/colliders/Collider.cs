using Jitter2.Dynamics;

namespace ClosePass.Engine;

/// <summary>
/// A convex solid, or a trigger that only reports what is inside it. It belongs to the nearest <see cref="Engine.Body"/>
/// on or above its object, and without one it stands still wherever its object is put. Its layer is its object's.
/// </summary>
public abstract class Collider : Component
{
    private RigidBody? host;
    private Body? body;
    private bool needsRefit = true;
    private int fittedVersion;

    private protected Collider()
    {
        // A shape takes the solver's next id as it is made: while the rehearsal of a first touch runs on a worker, it
        // waits for it, so that the ids are taken in the same order in every run.
        FirstTouch.WaitIfBegun();
        Shape = new ColliderShape(this);
    }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public PhysicsMaterial? Material
    {
        get;
        set => Reshape(ref field, value);
    }

    public Body? Body => needsRefit ? FindBody(out _) : body;

    /// <summary>The box around it in the world, where its object is now.</summary>
    public Bounds Bounds => new Bounds(Center + LocalBounds.Center, LocalBounds.Size).Transformed(Owner.LocalToWorld);

    internal ColliderShape Shape { get; }

    /// <summary>The body that it belonged to at the last refit.</summary>
    internal Body? FittedBody => body;

    /// <summary>The frame that <see cref="Shape"/> is laid out in.</summary>
    internal Pose Frame => body?.MassFrame ?? Pose.Of(Owner);

    /// <summary>The box around the unscaled shape, measured from <see cref="Center"/>.</summary>
    internal abstract Bounds LocalBounds { get; }

    /// <summary>The point of the unscaled shape that lies farthest in a direction, from <see cref="Center"/>.</summary>
    internal abstract Vector3 FarthestPoint(Vector3 direction);

    /// <summary>Follows the object, and whatever was changed about the collider, into the solver.</summary>
    internal void Refit()
    {
        if (!needsRefit && Owner.PoseVersion == fittedVersion)
            return;

        fittedVersion = Owner.PoseVersion;
        var found = FindBody(out var placement);
        if (needsRefit || found != body || placement != Shape.Placement)
        {
            LeaveSolver();
            body = found;
            Shape.Placement = placement;
            EnterSolver();
            needsRefit = false;
        }
        else if (body is null && host is not null)
        {
            PlaceStaticHost(host);
        }
    }

    /// <summary>Takes the shape out of the solver; the next refit puts it back where it then belongs.</summary>
    internal void LeaveSolver()
    {
        if (host is not null)
        {
            host.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
            if (body is null)
                host.World.Remove(host);
            else
                body.RemoveSolid(this);
        }

        host = null;
        body = null;
        needsRefit = true;
    }

    /// <summary>Gives a notice to the collider's object and to its body's.</summary>
    internal void Announce<TArgument>(Action<Component, TArgument> notice, TArgument argument)
    {
        var bodyObject = body?.Owner;
        Owner.Notify(notice, argument);
        if (bodyObject != Owner)
            bodyObject?.Notify(notice, argument);
    }

    // Contacts that were found on the old layer would otherwise live on.
    internal override void OnLayerChanged() => host?.ClearContactCache();

    protected internal override void OnEnable() => World.Current.Physics.Add(this);

    protected internal override void OnDisable()
    {
        LeaveSolver();
        World.Current.Physics.Remove(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        needsRefit = true;
    }

    private void EnterSolver()
    {
        Shape.MassCenter = body?.CenterOfMass ?? Vector3.Zero;
        if (IsTrigger)
            return;

        host = body?.Solver ?? World.Current.Physics.CreateStaticHost();
        if (body is null)
            PlaceStaticHost(host);

        host.Friction = Material?.Friction ?? PhysicsMaterial.DefaultFriction;
        host.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        body?.AddSolid(this);
    }

    private void PlaceStaticHost(RigidBody staticHost)
    {
        staticHost.Position = Owner.Position;
        staticHost.Orientation = Owner.Rotation;
    }

    /// <summary>Goes by local poses alone, so that the answer does not tremble as the body travels.</summary>
    private Body? FindBody(out Matrix4x4 placement)
    {
        placement = Matrix4x4.CreateTranslation(Center);
        for (var link = Owner; link is not null; link = link.Parent)
        {
            if (link.Get<Body>() is { Solver: not null } found)
            {
                placement *= Matrix4x4.CreateScale(link.Scale);
                return found;
            }

            var toParent = Matrix4x4.CreateScale(link.LocalScale) * Matrix4x4.CreateFromQuaternion(link.LocalRotation);
            toParent.Translation = link.LocalPosition;
            placement *= toParent;
        }

        placement = Matrix4x4.CreateTranslation(Center) * Matrix4x4.CreateScale(Owner.Scale);
        return null;
    }
}
