/*
 * Handles what follows a lost race: going on after a rewarded ad, or giving up. Both offers run
 * through AskToContinue to OnContinueResult, which revives the race if the ad was earned. Giving
 * up runs through ShowWin to HandOn, which pays a Mission on this screen and opens another one for
 * the other modes. Two flags keep the paths apart: noThanksHasRun blocks new offers, and
 * isClickAds blocks giving up.
 */
namespace ClosePass.Game;

public sealed partial class LoseUI
{
    public const float EndGameFadeTime = 0.5f;

    public void ReviveOnClicked() => AskToContinue(_reviveBtn, RevivePlacement, moreTime: false);

    public void MoreTimeClick()
    {
        GameData.CountPlayMissionWin = 0;
        AskToContinue(_moreTimeBtn, MoreTimePlacement, moreTime: true);
    }

    /// <summary>
    /// No thanks, pressed or by itself: runs once per opening, and never after an ad was earned. In Mission it pays
    /// here; elsewhere it hands the run to the screen that pays it, and counts the level as played.
    /// </summary>
    public void ShowWin()
    {
        if (isClickAds || noThanksHasRun || IsLeaving)
            return;

        noThanksHasRun = true;
        _noThanksBtn?.Owner.SetActive(false);
        var mode = RunSummary.FromRace().Mode;
        if (mode == EModeGame.Mission && _endGame is { } endGame)
        {
            endGame.GetOrAdd<UiGroup>().TweenAlpha(0f, EndGameFadeTime).Eased(TweenEase.OutQuad).InRealTime()
                .OnComplete(() =>
                {
                    MessageHolder?.SetActive(false);
                    TimeUpContent?.SetActive(false);
                });
        }

        // Waits as long as the Mission fade takes, so the payout does not appear over content
        // still fading. Other modes wait too, with nothing to fade.
        AfterRealSeconds(EndGameFadeTime, () => HandOn(mode), this);
    }

    private void HandOn(EModeGame mode)
    {
        if (mode == EModeGame.Mission)
        {
            ShowMissionPayout();
            return;
        }

        var run = RunSummary.FromRace();
        Hide();
        switch (mode)
        {
            case EModeGame.Police:
                int chase = Pelto_TrafficManager.Instance?.GetScorePolideMode() ?? 0;
                // Only a score above the stored best goes by way of HighScoreUI, which stores it
                // and then opens the same win screen; an equal score goes straight there.
                if (chase > GameData.GetScore(EModeGame.Police))
                    Main.UI.Open<HighScoreUI>([chase]);
                else
                    Main.UI.Open<WinPoliceUI>([false]);

                break;
            case EModeGame.SixLane:
                // The cast drops the fraction, so the best is kept and compared in whole points.
                int distance = (int)(run.Distance * WinPayout.CoinsPerKilometre);
                if (distance > GameData.GetScore(EModeGame.SixLane))
                    Main.UI.Open<HighScoreUI>([distance]);
                else
                    Main.UI.Open<WinUI>([true]);

                break;
            default:
                Main.UI.Open<WinUI>([true]);
                break;
        }

        // Mission returned earlier, so only the other modes move up a level, and only after the
        // next screen was asked to open.
        GameData.SetLevel(mode, GameData.GetLevel(mode) + 1);
    }

    private void ShowMissionPayout()
    {
        timeContent?.SetActive(false);
        _x3RewardButton?.Owner.SetActive(false);
        _homeButton?.Owner.SetActive(true);
        _upgraddeButton?.Owner.SetActive(true);
        _retryButton?.Owner.SetActive(true);
        PlayClip(FadeIn);
        _reviveBtn?.Owner.SetActive(false);
        _moreTimeBtn?.Owner.SetActive(false);
        DualFail?.SetActive(true);
        Pay(RunSummary.FromRace());
        _retryButton?.Focus();
    }

    private void AskToContinue(Button? button, string placement, bool moreTime)
    {
        if (IsLeaving || noThanksHasRun)
            return;

        // Stays off while the ad is pending, so a second press cannot ask for another; the result
        // handler turns it back on whatever the outcome.
        button?.Interactable = false;
        AdsManager.ShowRewarded(placement, (status, earned) => OnContinueResult(button, status, earned, moreTime), true);
    }

    private void OnContinueResult(Button? button, AdShowStatus status, bool earned, bool moreTime)
    {
        button?.Interactable = true;
        // An ad that was shown but not earned counts as failed too: the player gets the notice,
        // and this screen stays open with both choices.
        if (status != AdShowStatus.ShowOk || !earned)
        {
            GlobalManager.ShowNotiRewardAdFailed(status, RewardFailedNoticeTime);
            return;
        }

        // Set before the screen hides, so a no-thanks that fires by itself afterwards finds it and
        // does nothing.
        isClickAds = true;
        var race = Pelto_GamePlayManager.Instance;
        // Only the more-time offer refills the clock, and it does so before Revive, so the race
        // resumes with the new time in place.
        if (moreTime && race?.player is { } player)
            player.timeLeft = MoreTime;

        Hide();
        Main.UI.Open<GameplayUI>();
        race?.Revive();
        if (GameData.SelectedMode == EModeGame.Mission && GameAPI.Instance._currentMission?.missionLevel == EMissionLevel.Police)
            MissionManager.Instance?.RevivePolice();

        Play("ui_confirm");
    }
}
