namespace ClosePass.Game;

/// <summary>
/// Asks for a rating through the kit's rating popup, and from the answer decides when to ask again, if ever. The kit's
/// popup does the asking: the stars, a few words after a poor rating, the store page after a good one.
/// </summary>
public sealed class RatePopup : View
{
    private const int LeastGoodRating = 4;
    private const int RacesAfterNoRating = 5;
    private const int RacesAfterLowRating = 10;

    /// <summary>The kit's rating popup; it stays between showings and this screen switches it on and off.</summary>
    public PopupRating? _popupRating;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        _popupRating?.OnPopupHide += HideRatingPopup;
    }

    public override void Open(object?[]? data = null)
    {
        AdsManager.DismissBannerMRecs();
        base.Open(data);
        if (_popupRating is not { } popup)
            return;

        popup.Owner.SetActive(true);
        popup.Show(null);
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
        _popupRating?.Owner.SetActive(false);
        base.Hide();
    }
}
