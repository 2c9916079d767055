namespace ClosePass.Game;

/// <summary>Fades its branch in whenever it is switched on, in real time, easing out over about a second.</summary>
public sealed class Pelto_UI_CanvasGroupFader : UiElement
{
    private const float FadeTime = 1f;
    private const float Response = 5f;

    public UiGroup? canvasGroup;

    private float timer;

    protected override void OnEnable()
    {
        canvasGroup ??= Owner.GetOrAdd<UiGroup>();
        canvasGroup.Alpha = 0f;
        timer = FadeTime;
    }

    protected override void OnFrame()
    {
        if (canvasGroup is null || timer <= 0f)
            return;

        timer -= Time.RealDelta;
        canvasGroup.Alpha += (1f - canvasGroup.Alpha) * Maths.Clamp01(Response * Time.RealDelta);
        if (timer <= 0f)
            canvasGroup.Alpha = 1f;
    }

    protected override void OnDisable() => canvasGroup?.Alpha = 0f;
}
