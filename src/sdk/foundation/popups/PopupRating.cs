/*
 * Runs a rating popup in one of two forms: a row of stars with a submit button, or two buttons
 * that rate and submit in one press. OnCreate wires the buttons for the form in _typePopup, so
 * that field and the references must be set before it runs. A press that submits goes through
 * LockAndSubmit to Submit, which logs the rating and starts a routine; the routine ends in Thank,
 * which calls Hide to report the result. _rateValue carries the choice between these steps, and
 * ResetPopup prepares the next round.
 */
namespace Samvi;

/// <summary>
/// Asks the player for a rating. A good one leads to the store page; a poor one may carry a few words of
/// feedback. The object stays after it hides unless it is told otherwise: the rate prompt opens it again.
/// </summary>
public sealed class PopupRating : Component
{
    public enum Type
    {
        Star = 0,
        TwoButtons = 1,
    }

    private const int GoodRating = 4;
    private const float ThanksSeconds = 0.5f;

    internal Type _typePopup;
    internal Button? _closeButton;
    internal UiRect? _panelRect;
    internal bool _isAutoHideAndDestroy;
    /// <summary>
    /// The stars lit when the popup opens. Submitting without touching them sends this number.
    /// </summary>
    internal int _currentNumStar = 5;
    internal List<SceneObject> _starImages = [];
    internal List<Button> _starButtons = [];
    internal SceneObject? _normalMessage;
    internal SceneObject? _goodRateMessage;
    internal SceneObject? _badRateMessage;
    internal SceneObject? _thankForFeedbackMessage;
    internal TextField? _feedbackInput;
    internal Button? _submitButton;
    internal Button? _button4Star;
    internal Button? _button5Star;

    private int _rateValue;
    private float _feedbackInputHeight;
    /// <summary>
    /// True from the start of the thank-you until the next reset; Submit does nothing meanwhile.
    /// </summary>
    private bool _isThanking;

    /// <summary>The star count, or -1 when closed without a rating.</summary>
    public event Action<int>? OnPopupHide;

    public int Rate => _rateValue;

    public void Show(Action? onShow)
    {
        ResetPopup();
        onShow?.Invoke();
        AnalyticsManager.LogFirebaseEvent(SdkKeys.Event.AppReviewShow);
    }

    /// <summary>
    /// Without _isAutoHideAndDestroy this only raises the event, and the object stays active until
    /// a subscriber hides it. Subscribers run first, so they still find the object alive.
    /// </summary>
    public void Hide(int numStarRate)
    {
        OnPopupHide?.Invoke(numStarRate);
        if (!_isAutoHideAndDestroy)
            return;

        Owner.SetActive(false);
        Owner.Destroy();
    }

    public void SetRate(int stars)
    {
        _rateValue = stars;
        UpdateStars();
    }

    protected override void OnCreate()
    {
        if (_closeButton is not null)
            _closeButton.Clicked += () => Hide(-1);

        if (_typePopup == Type.TwoButtons)
        {
            // _button4Star submits a 1, which leads straight to the thank-you; _button5Star
            // submits a 5, which opens the store page first.
            Bind(_button4Star, 1);
            Bind(_button5Star, 5);
        }
        else
        {
            // Kept here because UpdateStars later grows and shrinks the panel by exactly this
            // height. Without a field it is 0 and the panel keeps its size.
            _feedbackInputHeight = _feedbackInput?.Box.SizeDelta.Y ?? 0f;
            if (_submitButton is not null)
                _submitButton.Clicked += () => LockAndSubmit([_submitButton, .. _starButtons]);

            for (int i = 0; i < _starButtons.Count; i++)
            {
                // Each handler needs its own copy. The loop variable is shared, and after the loop
                // they would all read the button count plus one.
                int stars = i + 1;
                _starButtons[i].Clicked += () => SetRate(stars);
            }
        }

        ResetPopup();
    }

    private void Bind(Button? button, int stars)
    {
        if (button is null)
            return;

        button.Clicked += () =>
        {
            _rateValue = stars;
            LockAndSubmit([_button4Star, _button5Star]);
        };
    }

