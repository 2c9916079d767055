namespace ClosePass.Game;

/// <summary>A panel's joint as it was authored: the motions it swings with once loose, and their limits.</summary>
public sealed class Druvo_Joint
{
    public JointMotions motions = JointMotions.Locked;
    public float linearLimit;
    public Vector3 minAngles;
    public Vector3 maxAngles;
    public Vector3 anchor;

    public static Druvo_Joint Capture(Joint joint) => new()
    {
        motions = joint.Motions,
        linearLimit = joint.LinearLimit,
        minAngles = joint.MinAngles,
        maxAngles = joint.MaxAngles,
        anchor = joint.Anchor,
    };

    /// <summary>Gives the joint these limits and motions.</summary>
    public void ApplyTo(Joint joint)
    {
        joint.Anchor = anchor;
        joint.LinearLimit = linearLimit;
        joint.MinAngles = minAngles;
        joint.MaxAngles = maxAngles;
        joint.Motions = motions;
    }
}
