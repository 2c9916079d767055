/*
 * Records the root's local rotation, applies the start angles and tweens to the end angles, until
 * the base class's Stop restores the recording.
 */
namespace Glintra;

/// <summary>Turns its root, in degrees.</summary>
public sealed class RotationProvider : RangeProvider<Vector3>
{
    public bool isLocal = true;
    public TweenRotateMode rotateMode;

    /// <summary>
    /// Kept in local space whatever isLocal says, and written back the same way.
    /// </summary>
    private Quaternion initialRotation;

    protected override Tween Build()
    {
        initialRotation = RootTarget.LocalRotation;
        RootTarget.LocalEulerAngles = from;
        return RootTarget.TweenRotation(to, settings.duration, rotateMode, isLocal);
    }

    protected override void Restore() => RootTarget.LocalRotation = initialRotation;
}
