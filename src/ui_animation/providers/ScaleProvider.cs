/*
 * Records the root's local scale, applies the start scale and tweens to the end scale, until Stop
 * restores the recording.
 */
namespace Glintra;

/// <summary>Scales its root.</summary>
public sealed class ScaleProvider : RangeProvider<Vector3>
{
    private Vector3 initialScale;

    /// <summary>
    /// As from defaults to zero, a provider left at its defaults grows its root from nothing to
    /// scale 1.
    /// </summary>
    public ScaleProvider() => to = Vector3.One;

    protected override Tween Build()
    {
        initialScale = RootTarget.LocalScale;
        RootTarget.LocalScale = from;
        return RootTarget.TweenScale(to, settings.duration);
    }

    protected override void Restore() => RootTarget.LocalScale = initialScale;
}
