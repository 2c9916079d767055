/*
 * Builds the routines that carry one property of a rect, scene object, image, group, camera or
 * label from a start to an end value. Each task method only picks a mix function and a setter;
 * Blend holds the timing loop and writes a value each frame. Blend is an iterator, so its start
 * time is taken when the routine is first advanced, not when the task method is called. A routine
 * stopped midway leaves the last mixed value in place, because the end value is written after the
 * loop.
 */
using Ease = Glintra.TweenCustom.Ease.Function;
using Steps = System.Collections.Generic.IEnumerator<ClosePass.Engine.Wait>;

namespace Glintra;

// One routine for each property that a step can animate. They run in game time.
public sealed partial class UISequencer
{
    /// <summary>
    /// Only x and y reach the rect; z is mixed and then dropped, as in the other rect tasks.
    /// </summary>
    public static Steps TaskAnchoredPosition(UiRect rect, Vector3 start, Vector3 end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Vector3.Lerp, value => rect.AnchoredPosition = value.XY());

    public static Steps TaskAnchorMax(UiRect rect, Vector3 start, Vector3 end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Vector3.Lerp, value => rect.AnchorMax = value.XY());

    public static Steps TaskAnchorMin(UiRect rect, Vector3 start, Vector3 end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Vector3.Lerp, value => rect.AnchorMin = value.XY());

    public static Steps TaskSizeDelta(UiRect rect, Vector3 start, Vector3 end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Vector3.Lerp, value => rect.SizeDelta = value.XY());

    public static Steps TaskPivot(UiRect rect, Vector3 start, Vector3 end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Vector3.Lerp, value => rect.Pivot = value.XY());

    public static Steps TaskLocalPosition(SceneObject target, Vector3 start, Vector3 end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Vector3.Lerp, value => target.LocalPosition = value);

    public static Steps TaskLocalScale(SceneObject target, Vector3 start, Vector3 end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Vector3.Lerp, value => target.LocalScale = value);

    /// <summary>
    /// Each angle is mixed as a plain number, not by the shortest turn: from 350 to 10 it passes
    /// 180 halfway.
    /// </summary>
    public static Steps TaskLocalEulerAngles(SceneObject target, Vector3 start, Vector3 end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Vector3.Lerp, value => target.LocalEulerAngles = value);

    /// <summary>
    /// The unclamped mix lets an ease above 1 overshoot the end colour instead of stopping at it.
    /// </summary>
    public static Steps TaskColor(Image image, Color start, Color end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Color.LerpUnclamped, value => image.Color = value);

    public static Steps TaskFillAmount(Image image, float start, float end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Maths.LerpUnclamped, value => image.FillAmount = value);

    public static Steps TaskAlpha(UiGroup group, float start, float end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Maths.LerpUnclamped, value => group.Alpha = value);

    public static Steps TaskBackgroundColor(Camera camera, Color start, Color end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Color.LerpUnclamped, value => camera.BackgroundColor = value);

    public static Steps TaskOrthographicSize(Camera camera, float start, float end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Maths.LerpUnclamped, value => camera.OrthographicSize = value);

    public static Steps TaskRichTextColor(Label label, Color start, Color end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Color.LerpUnclamped, value => label.Color = value);

    /// <summary>
    /// The cast cuts off the fraction, so a character counts only once it is fully reached: from 0
    /// to 10, a progress of 0.55 shows 5.
    /// </summary>
    public static Steps TaskMaxVisibleCharacters(Label label, float start, float end, float duration, Ease ease) =>
        Blend(start, end, duration, ease, Maths.LerpUnclamped, value => label.MaxVisibleCharacters = (int)value);

    /// <summary>
    /// Runs while the last reading of the time was not past the end, so the frame that passes it writes the ease
    /// once beyond 1 (at most 2) before the end value is written exactly. A duration of 0 writes the end at once.
    /// </summary>
    private static Steps Blend<T>(T start, T end, float duration, Ease ease, Func<T, T, float, T> mix, Action<T> write)
    {
        // Limits the overshoot after a long frame: at 10 times the duration a fifth-power ease
        // would give 100000, at 2 it gives 32.
        const float LatestFraction = 2f;
        float startedAt = Time.Now;
        // With a duration of 0 this is 0 / 0, which is NaN; the loop's comparison is then false
        // and only the end is written.
        float fraction = (Time.Now - startedAt) / duration;
        while (fraction <= 1f)
        {
            fraction = Maths.Clamp((Time.Now - startedAt) / duration, 0f, LatestFraction);
            write(mix(start, end, ease(fraction)));
            yield return Wait.NextFrame;
        }

        write(end);
    }
}
