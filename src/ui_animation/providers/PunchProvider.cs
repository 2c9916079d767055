/*
 * Builds a wobble from the reach that WobbleProvider passes in, and plays it on the root's
 * position, rotation or scale; the base class records and restores the pose.
 */
namespace Glintra;

public enum TypePunch
{
    Position,
    Rotation,
    RotationBlend,
    Scale,
}

/// <summary>Knocks its root out of its pose and lets it swing back.</summary>
public sealed class PunchProvider : WobbleProvider
{
    public TypePunch typeShake;
    public float elasticity = 1f;

    public override object GetStartValue() => 0;

    public override object GetEndValue() => 0;

    protected override Tween? Build(Vector3 reach)
    {
        // Whole units apply to a position alone; for a rotation or a scale, snapping is ignored.
        var punch = Wobble.Punch(reach, settings.duration, vibrato, elasticity, snapping && typeShake == TypePunch.Position);
        return typeShake switch
        {
            TypePunch.Position => RootTarget.WobblePosition(punch, settings.duration),
            TypePunch.Rotation or TypePunch.RotationBlend => RootTarget.WobbleRotation(punch, settings.duration),
            TypePunch.Scale => RootTarget.WobbleScale(punch, settings.duration),
            _ => null,
        };
    }
}
