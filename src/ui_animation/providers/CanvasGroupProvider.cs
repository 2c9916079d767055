namespace Glintra;

/// <summary>Fades the group on its object, which it adds if there is none.</summary>
public sealed class CanvasGroupProvider : RangeProvider<float>
{
    private UiGroup canvasGroup = null!;
    private float initialAlpha;

    public CanvasGroupProvider() => to = 1f;

    protected override Tween Build()
    {
        canvasGroup = Extension.GetOrAdd<UiGroup>(Owner);
        initialAlpha = canvasGroup.Alpha;
        canvasGroup.Alpha = from;
        return canvasGroup.TweenAlpha(to, settings.duration);
    }

    protected override void Restore() => canvasGroup.Alpha = initialAlpha;
}
