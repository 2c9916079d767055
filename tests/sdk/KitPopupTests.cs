/*
 * Checks the age, rating and lost-network popups by calling their methods as their buttons would
 * and running frames in between. Results are read from three places: the popup's own controls, the
 * stored user data or time scale, and the analytics file that AnalyticsLines reads back. The
 * network test also switches the device on and off, and gives the checker time to notice each
 * change.
 */
namespace ClosePass.Tests;

public sealed class KitPopupTests : AdKitTest
{
    public KitPopupTests()
        : base(new SwitchableDevice())
    {
    }

    private SwitchableDevice Machine => (SwitchableDevice)App.Device;

    [Fact]
    public void TheAgePopupLeftAloneClosesAfterItsCountDownWithoutAnAnswer()
    {
        StartKit();
        bool isDismissed = false;
        KitPopups.OpenAgeConsent(() => isDismissed = true);
        float shown = Time.Now;

        RunUntil(() => isDismissed, atMostSeconds: 10f);

        // The popup closes by itself after about six seconds; the range leaves room for frame
        // steps and for closing.
        Assert.InRange(Time.Now - shown, 5.9f, 6.6f);
        Assert.False(DataSdkManager.UserData.IsAgeConsentSubmited);
        Assert.DoesNotContain("age_popup_submit", AnalyticsLines());
    }

    [Fact]
    public void TheAgeRunsFromUnderTwelveToOverThirtyFiveAndASubmittedOneIsRemembered()
    {
        StartKit();
        bool isDismissed = false;
        var popup = KitPopups.OpenAgeConsent(() => isDismissed = true)!;
        bool isSubmitShownAtFirst = popup._buttonSubmit.Owner.IsActiveSelf;
        // More presses than there are ages, in both directions, show that the choice stops at its
        // ends and does not wrap round.
        for (int i = 0; i < 30; i++)
            popup.NextAge();

        string highest = popup._textAge.Text;
        for (int i = 0; i < 40; i++)
            popup.PreviousAge();

        string lowest = popup._textAge.Text;
        Frames(2);
        // The submit button stays hidden until the player has changed the age, so an untouched
        // default cannot be submitted.
        bool isSubmitShownAfterAChange = popup._buttonSubmit.Owner.IsActiveSelf;
        popup.Submit();
        popup.Hide();
        Frames(2);

        Assert.Equal((">35", "<12"), (highest, lowest));
        Assert.Equal((false, true), (isSubmitShownAtFirst, isSubmitShownAfterAChange));
        Assert.True(isDismissed);
        Assert.True(DataSdkManager.UserData.IsAgeConsentSubmited);
        // The lowest choice, shown as "<12", is reported as the number 11.
        Assert.Contains(AnalyticsLines(), line => line.Contains("age_popup_submit") && line.Contains("\"count\":\"11\""));
    }

    [Fact]
    public void TheRatingPopupStaysToBeShownAgainAndSendsAPoorRatingWithItsWords()
    {
        StartKit();
        var popup = KitPopups.CreateRating()!;
        List<int> hidden = [];
        popup.OnPopupHide += hidden.Add;
        popup.Owner.SetActive(true);
        popup.Show(null);
        popup.SetRate(3);
        bool isInputShown = popup._feedbackInput!.Owner.IsActiveSelf;
        popup._feedbackInput.Text = "  More Cars  ";
        popup._submitButton!.Submit();
        // Gives the popup time to finish hiding and to raise OnPopupHide with the rating before it
        // is switched off.
        Run(1f);
        popup.Owner.SetActive(false);
        Frames(2);
        popup.Owner.SetActive(true);
        popup.Show(null);
        Frames(2);

        Assert.True(isInputShown);
        Assert.Equal([3], hidden);
        Assert.True(popup.IsAlive());
        // Showing the same popup again starts afresh: the rating of 3 is back to 5 and the submit
        // button works again.
        Assert.Equal(5, popup.Rate);
        Assert.True(popup._submitButton.Interactable);
        // The words are sent trimmed and in lower case, so "  More Cars  " arrives as "more cars".
        Assert.Contains(AnalyticsLines(), line => line.Contains("\"star_3\"") && line.Contains("\"more cars\""));
    }

    [Fact]
    public void LosingTheNetworkHoldsTheGameBehindThePopupUntilItComesBack()
    {
        var settings = Settings();
        settings.NETWORK_CHECK_ENABLE = true;
        // With the server check off, the device's own online state decides the outcome and no real
        // network is involved.
        settings.NETWORK_CHECK_SERVER_ENABLE = false;
        Machine.SetOnline(true);
        StartKit(settings);
        var checker = Samvi.InternetChecker.Instance!;
        // An unusual scale shows that the checker gives back the value it found, not simply 1.
        Time.Scale = 0.75f;
        Run(1.5f);
        bool wasShowingOnline = checker.IsPopupShowing;

        Machine.SetOnline(false);
        Run(1.2f);
        (bool, float) offline = (checker.IsPopupShowing, Time.Scale);
        Machine.SetOnline(true);
        Run(1.2f);

        Assert.False(wasShowingOnline);
        Assert.Equal((true, 0f), offline);
        Assert.False(checker.IsPopupShowing);
        Assert.Equal(0.75f, Time.Scale);
    }

    /// <summary>
    /// No file yet means that nothing was logged, so it reads as an empty list.
    /// </summary>
    private List<string> AnalyticsLines()
    {
        string path = Path.Combine(DataPath, LocalAnalytics.FileName);
        return File.Exists(path) ? [.. File.ReadAllLines(path)] : [];
    }
}
