/*
 * Runs the daily reward screen. Open gives each cell a click handler, but CheckReceive decides
 * which day is current and whether it can be claimed, and the handlers read that state at click
 * time. ClaimReward then hands the day's rewards to ReceiveUI, which grants them.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>Seven days of rewards; the next unclaimed day is lit and can be claimed once a calendar day.</summary>
public sealed class DailyRewardsUI : View
{
    public Button? closeBtn;
    public List<DailyRewardItem> dailyRewardItems = [];
    public int currDay;
    public bool canClaim;

    /// <summary>The analytics name of a claimed day: the first is day_01.</summary>
    public static string DayName(int index) => "day_" + (index + 1).ToString("D2", CultureInfo.InvariantCulture);

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        for (int i = 0; i < dailyRewardItems.Count; i++)
        {
            // A copy for each pass: the handlers would otherwise share i, which ends at the list's
            // count.
            int day = i;
            dailyRewardItems[i].Init(() =>
            {
                if (currDay == day && canClaim)
                    ClaimReward();
            });
        }
    }

    public void CheckReceive(int numDay, bool isClaim)
    {
        // With numDay 2 and nothing claimed today, days 0 and 1 are ticked and day 2 is lit. When
        // numDay equals the count, all are ticked and nothing can be claimed.
        for (int i = 0; i < dailyRewardItems.Count; i++)
        {
            dailyRewardItems[i].CheckDone(i < numDay);
            if (i == numDay && !isClaim)
                dailyRewardItems[i].ShowSelect();
        }

        currDay = numDay;
        canClaim = numDay < dailyRewardItems.Count && !isClaim;
        if (canClaim)
            dailyRewardItems[numDay]._clickBtn?.Focus();
    }

    public void ClaimReward()
    {
        AnalyticsManager.LogEvent("daily_claimed", "name", DayName(currDay));
        var cell = dailyRewardItems[currDay];
        cell.CheckDone(true);
        canClaim = false;
        var popup = Main.UI.Open<ReceiveUI>();
        // Copies, because ShowInfor writes missing icons and captions into the rewards it
        // receives.
        popup?.ShowInfor([.. cell.receiveInfors.Select(reward => reward.Copy())], saveData: true, onHide: null);
        GameData.NumDailyLogin += 1;
        GameData.LastDailyLogin = CalendarDays.Today();
        SoundID.ui_confirm.Play();
    }

    public override void Hide()
    {
        base.Hide();
        SoundID.ui_click.Play();
        SelectModeUI.ShowRate();
    }

    protected override void OnEnable() => closeBtn.BindButton(Hide);

    protected override void OnDisable() => closeBtn?.RemoveListeners();
}