    private void ResetPopup()
    {
        _rateValue = 0;
        _isThanking = false;
        // This form has no preset: the rating stays 0 until a button is pressed.
        if (_typePopup == Type.TwoButtons)
        {
            SetInteractable([_button4Star, _button5Star], true);
            ShowMessage(null);
            return;
        }

        // A preset outside the range is pulled in: 9 becomes 5, and -1 becomes 0.
        _currentNumStar = Math.Clamp(_currentNumStar, 0, 5);
        _rateValue = _currentNumStar;
        UpdateStars();
        SetInteractable([_submitButton, .. _starButtons], true);
    }

    private void UpdateStars()
    {
        for (int i = 0; i < _starImages.Count; i++)
            _starImages[i].SetActive(i < _rateValue);

        // 3 is poor and asks for feedback; 4 is good and does not.
        bool isPoor = _rateValue < GoodRating;
        ShowMessage(isPoor ? _badRateMessage : _goodRateMessage);
        if (_feedbackInput is null)
            return;

        bool isShown = _feedbackInput.Owner.IsActiveSelf;
        // The panel is resized only when the field appears or disappears. With a height of 100,
        // going from 5 stars to 2 adds 100, from 2 to 1 adds nothing, and from 1 to 4 takes the
        // 100 away. Without this check every press on a star would move the size again.
        if (isPoor == isShown)
            return;

        _feedbackInput.Owner.SetActive(isPoor);
        if (_panelRect is not null)
            _panelRect.SizeDelta += new Vector2(0f, isPoor ? _feedbackInputHeight : -_feedbackInputHeight);
    }

    /// <summary>The normal message stands in for a state that has no message of its own.</summary>
    private void ShowMessage(SceneObject? message)
    {
        _goodRateMessage?.SetActive(message == _goodRateMessage && message is not null);
        _badRateMessage?.SetActive(message == _badRateMessage && message is not null);
        _thankForFeedbackMessage?.SetActive(message == _thankForFeedbackMessage && message is not null);
        _normalMessage?.SetActive(message is null);
    }

    private static void SetInteractable(IEnumerable<Button?> buttons, bool isInteractable)
    {
        foreach (var button in buttons)
        {
            if (button is not null)
                button.Interactable = isInteractable;
        }
    }

    private void LockAndSubmit(IEnumerable<Button?> buttons)
    {
        SetInteractable(buttons, false);
        Submit();
    }

    private void Submit()
    {
        // After a good rating the flag is set only once the store step is done; until then the
        // locked buttons alone prevent a second submit.
        if (_isThanking)
            return;

        Dictionary<string, object?> parameters = new() { [SdkKeys.Event.ParamStatus] = $"star_{_rateValue}" };
        // Feedback goes along only with 3 stars or fewer, the ratings for which the field is
        // shown.
        if (_rateValue <= 3 && _feedbackInput is not null)
            parameters[SdkKeys.Event.ParamMessage] = _feedbackInput.Text.Trim().ToLowerInvariant();

        AnalyticsManager.LogFirebaseEvent(SdkKeys.Event.AppReviewSubmit, parameters);
        StartRoutine(_rateValue > 3 ? ReviewThenThank() : Thank());
    }

    private IEnumerator<Wait> ReviewThenThank()
    {
        yield return Wait.NextFrame;
        OpenStorePage();
        yield return Wait.For(Thank());
    }

    /// <summary>Tried once; a store that does not open still gets a thank-you.</summary>
    private static void OpenStorePage()
    {
        string page = DataSdkManager.Store.DetailsUrl;
        if (!SdkUtils.IsWebAddress(page))
            return;

        // The page may already carry a query: one ending in "?hl=en" gets "&id=", a plain one
        // "?id=".
        string separator = page.Contains('?') ? "&" : "?";
        App.Device.OpenUrl($"{page}{separator}id={Uri.EscapeDataString(DataSdkManager.Store.ApplicationId)}");
    }

    private IEnumerator<Wait> Thank()
    {
        _isThanking = true;
        ShowMessage(_thankForFeedbackMessage);
        // Real seconds, so the popup also closes while game time is held.
        yield return Wait.RealSeconds(ThanksSeconds);
        Hide(_rateValue);
    }
}
