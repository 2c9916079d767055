/*
 * The pointer's arrival only sets a flag; the next frame turns it into one sweep routine.
 * animatedOnce holds off a repeat until the pointer leaves, and animating holds off a second sweep
 * while one runs, so a quick return waits for the first to end. Enabling and disabling both clear
 * the flags and hide the streak.
 */
namespace ClosePass.Game;

/// <summary>Sweeps a streak of light across its element once each time the pointer comes onto it.</summary>
public sealed class Pelto_UI_SliderHighlighter : UiElement
{
    private const float StartOffset = 300f;
    private const float SweepSpeed = 4500f;
    private const float SweepTime = 1f;

    public Image? slider;
    public Vector3 defaultPosition;
    public bool highlighting;
    public bool animating;
    public bool animatedOnce;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (slider is null)
        {
            Log.Error("Image is not selected on this component named " + Owner.Name + "!");
            Enabled = false;
            return;
        }

        // Every sweep starts from this stored position, not from where the last one ended, so the
        // streak does not drift.
        defaultPosition = slider.Owner.LocalPosition;
    }

    protected override void OnEnable() => Clear();

    protected override void OnDisable() => Clear();

    protected override void OnPointerEnter(PointerEvent pointer) => highlighting = true;

    protected override void OnPointerExit(PointerEvent pointer)
    {
        highlighting = false;
        animatedOnce = false;
    }

    protected override void OnFrame()
    {
        if (slider is null || animating || !highlighting || animatedOnce)
            return;

        animating = true;
        animatedOnce = true;
        StartRoutine(Sweep(slider));
    }

    private IEnumerator<Wait> Sweep(Image streak)
    {
        var streakObject = streak.Owner;
        streakObject.SetActive(true);
        // Starts 300 units behind the rest position; at 4500 units a second it passes that
        // position after about 0.07 seconds.
        streakObject.LocalPosition = defaultPosition - streakObject.Right * StartOffset;
        for (float left = SweepTime; left > 0f; left -= Time.Delta)
        {
            streakObject.LocalPosition += streakObject.Right * SweepSpeed * Time.RealDelta;
            yield return Wait.NextFrame;
        }

        streakObject.SetActive(false);
        animating = false;
    }

    private void Clear()
    {
        highlighting = false;
        animating = false;
        animatedOnce = false;
        slider?.Owner.SetActive(false);
    }
}
