/*
 * Wraps single properties of interface elements in tweens that run from the current value to an
 * absolute end. The getter is called when the tween begins, after its delay, so changes made until
 * then count. The target decides what a kill by target reaches: the object for rectangle tweens,
 * the element itself for the rest.
 */
namespace ClosePass.Engine;

/// <summary>Tweens of interface elements. A rectangle's have its object as their target, the others their element.</summary>
public static class UiTweens
{
    public static Tween TweenAnchoredPosition(this UiRect box, Vector2 end, float duration) =>
        Tween.To(() => box.AnchoredPosition, place => box.AnchoredPosition = place, end, duration).Targeting(box.Owner);

    public static Tween TweenAnchoredX(this UiRect box, float end, float duration) =>
        Tween.To(() => box.AnchoredX, x => box.AnchoredX = x, end, duration).Targeting(box.Owner);

    public static Tween TweenAnchoredY(this UiRect box, float end, float duration) =>
        Tween.To(() => box.AnchoredY, y => box.AnchoredY = y, end, duration).Targeting(box.Owner);

    public static Tween TweenSize(this UiRect box, Vector2 end, float duration) =>
        Tween.To(() => box.SizeDelta, size => box.SizeDelta = size, end, duration).Targeting(box.Owner);

    /// <summary>
    /// Killing the tweens of the graphic's object leaves this one running; the graphic itself must
    /// be given.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, end, duration).Targeting(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration).Targeting(graphic);

    /// <summary>
    /// The group clamps its alpha, so a linear tween from 0 to 2 is fully opaque from halfway on.
    /// </summary>
    public static Tween TweenAlpha(this UiGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, end, duration).Targeting(group);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(() => image.FillAmount, amount => image.FillAmount = amount, end, duration).Targeting(image);
}
