/*
 * Records an image's fill, sets it to the start value and tweens it to the end value; the base
 * class writes the recorded fill back when it stops.
 */
namespace Glintra;

/// <summary>Fills or empties an image.</summary>
public sealed class FillAmountProvider : RangeProvider<float>
{
    public Image? image;

    private float initialFillAmount;

    protected override Tween? Build()
    {
        // A bar is made narrower, not filled.
        if (image?.Sprite is null || image.Fill == ImageFill.Bar)
        {
            Log.Warning(image?.Sprite is null ? "Sprite is null" : "Image type is not filled");
            return null;
        }

        // Set at each build, because Stop clears it; ProgressTween then tags the tween with it.
        target = image;
        initialFillAmount = image.FillAmount;
        image.FillAmount = from;
        return image.TweenFill(to, settings.duration);
    }

    protected override void Restore() => image?.FillAmount = initialFillAmount;
}
