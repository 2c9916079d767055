/*
 * Carries points and directions of sight between an unscaled frame and the world: Transform turns
 * and then moves, and InverseTransform undoes the two in reverse order.
 */
namespace ClosePass.Engine;

/// <summary>A place and a turn, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(SceneObject sceneObject) => new(sceneObject.Position, sceneObject.Rotation);

    public static Pose Blend(Pose from, Pose to, float fraction) =>
        new(
            from.Position + (to.Position - from.Position) * fraction,
            Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    public Vector3 Transform(Vector3 local) => Position + Rotation.Rotate(local);

    /// <summary>
    /// The conjugate undoes the turn only while Rotation has unit length.
    /// </summary>
    public Vector3 InverseTransform(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Position);

    public Pose Shifted(Vector3 offset) => this with { Position = Position + offset };
}
