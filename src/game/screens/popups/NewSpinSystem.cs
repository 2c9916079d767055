/*
 * Runs the wheel from the lever to the final slot. OnStart binds the lever to RunSpin, which
 * spends the daily spin or shows a rewarded ad, and both ways lead to Spin. The Spinning routine
 * draws its target first, then steps currentReward through the slots while the needle follows, and
 * OnFinish reports the last slot and unlocks the buttons. isCheckDailySpin, set through IsDaily,
 * chooses between the free and the ad route and also drives the lever's text.
 */
namespace ClosePass.Game;

/// <summary>
/// The wheel: a spin lights its slots one after another, several times round and slower toward the end, and stops on
/// a slot drawn beforehand by weight.
/// </summary>
public sealed class NewSpinSystem : Component
{
    private const float NeedleResponse = 10f;

    public List<SpinItem> _spinItems = [];
    public int totalRounds = 3;
    /// <summary>
    /// Despite their names, minSpeed and maxSpeed are waits between slots: a larger value makes the
    /// wheel step more slowly.
    /// </summary>
    public float minSpeed = 0.05f;
    public float maxSpeed = 0.3f;
    public float holdTimePerStep = 0.1f;
    public Curve speedCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public UiRect? _niddle;
    public float needleOffset;
    public SceneObject? adsTransform;
    public GearBtn? _spinBtn;
    public Button? _closeBtn;
    public int currentReward;
    public Routine? spinRoutine;
    public bool isCheckDailySpin;

    /// <summary>The first slot whose running sum of weights reaches the draw; slot 0 when none does.</summary>
    public static int SlotFor(int draw, IReadOnlyList<int> ratios)
    {
        int sum = 0;
        for (int i = 0; i < ratios.Count; i++)
        {
            sum += ratios[i];
            // With ratios 50, 30 and 20, a draw of 50 stops at slot 0, 51 at slot 1 (sum 80) and
            // 81 at slot 2 (sum 100).
            if (draw <= sum)
                return i;
        }

        return 0;
    }

    public bool IsDaily(bool isDaily) => isCheckDailySpin = isDaily;

    public void RunSpin()
    {
        // Locked before the ad is requested, so the button can't start a second request while the
        // first is pending; a failed or unearned ad unlocks it again.
        _spinBtn?.Interactable = false;
        if (isCheckDailySpin)
        {
            // Cleared before the spin starts, so the next pull takes the ad route unless IsDaily
            // sets it again.
            isCheckDailySpin = false;
            GameData.LastSpin = CalendarDays.Today();
            Spin();
            TrackingData.LogSpin("free");
            return;
        }

        AdsManager.ShowRewarded("spin", (status, earned) =>
        {
            if (status != AdShowStatus.ShowOk || !earned)
            {
                GlobalManager.ShowNotiRewardAdFailed(status, 1.5f);
                _spinBtn?.Interactable = true;
                return;
            }

            Spin();
            TrackingData.LogSpin("ad");
        }, isUseInterstitialBackup: true);
    }

    public void Spin()
    {
        _spinBtn?.Interactable = false;
        _closeBtn?.Interactable = false;
        _spinBtn?.TextStatus(false);
        spinRoutine?.Stop();
        spinRoutine = StartRoutine(Spinning());
    }

    public void ResetAll()
    {
        _spinBtn?.Interactable = true;
        _spinBtn?.ResetButton();
        OnReset();
    }

    public void OnReset()
    {
        foreach (var slot in _spinItems)
            slot.OnReset();
    }

    public void OnStep(int index)
    {
        _spinItems[index].OnSelect();
        SoundID.ui_spin_tick.Play();
    }

    public void OnFinish(int index)
    {
        _spinItems[index].OnFinish();
        _spinBtn?.Interactable = true;
        _closeBtn?.Interactable = true;
        _spinBtn?.TextStatus(true);
    }

    public int CalRewardIndex() => SlotFor(Rng.Range(0, 100), [.. _spinItems.Select(slot => slot.ratio)]);

    public void UpdateNeedleRotation()
    {
        if (_niddle is null || _spinItems.Count == 0)
            return;

        var offset = _spinItems[currentReward].Owner.Position - _niddle.Owner.Position;
        float wanted = MathF.Atan2(offset.Y, offset.X) * Maths.RadiansToDegrees + needleOffset;
        float current = _niddle.Owner.LocalEulerAngles.Z;
        // DeltaAngle gives the shorter way round, and the needle covers a share of it each frame:
        // about a sixth at 60 frames a second. The cap at 1 keeps a long frame from overshooting.
        float turned = current + Maths.DeltaAngle(current, wanted) * MathF.Min(Time.Delta * NeedleResponse, 1f);
        _niddle.Owner.LocalEulerAngles = new Vector3(0f, 0f, turned);
    }

    protected override void OnStart()
    {
        _spinBtn?._onClick.BindButton(() =>
        {
            _spinBtn.StartRun();
            RunSpin();
        });
        ResetAll();
    }

    protected override void OnFrame()
    {
        _spinBtn?.SetText(isCheckDailySpin ? "Daily Spin" : "Watch Ads To Spin Now");
        adsTransform?.SetActive(!isCheckDailySpin);
    }

    private IEnumerator<Wait> Spinning()
    {
        OnReset();
        int target = CalRewardIndex();
        currentReward = 0;
        // Whole rounds leave the remainder unchanged, so the last step falls on the target: with 8
        // slots, 3 rounds and target 5, step 29 gives 29 % 8 = 5.
        int steps = target + totalRounds * _spinItems.Count;
        int step = 0;
        float elapsed = 0f;
        float held = 0f;
        bool isHolding = false;
        while (step <= steps)
        {
            if (isHolding)
            {
                // Each lit slot is held for holdTimePerStep before the step count advances, on top
                // of the delay below.
                held += Time.Delta;
                if (held >= holdTimePerStep)
                {
                    isHolding = false;
                    step++;
                }
            }
            else
            {
                float blend = Maths.Clamp01(speedCurve.Evaluate((float)step / steps));
                // The curve blends from maxSpeed to minSpeed: with the default values the wait is
                // 0.3 at blend 0, 0.175 at 0.5 and 0.05 at 1.
                float delay = maxSpeed + (minSpeed - maxSpeed) * blend;
                elapsed += Time.Delta;
                if (elapsed >= delay)
                {
                    elapsed = 0f;
                    currentReward = step % _spinItems.Count;
                    OnStep(currentReward);
                    isHolding = true;
                    held = 0f;
                }
            }

            // Runs in both branches, so the needle keeps turning smoothly during waits and holds.
            UpdateNeedleRotation();
            yield return Wait.NextFrame;
        }

        OnFinish(currentReward);
    }
}
