namespace ClosePass.Engine;

public enum JointMotion
{
    Locked,
    Limited,
    Free,
}

/// <summary>What a joint allows along and about each axis of its object.</summary>
public readonly record struct JointMotions(
    JointMotion X,
    JointMotion Y,
    JointMotion Z,
    JointMotion AngularX,
    JointMotion AngularY,
    JointMotion AngularZ)
{
    public static JointMotions Locked => All(JointMotion.Locked);

    public static JointMotions Free => All(JointMotion.Free);

    private static JointMotions All(JointMotion motion) => new(motion, motion, motion, motion, motion, motion);
}
