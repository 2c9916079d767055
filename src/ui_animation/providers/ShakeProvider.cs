/*
 * Builds a shake from the reach that WobbleProvider passes in, and plays it on the root's
 * position, rotation or scale; the base class records the whole pose first and restores it at the
 * stop.
 */
namespace Glintra;

public enum TypeShake
{
    Position,
    Rotation,
    Scale,
}

/// <summary>Shakes its root in random directions.</summary>
public sealed class ShakeProvider : WobbleProvider
{
    public TypeShake typeShake;

    /// <summary>In degrees.</summary>
    public float randomness = 90f;

    public bool fadeOut = true;

    public override object? GetStartValue() => null;

    public override object? GetEndValue() => null;

    protected override Tween? Build(Vector3 reach)
    {
        // Snapping counts only for a position; for a rotation or a scale it is ignored.
        bool snaps = snapping && typeShake == TypeShake.Position;
        var shake = Wobble.Shake(reach, settings.duration, vibrato, randomness, fadeOut, snaps);
        // An undefined kind gives null, on which ProgressTween returns without setting up a tween.
        return typeShake switch
        {
            TypeShake.Position => RootTarget.WobblePosition(shake, settings.duration),
            TypeShake.Rotation => RootTarget.WobbleRotation(shake, settings.duration),
            TypeShake.Scale => RootTarget.WobbleScale(shake, settings.duration),
            _ => null,
        };
    }
}
