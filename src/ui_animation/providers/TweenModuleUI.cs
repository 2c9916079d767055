namespace Glintra;

public static class TweenModuleUI
{
    /// <param name="end">Its z is dropped.</param>
    /// <param name="snapping">Moves in whole units.</param>
    public static Tween TweenAnchorPos(this UiRect rect, Vector3 end, float duration, bool snapping = false)
    {
        void Place(Vector2 position) => rect.AnchoredPosition = snapping ? Vector2.Round(position) : position;

        return Tween.To(() => rect.AnchoredPosition, Place, end.XY(), duration).Targeting(rect);
    }
}
