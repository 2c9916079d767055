namespace ClosePass.Engine;

// Keeps the simulated pose and the object's pose in agreement, whichever of the two moved.
public sealed partial class Body
{
    /// <summary>Within a step, a shorter move by the game is steering and is shown smoothly; a longer one is a jump.</summary>
    private const float LongestGlide = 5f;

    private Pose pose;
    private Pose poseBeforeStep;
    private Pose shownPose;
    private int shownVersion;

    /// <summary>Where the simulation has the object's origin. Between steps the object itself trails a little.</summary>
    public Vector3 Position
    {
        get
        {
            FollowObject();
            return IsRunning ? pose.Position : Owner.Position;
        }
    }

    /// <summary>The frame that the solver works in: the body's axes at its centre of mass.</summary>
    internal Pose MassFrame => new(pose.Transform(CenterOfMass), pose.Rotation);

    /// <summary>Takes over whatever the game did to the object since the body last placed it.</summary>
    internal void FollowObject()
    {
        if (Owner.PoseVersion == shownVersion)
            return;

        var actual = Pose.Of(Owner);
        bool isGliding = Time.InPhysicsStep && Vector3.Distance(actual.Position, pose.Position) < LongestGlide;
        if (actual.Position != shownPose.Position)
            pose = pose with { Position = actual.Position };

        if (actual.Rotation != shownPose.Rotation)
            pose = pose with { Rotation = actual.Rotation };

        if (!isGliding && actual != shownPose)
            poseBeforeStep = pose;

        RememberShownPose();
    }

    /// <summary>Components see the true pose during a step, not the interpolated one.</summary>
    internal void BeginStep()
    {
        poseBeforeStep = pose;
        Show(pose);
    }

    internal void ShowBetweenSteps(float fraction) => Show(Interpolate ? Pose.Blend(poseBeforeStep, pose, fraction) : pose);

    /// <summary>Goes along with an object that has just been shifted, without losing its place between two steps.</summary>
    internal void Carry(Vector3 offset)
    {
        pose = pose.Shifted(offset);
        poseBeforeStep = poseBeforeStep.Shifted(offset);
        RememberShownPose();
    }

    private void Show(Pose shown)
    {
        if (IsKinematic)
            return;

        Owner.SetPose(shown.Position, shown.Rotation);
        RememberShownPose();
    }

    private void RememberShownPose()
    {
        shownPose = Pose.Of(Owner);
        shownVersion = Owner.PoseVersion;
    }
}
