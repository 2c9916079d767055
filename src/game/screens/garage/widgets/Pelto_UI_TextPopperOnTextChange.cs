/*
 * Compares the label's text with that of the frame before, and a change sets the timer to 1. The
 * first frame of a running timer enlarges the label and starts the routine that eases it back.
 * Until the timer runs out interacting blocks another jump, so text that changes every frame
 * enlarges the label just once.
 */
namespace ClosePass.Game;

/// <summary>Makes a label jump a little each time its text changes, such as a score that goes up.</summary>
public sealed class Pelto_UI_TextPopperOnTextChange : UiElement
{
    private const float Growth = 1.2f;
    private const float Response = 5f;
    private const float PopTime = 1f;
    private const float TimerSpeed = 3f;

    public Label? text;
    public string oldText = "";
    public float timer;
    public Vector3 defaultScale;
    public bool interacting;

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => Reset();

    protected override void OnLateFrame()
    {
        text ??= Owner.Get<Label>();
        if (text is null)
            return;

        var label = text.Owner;
        // Zero stands for "not yet read"; the rest scale must be taken before the first growth.
        if (defaultScale == Vector3.Zero)
            defaultScale = label.LocalScale;

        if (text.Text != oldText)
            timer = 1f;

        oldText = text.Text;
        if (timer <= 0f)
        {
            timer = 0f;
            interacting = false;
            label.LocalScale = Vector3.Lerp(label.LocalScale, defaultScale, Maths.Clamp01(Response * Time.RealDelta));
            return;
        }

        // From 1 at 3 a second, the timer ends about 0.33 seconds after the last change.
        timer -= TimerSpeed * Time.RealDelta;
        if (interacting)
            return;

        interacting = true;
        label.LocalScale *= Growth;
        StartRoutine(Settle(label, defaultScale));
    }

    private static IEnumerator<Wait> Settle(SceneObject label, Vector3 rest)
    {
        for (float left = PopTime; left > 0f; left -= Time.Delta)
        {
            label.LocalScale = Vector3.Lerp(label.LocalScale, rest, Maths.Clamp01(Response * Time.RealDelta));
            yield return Wait.NextFrame;
        }

        // The easing only draws near the rest scale, so the end sets it exactly.
        label.LocalScale = rest;
    }

    private void Reset()
    {
        timer = 0f;
        interacting = false;
    }
}
