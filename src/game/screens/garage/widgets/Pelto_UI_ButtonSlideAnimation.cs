/*
 * Moves an element from an off-screen offset to its layout position, driven by `OnFrame`.
 * `OnCreate` stores that position, `Animate` arms the slide through `actNow`, and `Arrive` ends
 * it. `endedAnimation` links the pieces: another slide may wait on it, and if a
 * `Pelto_UI_CountAnimation` lies below the element, that count sets it instead of `Arrive`.
 */
namespace ClosePass.Game;

/// <summary>
/// Slides its element in from off screen, in real time, with a whoosh. Slides can wait for one another, and a count
/// inside one holds the next back until it has finished.
/// </summary>
public sealed class Pelto_UI_ButtonSlideAnimation : UiElement
{
    public enum SlideFrom
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    /// <summary>Canvas units per second.</summary>
    public const float Speed = 5000f;

    private const float Across = 2000f;
    private const float Down = 1000f;
    private const float Arrived = 0.05f;

    public SlideFrom slideFrom;
    public bool actWhenEnabled;
    public bool playSound = true;
    public Vector2 rest;
    public bool actNow;
    public bool endedAnimation;
    /// <summary>
    /// The slide that this one waits for: movement starts only after that one has ended.
    /// </summary>
    public Pelto_UI_ButtonSlideAnimation? playWhenThisEnds;
    public AudioSource? slidingAudioSource;

    /// <summary>
    /// Only the axis of travel is replaced: a rest of (100, 40) starts at (-2000, 40) from the
    /// left.
    /// </summary>
    public void SetOffset() => Box.AnchoredPosition = slideFrom switch
    {
        SlideFrom.Left => rest with { X = -Across },
        SlideFrom.Right => rest with { X = Across },
        SlideFrom.Top => rest with { Y = Down },
        _ => rest with { Y = -Down },
    };

    public void Animate()
    {
        slidingAudioSource = PeltoSounds.SourceFor(PeltoSounds.Settings.labelSlideAudioClip, false, false, true);
        actNow = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must be read before `SetOffset` moves the element, or the off-screen place would become
        // its rest.
        rest = Box.AnchoredPosition;
        SetOffset();
    }

    protected override void OnEnable()
    {
        if (!actWhenEnabled)
            return;

        endedAnimation = false;
        SetOffset();
        Animate();
    }

    protected override void OnFrame()
    {
        if (endedAnimation)
        {
            // A slide started by hand switches itself off when done, while one that acts on
            // enabling stays enabled.
            if (!actWhenEnabled)
                Enabled = false;

            return;
        }

        if (!actNow || playWhenThisEnds is { endedAnimation: false })
            return;

        if (playSound && slidingAudioSource is { IsPlaying: false } whoosh)
            whoosh.Play();

        var place = Box.AnchoredPosition;
        var toRest = rest - place;
        float step = Speed * Time.RealDelta;
        // The last step lands on `rest` instead of overshooting, and a distance of zero never
        // reaches `Normalize`. A frame of 0.02 s moves 100 units.
        Box.AnchoredPosition = toRest.Length() <= step ? rest : place + Vector2.Normalize(toRest) * step;
        if (Vector2.Distance(Box.AnchoredPosition, rest) <= Arrived)
            Arrive();
    }

    protected override void OnDisable() => slidingAudioSource?.Stop();

    private void Arrive()
    {
        if (playSound && slidingAudioSource is { IsPlaying: true } whoosh)
            whoosh.Stop();

        Box.AnchoredPosition = rest;
        if (Owner.GetInChildren<Pelto_UI_CountAnimation>(includeInactive: true) is { } count)
        {
            // `Arrive` runs again each frame until the count ends, so the count is started only
            // once.
            if (!count.actNow)
            {
                count.Enabled = true;
                count.Count();
            }
        }
        else
        {
            endedAnimation = true;
        }
    }
}
