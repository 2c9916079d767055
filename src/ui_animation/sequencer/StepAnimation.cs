/*
 * Turns one authored step into running tasks. Start finds the part of the target that the step's
 * TargetType names, an Animate overload goes through the flags for that kind of part, and Run
 * builds one task for each set flag and passes it to the start callback. Nothing here advances a
 * task; that is left to the callback's side. The step is read when Start is called, not at
 * construction, so edits made in between still count.
 */
using static Glintra.UISequencer;

namespace Glintra;

/// <summary>Starts the tasks that one animation step selects.</summary>
internal sealed class StepAnimation(Sequence step, bool reversed, Action<IEnumerator<Wait>> start)
{
    /// <summary>
    /// The shape that a task method must have for Run to accept it. Both values share one type,
    /// which the compiler infers from the call.
    /// </summary>
    private delegate IEnumerator<Wait> Task<in TPart, in TValue>(
        TPart part, TValue from, TValue to, float duration, TweenCustom.Ease.Function ease);

    public void Start(SceneObject target)
    {
        // A part that the target lacks fails its when clause, and Automatic and BoundEventDynamic
        // have no case, so these start nothing and report nothing. Spatial needs no lookup, as it
        // works on the object itself.
        switch (step.TargetType)
        {
            case Sequence.ObjectType.Rect when target.Get<UiRect>() is { } rect:
                Animate(rect);
                break;
            case Sequence.ObjectType.Spatial:
                Animate(target);
                break;
            case Sequence.ObjectType.Image when target.Get<Image>() is { } image:
                Animate(image);
                break;
            case Sequence.ObjectType.CanvasGroup when target.Get<UiGroup>() is { } group:
                Animate(group);
                break;
            case Sequence.ObjectType.Camera when target.Get<Camera>() is { } camera:
                Animate(camera);
                break;
            case Sequence.ObjectType.RichText when target.Get<Label>() is { } label:
                Animate(label);
                break;
        }
    }

    private void Animate(UiRect rect)
    {
        if (step.TargetRtTask.HasFlag(RtTask.AnchoredPosition))
            Run(TaskAnchoredPosition, rect, step.AnchoredPositionStart, step.AnchoredPositionEnd);

        // Angles and scale belong to the rect's object, not to the rect, so these two tasks are
        // given the owner.
        if (step.TargetRtTask.HasFlag(RtTask.LocalEulerAngles))
            Run(TaskLocalEulerAngles, rect.Owner, step.LocalEulerAnglesStart, step.LocalEulerAnglesEnd);

        if (step.TargetRtTask.HasFlag(RtTask.LocalScale))
            Run(TaskLocalScale, rect.Owner, step.LocalScaleStart, step.LocalScaleEnd);

        if (step.TargetRtTask.HasFlag(RtTask.AnchorMax))
            Run(TaskAnchorMax, rect, step.AnchorMaxStart, step.AnchorMaxEnd);

        if (step.TargetRtTask.HasFlag(RtTask.AnchorMin))
            Run(TaskAnchorMin, rect, step.AnchorMinStart, step.AnchorMinEnd);

        if (step.TargetRtTask.HasFlag(RtTask.SizeDelta))
            Run(TaskSizeDelta, rect, step.SizeDeltaStart, step.SizeDeltaEnd);

        if (step.TargetRtTask.HasFlag(RtTask.Pivot))
            Run(TaskPivot, rect, step.PivotStart, step.PivotEnd);
    }

    private void Animate(SceneObject target)
    {
        if (step.TargetTransTask.HasFlag(TransTask.LocalPosition))
            Run(TaskLocalPosition, target, step.LocalPositionStart, step.LocalPositionEnd);

        // Angles and scale come from the same step fields that a rect uses; only the flags that
        // select them differ.
        if (step.TargetTransTask.HasFlag(TransTask.LocalEulerAngles))
            Run(TaskLocalEulerAngles, target, step.LocalEulerAnglesStart, step.LocalEulerAnglesEnd);

        if (step.TargetTransTask.HasFlag(TransTask.LocalScale))
            Run(TaskLocalScale, target, step.LocalScaleStart, step.LocalScaleEnd);
    }

    private void Animate(Image image)
    {
        if (step.TargetImgTask.HasFlag(ImgTask.Color))
            Run(TaskColor, image, step.ColorStart, step.ColorEnd);

        if (step.TargetImgTask.HasFlag(ImgTask.FillAmount))
            Run(TaskFillAmount, image, step.FillAmountStart, step.FillAmountEnd);
    }

    private void Animate(UiGroup group)
    {
        if (step.TargetCgTask.HasFlag(CgTask.Alpha))
            Run(TaskAlpha, group, step.AlphaStart, step.AlphaEnd);
    }

    private void Animate(Camera camera)
    {
        if (step.TargetCamTask.HasFlag(CamTask.BackgroundColor))
            Run(TaskBackgroundColor, camera, step.BackgroundColorStart, step.BackgroundColorEnd);

        if (step.TargetCamTask.HasFlag(CamTask.OrthographicSize))
            Run(TaskOrthographicSize, camera, step.OrthographicSizeStart, step.OrthographicSizeEnd);
    }

    private void Animate(Label label)
    {
        if (step.TargetRichTextTask.HasFlag(RichTextTask.Color))
            Run(TaskRichTextColor, label, step.RichTextColorStart, step.RichTextColorEnd);

        // The cast makes the compiler infer float for both values, and the whole-number end then
        // widens by itself.
        if (step.TargetRichTextTask.HasFlag(RichTextTask.MaxVisibleCharacters))
            Run(TaskMaxVisibleCharacters, label, (float)step.MaxVisibleCharactersStart, step.MaxVisibleCharactersEnd);
    }

    /// <summary>
    /// Reversing swaps the ends but not the ease: a fill from 0 to 1 runs from 1 to 0, and an
    /// ease-out still slows towards its finish instead of retracing the forward motion. The ease is
    /// the step's EaseFunction, so a change to EaseType or EasePower counts only after
    /// Sequence.Init has run.
    /// </summary>
    private void Run<TPart, TValue>(Task<TPart, TValue> task, TPart part, TValue first, TValue last) =>
        start(task(part, reversed ? last : first, reversed ? first : last, step.Duration, step.EaseFunction));
}
