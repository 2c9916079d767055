/*
 * Plays the motions of a mode card as routines. TransitionStart, Selected, Chosen and FadeOut go
 * through Restart, which stops the routine in progress before it starts the next, so two motions
 * don't pull at the same graphics. Init has to come first, because it stores the icon's rest
 * position that ResetIconPos and the drift measure from. The routines are built on Over, which
 * hands them a fraction running from 0 to 1. Subclasses extend Init, ResetIconPos and DriftIcons
 * to move further icons.
 */
namespace ClosePass.Game;

/// <summary>
/// The motion of one mode card: it slides in with the screen, lights up while highlighted, flashes when pressed and
/// slides away. It only moves the card's graphics; the card's button does the rest.
/// </summary>
public class SelectModeBtn : Component
{
    private const float TransitionTime = 0.2f;
    private const float TitleSettleTime = 0.1f;
    private const float SelectTime = 0.3f;
    private const float IconDriftTime = 5f;
    private const float TitleSwipeTime = 0.3f;
    private const float FlashStepTime = 0.1f;
    private const float FlashAlpha = 0.6f;
    private const float TitleSwipe = 500f;
    private const float IconGrowth = 1.3f;

    private static readonly Vector2 SweepRest = new(57f, -324f);
    private static readonly Vector2 SweepLit = new(-93f, -324f);
    private static readonly Vector2 ChooseHidden = new(-150f, 0f);
    private static readonly Vector2 TitleHidden = new(-402f, 0f);
    private static readonly Vector2 TitleHalfway = new(-134f, 0f);
    private static readonly Vector2 IconDrift = new(0f, -80f);

    public Image? maskChooseBtn;
    public UiRect? chooseBtn;
    public Image? whiteBgChooseBtn;
    public UiRect? tittle;
    public Image? maskBtn;
    public UiRect? buttonImg;
    public SceneObject? chooseLines;
    public UiRect? tittleImg;
    public UiRect? icon;
    public Image? whiteBgChoose;
    public SceneObject? clickZone;
    /// <summary>
    /// Where the mask rests on an unlit card. The button image gets the negative of it, so the two
    /// shift by equal amounts in opposite directions; on a lit card both are at zero.
    /// </summary>
    public Vector2 _posMaskBtnTarget;
    public float _fillTarget;
    public Vector2 iconStartPos;

    /// <summary>
    /// The latest motion started; Restart replaces it, and it may already have run to its end.
    /// </summary>
    private Routine? running;

    /// <summary>Puts the card in its hidden pose and remembers where its icons rest.</summary>
    public virtual void Init()
    {
        maskChooseBtn?.FillAmount = 0f;
        maskChooseBtn?.Enabled = false;
        SetPlace(maskChooseBtn?.Box, SweepRest);
        SetPlace(chooseBtn, ChooseHidden);
        SetPlace(tittle, TitleHidden);
        maskBtn?.FillAmount = 1f;
        chooseLines?.SetActive(false);
        whiteBgChooseBtn?.Enabled = false;
        whiteBgChooseBtn?.Alpha = 1f;
        // Read from the live position, so Init must run while the icon is at rest: after a drift
        // it would store the drifted place, and later resets would return there.
        iconStartPos = icon?.AnchoredPosition ?? Vector2.Zero;
        whiteBgChoose?.Enabled = false;
        clickZone?.SetActive(false);
    }

    public virtual void ResetIconPos()
    {
        SetPlace(tittleImg, Vector2.Zero);
        SetPlace(icon, iconStartPos);
        icon?.Owner.LocalScale = Vector3.One;
    }

    /// <summary>The card settles unlit: as the screen arrives (and then its title slides in) or when another is highlighted.</summary>
    public void TransitionStart(bool isMoveTittle)
    {
        Restart(Transition(isMoveTittle));
    }

    /// <summary>The card lights up as the highlighted one.</summary>
    public void Selected()
    {
        Restart(Select());
    }

    /// <summary>The card was pressed: a flash, then it slides away with the screen.</summary>
    public void Chosen()
    {
        Restart(Choose());
    }

    public void FadeOut()
    {
        Restart(Leave());
    }

