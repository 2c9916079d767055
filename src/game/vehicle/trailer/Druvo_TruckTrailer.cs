namespace ClosePass.Game;

/// <summary>
/// A trailer: a body of its own on its own wheels, held to a car at the hitch by a joint that lets it swing and
/// pitch but not come apart. Unhitched, it stands on its legs and goes to sleep once it is still.
/// </summary>
public sealed class Druvo_TruckTrailer : Druvo_Component
{
    /// <summary>A physics wheel of the trailer and the model that shows it.</summary>
    public sealed class TrailerWheel
    {
        public WheelCollider? wheelCollider;
        public SceneObject? wheelModel;
    }

    /// <summary>How the hitch lets the trailer move: free yaw, a little pitch and roll, no slide.</summary>
    public sealed class JointRestrictions
    {
        public JointMotions motions = new(JointMotion.Locked, JointMotion.Locked, JointMotion.Locked,
            JointMotion.Limited, JointMotion.Free, JointMotion.Limited);

        public Vector3 minAngles = new(-15f, 0f, -10f);
        public Vector3 maxAngles = new(15f, 0f, 10f);
    }

    public Druvo_CarController? carController;
    public Body? rigid;
    public Joint? joint;
    public List<TrailerWheel> trailerWheels = [];
    public SceneObject? COM;
    public SceneObject? legs;
    public bool isSleeping;
    public float timer;
    public Druvo_TrailerAttacher? attacher;
    public bool attached;
    public JointRestrictions jointRestrictions = new();

    /// <summary>Where the hitch is, in the trailer's own space.</summary>
    public Vector3 hitchPoint = new(0f, 1f, 5f);

    /// <summary>Seconds since the last release, before the same trailer may be hitched again.</summary>
    public float sinceDetached = float.MaxValue;

    /// <summary>A trailer stands alone in a scene: it has no car of its own.</summary>
    protected override bool WorksWithoutVehicle => true;

    public void AttachTrailer(Druvo_CarController vehicle)
    {
        if (attached || vehicle.Rigid is not { } towing || rigid is null)
            return;

        carController = vehicle;
        joint ??= Owner.GetOrAdd<Joint>();
        joint.Anchor = hitchPoint;
        joint.MinAngles = jointRestrictions.minAngles;
        joint.MaxAngles = jointRestrictions.maxAngles;
        joint.Motions = jointRestrictions.motions;
        joint.ConnectedBody = towing;
        attached = true;
        legs?.SetActive(false);
        WakeUp();
        attacher = vehicle.Owner.GetInChildren<Druvo_TrailerAttacher>();
        attacher?.attachedTrailer = this;
    }

    public void DetachTrailer()
    {
        if (!attached)
            return;

        if (joint is not null)
        {
            joint.ConnectedBody = null;
            joint.Motions = JointMotions.Free;
        }

        attacher?.attachedTrailer = null;
        attached = false;
        carController = null;
        attacher = null;
        sinceDetached = 0f;
        legs?.SetActive(true);
        WakeUp();
    }

    public override void Reload()
    {
        timer = 0f;
        isSleeping = false;
    }

    protected override void OnCreate()
    {
        rigid ??= Owner.Get<Body>();
        if (COM is not null && rigid is not null)
            rigid.CenterOfMass = COM.LocalPosition;

        foreach (var wheel in trailerWheels)
        {
            if (wheel.wheelModel is null && wheel.wheelCollider is { } physics)
            {
                Log.Error($"{physics.Owner.Name} wheel of the {Owner.Name} is missing wheel model. This wheel is disabled");
                physics.Enabled = false;
            }
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var wheel in trailerWheels)
        {
            if (wheel is { wheelCollider: { Enabled: true } physics, wheelModel: { } model })
            {
                physics.GetWorldPose(out var position, out var rotation);
                model.SetPose(position, rotation);
            }
        }
    }

    /// <summary>Left alone and still for a second, it is held in place, so that it does not creep.</summary>
    protected override void OnPhysicsStep()
    {
        sinceDetached += Time.Delta;
        if (rigid is null || attached)
            return;

        bool still = rigid.Velocity.LengthSquared() < 0.01f && rigid.AngularVelocity.LengthSquared() < 0.01f;
        timer = still ? timer + Time.Delta : 0f;
        if (timer >= 1f && !isSleeping)
        {
            isSleeping = true;
            rigid.IsKinematic = true;
        }
    }

    private void WakeUp()
    {
        isSleeping = false;
        timer = 0f;
        if (rigid is not null)
            rigid.IsKinematic = false;
    }
}

/// <summary>The hitch of a car: its trigger finds a trailer to join, and the detach command lets it go.</summary>
public sealed class Druvo_TrailerAttacher : Druvo_Component
{
    public Druvo_TruckTrailer? trailer;
    public Druvo_TruckTrailer? attachedTrailer;

    protected override void OnEnable()
    {
        base.OnEnable();
        Druvo_InputManager.OnTrailerDetach += Detach;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Druvo_InputManager.OnTrailerDetach -= Detach;
    }

    public void Detach() => attachedTrailer?.DetachTrailer();

    protected override void OnTriggerEnter(Collider other)
    {
        trailer = other.Owner.GetInParents<Druvo_TruckTrailer>();
        if (trailer is { attached: false, sinceDetached: > 1f } && attachedTrailer is null && CarController is { } car)
            trailer.AttachTrailer(car);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.GetInParents<Druvo_TruckTrailer>() == trailer)
            trailer = null;
    }
}
