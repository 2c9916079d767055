/*
 * Slides a tab page sideways while its opacity changes. FadeIn and FadeOut only choose the end
 * points for Run, which keeps one tween at a time and activates the page first, because a hidden
 * page must be visible to move.
 */
namespace ClosePass.Game;

/// <summary>A tab's page, which slides and fades in or out in real time and takes no input while it moves.</summary>
public sealed class FadeUI : Component
{
    private const float Travel = 500f;
    private const float FadeTime = 0.3f;

    private Tween? running;

    public void FadeIn(bool isLeft) => Run(fromX: isLeft ? Travel : -Travel, toX: 0f, toAlpha: 1f, endActive: true);

    public void FadeOut(bool isLeft) => Run(fromX: 0f, toX: isLeft ? -Travel : Travel, toAlpha: 0f, endActive: false);

    private void Run(float fromX, float toX, float toAlpha, bool endActive)
    {
        Owner.SetActive(true);
        running?.Kill();
        var group = Owner.GetOrAdd<UiGroup>();
        var box = Owner.Box();
        // The start opacity is the complement of the end one, so a slide that interrupts another
        // restarts from its own end points.
        float fromAlpha = 1f - toAlpha;
        group.BlocksPointer = false;
        box.AnchoredX = fromX;
        group.Alpha = fromAlpha;
        running = Tween.Value(0f, 1f, FadeTime, progress =>
        {
            box.AnchoredX = float.Lerp(fromX, toX, progress);
            group.Alpha = float.Lerp(fromAlpha, toAlpha, progress);
        }).Targeting(this).InRealTime().OnComplete(() =>
        {
            group.BlocksPointer = true;
            Owner.SetActive(endActive);
        });
    }
}