    protected virtual IEnumerator<Wait> IE_Selected()
    {
        // The starting pose is read once, before the first step, so a card caught halfway through
        // another motion continues from there instead of jumping.
        var maskFrom = Place(maskBtn?.Box);
        var imageFrom = Place(buttonImg);
        float fillFrom = maskBtn?.FillAmount ?? 1f;
        var titleFrom = Place(tittle);
        yield return Wait.For(Over(SelectTime, t =>
        {
            // A card lit as the screen arrives still brings its name in.
            SetPlace(tittle, Vector2.Lerp(titleFrom, Vector2.Zero, t));
            SetPlace(maskBtn?.Box, Vector2.Lerp(maskFrom, Vector2.Zero, t));
            SetPlace(buttonImg, Vector2.Lerp(imageFrom, Vector2.Zero, t));
            maskBtn?.FillAmount = Maths.Lerp(fillFrom, 1f, t);
            SetPlace(maskChooseBtn?.Box, Vector2.Lerp(SweepRest, SweepLit, t));
            maskChooseBtn?.FillAmount = t;
            SetPlace(chooseBtn, Vector2.Lerp(ChooseHidden, Vector2.Zero, t));
            whiteBgChooseBtn?.Alpha = 1f - t;
        }));

        // The click zone opens only after the 0.3 second slide; Select() closed it at the start.
        clickZone?.SetActive(true);
        whiteBgChooseBtn?.Enabled = false;
        SetPlace(maskBtn?.Box, Vector2.Zero);
        SetPlace(buttonImg, Vector2.Zero);
        SetPlace(maskChooseBtn?.Box, SweepLit);
        SetPlace(chooseBtn, Vector2.Zero);
        maskBtn?.FillAmount = 1f;
        maskChooseBtn?.FillAmount = 1f;

        // The icons drift for the full five seconds, while the title image swipes only in the
        // first 0.6. It runs right from 0 to 500, jumps to -500 and returns to 0: at 0.15 seconds
        // it is at 250, at 0.45 seconds at -250.
        yield return Wait.For(Over(IconDriftTime, t =>
        {
            DriftIcons(t);
            float elapsed = t * IconDriftTime;
            if (elapsed < TitleSwipeTime)
                SetPlace(tittleImg, new Vector2(TitleSwipe * elapsed / TitleSwipeTime, 0f));
            else if (elapsed < 2f * TitleSwipeTime)
                SetPlace(tittleImg, new Vector2(-TitleSwipe * (1f - ((elapsed - TitleSwipeTime) / TitleSwipeTime)), 0f));
            else
                SetPlace(tittleImg, Vector2.Zero);
        }));
    }

    /// <summary>One frame of the highlighted card's icons easing toward their near pose.</summary>
    protected virtual void DriftIcons(float t)
    {
        EaseToward(icon, iconStartPos + IconDrift, IconGrowth, t);
    }

    protected static void EaseToward(UiRect? box, Vector2 place, float scale, float t)
    {
        if (box is null)
            return;

        // Each call starts from the current pose, not the rest pose, so the steps compound and the
        // icon is near its target well before t reaches 1. From scale 1 toward 1.3, two calls with
        // t = 0.1 give 1.03 and then 1.057.
        box.AnchoredPosition = Vector2.Lerp(box.AnchoredPosition, place, t);
        float grown = Maths.Lerp(box.Owner.LocalScale.X, scale, t);
        box.Owner.LocalScale = new Vector3(grown, grown, 1f);
    }

    protected static void SetPlace(UiRect? box, Vector2 place)
    {
        box?.AnchoredPosition = place;
    }

    /// <summary>Linear steps over a span of game time; the last step is at t = 1.</summary>
    protected static IEnumerator<Wait> Over(float duration, Action<float> step)
    {
        // The first step is at t = 0, before any frame has passed. With a duration of 0.2 and
        // frames of 0.06 the steps are 0, 0.3, 0.6 and 0.9, then the closing 1. A duration of zero
        // skips the loop and takes only the closing step.
        float elapsed = 0f;
        while (elapsed < duration)
        {
            step(Maths.Clamp(elapsed * (1f / duration), 0f, 1f));
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
        }

        step(1f);
    }

    private static Vector2 Place(UiRect? box) => box?.AnchoredPosition ?? Vector2.Zero;

    private void Restart(IEnumerator<Wait> steps)
    {
        // Without this stop, the old routine would go on writing to the same boxes as the new one.
        running?.Stop();
        running = StartRoutine(steps);
    }

