/*
 * Gives the mode cards their own component types over the motion in SelectModeBtn; the duel's card
 * also overrides the start pose, the reset and the drift, so a second icon follows the same cycle
 * as the first.
 */
namespace ClosePass.Game;

public sealed class MissionBtn : SelectModeBtn;

public sealed class EndLessBtn : SelectModeBtn;

public sealed class PoliceBtn : SelectModeBtn;

public sealed class ChallengeBtn : SelectModeBtn;

/// <summary>The duel's card has two cars, and the second comes closer beside the first.</summary>
public sealed class DualBtn : SelectModeBtn
{
    private static readonly Vector2 SecondIconDrift = new(30f, -60f);
    private const float IconGrowth = 1.3f;

    public UiRect? icon2;
    public Vector2 icon2StartPos;

    public override void Init()
    {
        base.Init();
        icon2StartPos = icon2?.AnchoredPosition ?? Vector2.Zero;
    }

    public override void ResetIconPos()
    {
        base.ResetIconPos();
        SetPlace(icon2, icon2StartPos);
        icon2?.Owner.LocalScale = Vector3.One;
    }

    protected override void DriftIcons(float t)
    {
        base.DriftIcons(t);
        // Measured from the stored rest position, so the target stays the same from frame to
        // frame.
        EaseToward(icon2, icon2StartPos + SecondIconDrift, IconGrowth, t);
    }
}
