namespace ClosePass.Game;

/// <summary>Asks for a rating, and from the answer decides when to ask again, if ever.</summary>
public sealed class RatePopup : View
{
    private const int LeastGoodRating = 4;
    private const int RacesAfterNoRating = 5;
    private const int RacesAfterLowRating = 10;

    /// <summary>The five stars, from one to five.</summary>
    public List<Button> starButtons = [];

    public Button? laterButton;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        for (int i = 0; i < starButtons.Count; i++)
        {
            int stars = i + 1;
            starButtons[i].BindButton(() => HideRatingPopup(stars));
        }

        laterButton.BindButton(() => HideRatingPopup(-1));
    }

    public override void Open(object?[]? data = null)
    {
        AdsManager.DismissBannerMRecs();
        base.Open(data);
    }

    /// <param name="star">The stars chosen, or -1 when the prompt was closed without a rating.</param>
    public void HideRatingPopup(int star)
    {
        if (!IsShowing)
            return;

        if (star >= LeastGoodRating)
            GameData.ShowRateCount = GameData.ShowRateMax;
        else
            GameData.ShowRateLevel = GameData.NumStartPlay + (star <= 0 ? RacesAfterNoRating : RacesAfterLowRating);

        GameData.ShowRateCount += 1;
        Hide();
    }

    public override void Hide()
    {
        AdsManager.RestoreBannerMRecs();
        base.Hide();
    }
}
