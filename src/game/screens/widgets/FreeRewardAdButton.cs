/*
 * Offers a currency reward for an ad and locks itself once the allowance is used. CheckCanClaim
 * holds the rules and also writes the stored state: a reset time of DateTime.MaxValue means no
 * lock is running. UpdateUI calls it, shows either the offer or the countdown, and starts the
 * CountDown routine, which calls UpdateUI again when the lock ends.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>
/// Coins or gems for a watched ad, three times an allowance; then the button is locked for eight hours from the moment
/// the allowance ran out, and counts down. Coins and gems keep their own allowances.
/// </summary>
public sealed class FreeRewardAdButton : Component
{
    private const float FailNoticeTime = 1.5f;

    public int _numMaxClaim = 3;
    public int _maxResetTime = 28800;
    public Button? _button;
    public ReceiveInfor _receiveInfor = new() { rewardType = ERewardType.Coin };
    public Label? _valueText;
    public SceneObject? _activeAd;
    public Label? _countdownText;
    public bool _isGemReward;

    private Routine? countdown;

    private DateTime ResetTime
    {
        get => _isGemReward ? GameData.FreeGemRewardResetTime : GameData.FreeCoinRewardResetTime;
        set
        {
            if (_isGemReward)
                GameData.FreeGemRewardResetTime = value;
            else
                GameData.FreeCoinRewardResetTime = value;
        }
    }

    private int Claimed
    {
        get => _isGemReward ? GameData.FreeGemRewardNumClaimed : GameData.FreeCoinRewardNumClaimed;
        set
        {
            if (_isGemReward)
                GameData.FreeGemRewardNumClaimed = value;
            else
                GameData.FreeCoinRewardNumClaimed = value;
        }
    }

    /// <summary>Hours, minutes and seconds; whole days are left out.</summary>
    public static string Countdown(int seconds)
    {
        // Negative input shows as 00:00:00, and 90000 seconds, which is 25 hours, as 01:00:00.
        var left = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }

    public bool CheckCanClaim()
    {
        var now = Time.Date;
        // An expired lock is cleared before the allowance is tested, so that the claim count is
        // zero again by the time the return value is worked out.
        if (ResetTime < DateTime.MaxValue && ResetTime <= now)
        {
            Claimed = 0;
            ResetTime = DateTime.MaxValue;
        }

        // The lock starts only if none is running, so repeated checks can't push it back. With the
        // defaults, a third claim at 10:00 sets the reset to 18:00.
        if (ResetTime == DateTime.MaxValue && Claimed >= _numMaxClaim)
            ResetTime = now.AddSeconds(_maxResetTime);

        return Claimed < _numMaxClaim;
    }

    public void UpdateUI()
    {
        bool claimable = CheckCanClaim();
        _activeAd?.SetActive(claimable);
        _countdownText?.Owner.SetActive(!claimable);
        if (!claimable)
        {
            countdown?.Stop();
            countdown = StartRoutine(CountDown());
        }
    }

    public void ReceiveReward()
    {
        if (!CheckCanClaim())
            return;

        // The result arrives later, so the button stays off until then to keep a second press from
        // asking for another ad.
        _button?.Interactable = false;
        AdsManager.ShowRewarded(_isGemReward ? "free_gem" : "free_coin", (status, earned) =>
        {
            _button?.Interactable = true;
            if (status != AdShowStatus.ShowOk || !earned)
            {
                GlobalManager.ShowNotiRewardAdFailed(status, FailNoticeTime);
                return;
            }

            // The claim is counted before UpdateUI runs, since that call starts the lock when this
            // was the last one.
            Claimed += 1;
            Main.UI.Open<ReceiveUI>()?.ShowInfor([_receiveInfor.Copy()], saveData: true, onHide: null);
            UpdateUI();
        }, isUseInterstitialBackup: true);
    }

    protected override void OnEnable()
    {
        _button.BindButton(ReceiveReward);
        // This must be set before UpdateUI, because ResetTime and Claimed use it to pick the gem
        // or the coin record.
        _isGemReward = _receiveInfor.rewardType == ERewardType.Gem;
        string amount = _receiveInfor.numReward.ToString("N0", CultureInfo.CurrentCulture);
        _valueText?.Text = _isGemReward ? amount + " GEM" : amount;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        if (_button is not null)
            _button.Clicked -= ReceiveReward;

        countdown?.Stop();
        countdown = null;
    }

    private IEnumerator<Wait> CountDown()
    {
        var next = ResetTime;
        int remaining = (int)(next - Time.Date).TotalSeconds;
        while (true)
        {
            // The clock decides when the lock ends; the counter below only feeds the text and may
            // drift from it. Below zero the last text stays until the clock has passed the reset
            // time.
            if (next < Time.Date)
            {
                UpdateUI();
                yield break;
            }

            if (remaining >= 0)
                _countdownText?.Text = Countdown(remaining);

            remaining--;
            yield return Wait.RealSeconds(1f);
        }
    }
}
