namespace Samvi;

/// <summary>
/// Gives a popup's content box the room that a medium rectangle would take, when this player's banners and
/// medium rectangles are removed.
/// </summary>
public sealed class MrecLayoutAdjuster : Component
{
    internal UiRect _rectBoxContent = null!;
    internal float _minAnchorLeftBottom = -1f;
    internal float _minAnchorRightTop = 0.9f;

    private Vector2 _anchorMinOrg;
    private Vector2 _anchorMaxOrg;

    protected override void OnCreate()
    {
        _anchorMinOrg = _rectBoxContent.AnchorMin;
        _anchorMaxOrg = _rectBoxContent.AnchorMax;
    }

    protected override void OnEnable() =>
        MrecRoom.Apply(_rectBoxContent, _anchorMinOrg, _anchorMaxOrg, _minAnchorLeftBottom, _minAnchorRightTop, DataSdkManager.IsRemoveBanner);
}

/// <summary>Moves one anchor of a box into the room of a medium rectangle, or puts both back.</summary>
internal static class MrecRoom
{
    /// <param name="lowerAnchor">The new lower (portrait) or left (landscape) anchor, used when above 0.</param>
    /// <param name="upperAnchor">The new upper or right anchor, used otherwise.</param>
    public static void Apply(UiRect box, Vector2 authoredMin, Vector2 authoredMax, float lowerAnchor, float upperAnchor, bool isRoomFree)
    {
        box.AnchorMin = authoredMin;
        box.AnchorMax = authoredMax;
        if (!isRoomFree)
            return;

        bool isPortrait = SdkScreenUtils.IsPortrait;
        if (lowerAnchor > 0f)
            box.AnchorMin = isPortrait ? authoredMin with { Y = lowerAnchor } : authoredMin with { X = lowerAnchor };
        else
            box.AnchorMax = isPortrait ? authoredMax with { Y = upperAnchor } : authoredMax with { X = upperAnchor };
    }
}
