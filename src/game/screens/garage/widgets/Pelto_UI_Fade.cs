namespace ClosePass.Game;

/// <summary>Fades its branch in whenever it is switched on, in game time, so that a pause holds it.</summary>
public sealed class Pelto_UI_Fade : UiElement
{
    private const float FadeTime = 1f;
    private const float Response = 5f;

    public UiGroup? canvasGroup;

    protected override void OnEnable()
    {
        canvasGroup ??= Owner.GetOrAdd<UiGroup>();
        canvasGroup.Alpha = 0f;
        StartRoutine(Fading(canvasGroup));
    }

    protected override void OnDisable() => StopAllRoutines();

    private static IEnumerator<Wait> Fading(UiGroup group)
    {
        for (float timer = FadeTime; timer > 0f; timer -= Time.Delta)
        {
            group.Alpha += (1f - group.Alpha) * Maths.Clamp01(Response * Time.Delta);
            yield return Wait.NextFrame;
        }

        group.Alpha = 1f;
    }
}
