/*
 * Sums frame time and flips the target's active state whenever the sum passes the interval.
 */
namespace Glintra;

/// <summary>Switches another object on and off in turn.</summary>
public sealed class RestartIntervalVFX : Component
{
    public float interval = 1f;
    public bool isActivated;
    public SceneObject target = null!;

    private float clock;

    protected override void OnFrame()
    {
        clock += Time.Delta;
        if (clock <= interval)
            return;

        // Any overshoot is dropped: at 0.4 s a frame, an interval of 1 flips every 1.2 s.
        clock = 0f;
        isActivated = !isActivated;
        target.SetActive(isActivated);
    }
}
