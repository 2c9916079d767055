/*
 * Moves two bend sizes between straight and random values and hands them to bendController.
 * OnStart calls StartBend once, and OnFrame then calls Tick after the recycling. Each Tick is in
 * one of three phases: straightening while isStraightCurved is set, easing while isLerping is set,
 * or waiting for nextRandomizeTime and a fast player. Easing and straightening share elapsedTime
 * and the initial sizes, so these are set anew whenever one phase hands over to the other.
 */
namespace ClosePass.Game;

// The road is straight in physics; the curves are drawn by the world bend. A race starts straight, then, while the
// player is faster than 50 km/h, eases into random bends, straightening out for a while after half of them.
public sealed partial class Pelto_CurvedRoadManager
{
    /// <summary>Below this and at it, no bend starts and a running one waits.</summary>
    private const float BendingSpeed = 50f;

    public float randomRangeMin = -0.5f;
    public float randomRangeMax = 0.5f;
    public float lerpDuration = 1f;
    public float randomIntervalMin = 2f;
    public float randomIntervalMax = 5f;
    public float currentHorizontalSize;
    public float currentVerticalSize;
    public float timeStraightCurved;
    public float currentTimeStraightCurved;
    public bool isStraightCurved;
    public float elapsedTime;
    public float timeInterval = 1f;
    public float nextRandomizeTime;
    public float initialHorizontalSize;
    public float initialVerticalSize;
    public float targetHorizontalSize;
    public float targetVerticalSize;
    public bool isLerping;
    public bool isFirstLerp = true;

    private bool IsPlayerFast => player.IsAlive() && player.speed > BendingSpeed;

    /// <summary>The bend step of one frame, after the road was recycled.</summary>
    public void Tick()
    {
        float seconds = Time.Delta;
        // Straightening comes first and takes the whole tick; unlike a bend, it goes on at any
        // speed of the player.
        if (currentTimeStraightCurved > 0f && isStraightCurved)
        {
            StraightenOut(seconds);
            return;
        }

        if (!isLerping)
        {
            if (Time.Now < nextRandomizeTime || !IsPlayerFast)
                return;

            BeginBend();
        }

        // When the player slows down in mid-bend, elapsedTime stands still, so the bend holds its
        // shape and later resumes from there.
        if (IsPlayerFast)
            AdvanceBend(seconds);
    }

    /// <summary>
    /// The 7 to 10 s drawn here are kept in timeStraightCurved, which later straightenings reuse as
    /// their easing time.
    /// </summary>
    private void StartBend()
    {
        targetHorizontalSize = currentHorizontalSize;
        targetVerticalSize = currentVerticalSize;
        timeStraightCurved = Rng.Range(7f, 10f);
        currentTimeStraightCurved = timeStraightCurved;
        isStraightCurved = true;
        isFirstLerp = false;
        nextRandomizeTime = Time.Now + timeInterval;
    }

    private void StraightenOut(float seconds)
    {
        currentTimeStraightCurved -= seconds;
        elapsedTime += seconds;
        float t = timeStraightCurved > 0f ? Maths.Clamp01(elapsedTime / timeStraightCurved) : 1f;
        currentHorizontalSize = initialHorizontalSize * (1f - t);
        currentVerticalSize = initialVerticalSize * (1f - t);
        if (currentTimeStraightCurved <= 0f)
        {
            isStraightCurved = false;
            currentHorizontalSize = 0f;
            currentVerticalSize = 0f;
        }

        WriteBend();
    }

    private void BeginBend()
    {
        targetHorizontalSize = Rng.Range(randomRangeMin, randomRangeMax);
        targetVerticalSize = Rng.Range(randomRangeMin, randomRangeMax);
        // Starting from the current size keeps the road from jumping, since the last bend may not
        // have been straightened out.
        initialHorizontalSize = currentHorizontalSize;
        initialVerticalSize = currentVerticalSize;
        elapsedTime = 0f;
        lerpDuration = Rng.Range(randomIntervalMin, randomIntervalMax);
        isLerping = true;
    }

    private void AdvanceBend(float seconds)
    {
        elapsedTime += seconds;
        float t = lerpDuration > 0f ? Maths.Clamp01(elapsedTime / lerpDuration) : 1f;
        // From -0.2 towards 0.4 over 4 s, the size after 1 s is -0.2 + 0.6 * 0.25 = -0.05.
        currentHorizontalSize = initialHorizontalSize + (targetHorizontalSize - initialHorizontalSize) * t;
        currentVerticalSize = initialVerticalSize + (targetVerticalSize - initialVerticalSize) * t;
        WriteBend();
        if (elapsedTime < lerpDuration)
            return;

        currentHorizontalSize = targetHorizontalSize;
        currentVerticalSize = targetVerticalSize;
        isLerping = false;
        if (Rng.Value > 0.5f)
        {
            isStraightCurved = true;
            // The countdown can outlast the easing, which takes timeStraightCurved alone: with 8 s
            // and 3 s extra, the bend is gone after 8 s and the road stays straight until 11 s.
            currentTimeStraightCurved = timeStraightCurved + Rng.Range(0f, 5f);
            elapsedTime = 0f;
            initialHorizontalSize = currentHorizontalSize;
            initialVerticalSize = currentVerticalSize;
        }

        nextRandomizeTime = Time.Now + timeInterval;
    }

    private void WriteBend()
    {
        if (bendController is null)
            return;

        bendController.HorizontalSize = currentHorizontalSize;
        bendController.VerticalSize = currentVerticalSize;
    }
}
