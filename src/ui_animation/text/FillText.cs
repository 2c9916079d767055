/*
 * Waits out the delay, calls onStartFill, writes a rounded value each frame, then writes the exact
 * target and calls onCompleted.
 */
namespace Glintra;

/// <summary>Counts a label up or down, in whole numbers and in game time.</summary>
public sealed class FillText : Component
{
    public float timeFill = 1f;
    public Action? onStartFill;

    public void FillFloatText(Label label, float current, float target, float delay, float timeFill, Action? onCompleted = null)
    {
        this.timeFill = timeFill;
        StartRoutine(Fill(label, current, target, delay, onCompleted));
    }

    private IEnumerator<Wait> Fill(Label label, float current, float target, float delay, Action? onCompleted)
    {
        yield return Wait.Seconds(delay);
        onStartFill?.Invoke();
        // Reads the field each frame, so changing timeFill alters a count under way; at 0 the loop
        // is skipped.
        for (float elapsed = 0f; elapsed < timeFill; elapsed += Time.Delta)
        {
            label.Write(Maths.RoundToInt(Maths.Lerp(current, target, elapsed / timeFill)));
            yield return Wait.NextFrame;
        }

        // The loop ends before writing a fraction of 1, so the target needs its own write.
        label.Write(Maths.RoundToInt(target));
        onCompleted?.Invoke();
    }
}