    private IEnumerator<Wait> Transition(bool isMoveTittle)
    {
        // A press flash cut short when the screen left must not stay lit when it comes back.
        whiteBgChoose?.Enabled = false;
        // The motion just stopped may have left the icons drifted and enlarged or the title image
        // in mid-swipe.
        ResetIconPos();
        clickZone?.SetActive(false);
        // The sweep is drawn only when the card gives up its highlight, where it shrinks back to
        // its rest; on arrival it stays switched off.
        maskChooseBtn?.Enabled = !isMoveTittle;
        whiteBgChooseBtn?.Enabled = true;
        whiteBgChooseBtn?.Alpha = 0f;
        chooseLines?.SetActive(false);
        var chooseFrom = Place(chooseBtn);
        var titleFrom = Place(tittle);
        yield return Wait.For(Over(TransitionTime, t =>
        {
            // The mask and image start from the lit pose at zero whatever their current place,
            // unlike the title and the choose button, which use the places read above.
            SetPlace(maskBtn?.Box, Vector2.Lerp(Vector2.Zero, _posMaskBtnTarget, t));
            SetPlace(buttonImg, Vector2.Lerp(Vector2.Zero, -_posMaskBtnTarget, t));
            maskBtn?.FillAmount = Maths.Lerp(1f, _fillTarget, t);
            maskChooseBtn?.FillAmount = 1f - t;
            SetPlace(maskChooseBtn?.Box, Vector2.Lerp(Place(maskChooseBtn?.Box), SweepRest, t));
            SetPlace(chooseBtn, Vector2.Lerp(chooseFrom, ChooseHidden, t));
            // An arriving title covers its way in two parts: from -402 to -134 alongside this
            // transition, then on to 0 in the settling step at the end.
            if (isMoveTittle)
                SetPlace(tittle, Vector2.Lerp(TitleHidden, TitleHalfway, t));
            else
                SetPlace(tittle, Vector2.Lerp(titleFrom, Vector2.Zero, t)); // an arrival cut short still ends with the name in
        }));

        whiteBgChooseBtn?.Enabled = false;
        maskChooseBtn?.Enabled = false;
        SetPlace(maskBtn?.Box, _posMaskBtnTarget);
        SetPlace(buttonImg, -_posMaskBtnTarget);
        maskBtn?.FillAmount = _fillTarget;
        maskChooseBtn?.FillAmount = 0f;
        SetPlace(maskChooseBtn?.Box, SweepRest);
        SetPlace(chooseBtn, ChooseHidden);
        if (!isMoveTittle)
        {
            SetPlace(tittle, Vector2.Zero);
            yield break;
        }

        SetPlace(tittle, TitleHalfway);
        // Place(tittle) is read anew at each step, so the title closes a growing share of the
        // distance still left and lands on zero at t = 1.
        yield return Wait.For(Over(TitleSettleTime, t => SetPlace(tittle, Vector2.Lerp(Place(tittle), Vector2.Zero, t))));
    }

    private IEnumerator<Wait> Select()
    {
        whiteBgChoose?.Enabled = false;
        clickZone?.SetActive(false);
        whiteBgChooseBtn?.Enabled = true;
        maskChooseBtn?.Enabled = true;
        chooseLines?.SetActive(true);
        // The switches above are common setup; the movement itself sits in a virtual method that a
        // subclass can replace.
        yield return Wait.For(IE_Selected());
    }

    private IEnumerator<Wait> Choose()
    {
        whiteBgChoose?.Enabled = true;
        // Five levels make four steps of 0.1 seconds, 0.6 to 0 to 0.6 to 0 to 0.6, so the flash
        // lasts about 0.4 seconds before it is switched off.
        float[] ramps = [FlashAlpha, 0f, FlashAlpha, 0f, FlashAlpha];
        for (int i = 0; i + 1 < ramps.Length; i++)
        {
            var (from, to) = (ramps[i], ramps[i + 1]);
            yield return Wait.For(Over(FlashStepTime, t => whiteBgChoose?.Alpha = Maths.Lerp(from, to, t)));
        }

        whiteBgChoose?.Enabled = false;
        // Waiting on Leave() keeps the exit inside this routine. Calling FadeOut() here would go
        // through Restart and stop the very routine that is running.
        yield return Wait.For(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        // Icons and title image snap back at once; the mask, image, sweep and choose button then
        // glide from wherever they are.
        ResetIconPos();
        whiteBgChooseBtn?.Enabled = true;
        whiteBgChooseBtn?.Alpha = 0f;
        chooseLines?.SetActive(false);
        var maskFrom = Place(maskBtn?.Box);
        var imageFrom = Place(buttonImg);
        float fillFrom = maskBtn?.FillAmount ?? 1f;
        var sweepFrom = Place(maskChooseBtn?.Box);
        var chooseFrom = Place(chooseBtn);
        yield return Wait.For(Over(TransitionTime, t =>
        {
            SetPlace(maskBtn?.Box, Vector2.Lerp(maskFrom, Vector2.Zero, t));
            SetPlace(buttonImg, Vector2.Lerp(imageFrom, Vector2.Zero, t));
            maskBtn?.FillAmount = Maths.Lerp(fillFrom, 1f, t);
            maskChooseBtn?.FillAmount = 1f - t;
            SetPlace(maskChooseBtn?.Box, Vector2.Lerp(sweepFrom, SweepRest, t));
            SetPlace(chooseBtn, Vector2.Lerp(chooseFrom, ChooseHidden, t));
        }));

        whiteBgChooseBtn?.Enabled = false;
        SetPlace(maskBtn?.Box, Vector2.Zero);
        SetPlace(buttonImg, Vector2.Zero);
        // The title doesn't slide out: it stays put during the exit and jumps to its hidden place
        // at the end, ready for the next arrival.
        SetPlace(tittle, TitleHidden);
        maskBtn?.FillAmount = 1f;
    }
}
