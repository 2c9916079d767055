/*
 * Drives one popup from Show to a single dismissal. OnCreate wires the buttons and stores the box
 * anchors and the count-down label's text, which Show relies on. Show resets the age and the
 * timers, and OnFrame then runs the count-down until it ends or the player submits. Both ways out
 * go through Close, which calls the callback given to Show but leaves the popup on screen; taking
 * it away is the job of Hide.
 */
namespace Samvi;

/// <summary>
/// Asks the player's age once: at every start until an age is submitted. Left alone, it counts down and closes
/// without an answer, and is asked again at the next start.
/// </summary>
public sealed class PopupAgeConsent : Component
{
    public const int StartAge = 20;
    public const int MinAge = 12;
    public const int MaxAge = 35;
    public const float TimeInterval = 0.5f;

    private const float CountDownStartDelay = 1f;

    internal Canvas? _canvasScaler;
    internal Button _buttonSubmit = null!;
    internal Button _buttonNext = null!;
    internal Button _buttonPrev = null!;
    internal Label _textCountDown = null!;
    internal Label _textAge = null!;
    internal UiRect _rectBoxContent = null!;
    internal float _timeAutoClose = 5f;
    internal float _timeStartShowSubmit;
    internal bool _isAutoHideAndDestroy;
    internal float _minAnchorLeftBottom = 0.1f;
    internal float _minAnchorRightTop = -1f;
    internal float matchSizePhone;
    internal float matchSizeTablet = 1f;

    private Action? _onDismissed;
    private float _timeCountDown;
    private float _timeNextUpdate;
    private int _ageUser = StartAge;
    private bool _isStartCount;
    private bool _isCoShowSubmitButtonStarted;
    private bool _isClosed;
    private Vector2 _anchorMinOrg;
    private Vector2 _anchorMaxOrg;
    private string _strAutoCloseText = "{0}";

    public int Age => _ageUser;

    /// <summary>
    /// The two values just outside the range stand for everyone beyond it: 11 reads "&lt;12", 36
    /// reads "&gt;35", and 12 to 35 read as themselves.
    /// </summary>
    public static string AgeText(int age) => age switch
    {
        > MaxAge => $">{MaxAge}",
        < MinAge => $"<{MinAge}",
        _ => $"{age}",
    };

    public void Show(Action? onDismissed)
    {
        AnalyticsManager.LogEvent(SdkKeys.Event.AgePopupShow, SdkKeys.Event.ParamCount, DataSdkManager.UserData.SessionCount);
        MrecRoom.Apply(_rectBoxContent, _anchorMinOrg, _anchorMaxOrg, _minAnchorLeftBottom, _minAnchorRightTop, DataSdkManager.IsRemoveBanner);
        _onDismissed = onDismissed;
        _isStartCount = false;
        _isClosed = false;
        _timeCountDown = _timeAutoClose;
        UpdateCountDown();
        _buttonSubmit.Owner.SetActive(false);
        _buttonSubmit.Interactable = true;
        _timeNextUpdate = TimeInterval;
        _ageUser = StartAge;
        UpdateAge();
        Owner.SetActive(true);
        // The count-down stands still for the first second, so with the default 5 seconds an
        // untouched popup closes after about 6.
        Invoke(() => _isStartCount = true, CountDownStartDelay);
    }

    public void Hide()
    {
        AnalyticsManager.LogEvent(SdkKeys.Event.AgePopupHide, SdkKeys.Event.ParamCount, DataSdkManager.UserData.SessionCount);
        // Without this flag Hide only logs the event, and the object stays as it is.
        if (!_isAutoHideAndDestroy)
            return;

        Owner.SetActive(false);
        Owner.Destroy();
    }

    public void NextAge() => ChangeAge(+1);

    public void PreviousAge() => ChangeAge(-1);

    public void Submit() => Close(isSubmitted: true);

    protected override void OnCreate()
    {
        float match = SdkScreenUtils.IsTablet ? matchSizeTablet : matchSizePhone;
        // A negative match leaves the scaler's own setting alone.
        if (_canvasScaler is not null && match >= 0f)
            _canvasScaler.Scaler.HeightWeight = match;

        _buttonSubmit.Clicked += Submit;
        _buttonNext.Clicked += NextAge;
        _buttonPrev.Clicked += PreviousAge;
        // Taken before any Show, so that every Show passes the same starting anchors to MrecRoom.
        _anchorMinOrg = _rectBoxContent.AnchorMin;
        _anchorMaxOrg = _rectBoxContent.AnchorMax;
        // The label's own text serves as the format string, so it needs a {0} where the seconds
        // go.
        _strAutoCloseText = _textCountDown.Text;
    }

    protected override void OnFrame()
    {
        if (!_isStartCount)
            return;

        _timeCountDown -= Time.Delta;
        _timeNextUpdate -= Time.Delta;
        // Time is taken off every frame, but the label and the end are looked at only once per
        // TimeInterval, so closing can come up to about half a second after zero.
        if (_timeNextUpdate > 0f)
            return;

        UpdateCountDown();
        _timeNextUpdate = TimeInterval;
        if (_timeCountDown <= 0f)
            Close(isSubmitted: false);
    }

    private void ChangeAge(int step)
    {
        if (!_isCoShowSubmitButtonStarted)
        {
            _isCoShowSubmitButtonStarted = true;
            StartRoutine(RevealSubmit());
        }

        // A press proves the player is there, so the count-down starts again from its full length.
        _timeNextUpdate = TimeInterval;
        _timeCountDown = _timeAutoClose;
        UpdateCountDown();
        // Goes one step past each limit to reach the "<12" and ">35" answers: from 12 a step down
        // gives 11, and a further one stays at 11.
        _ageUser = Math.Clamp(_ageUser + step, MinAge - 1, MaxAge + 1);
        UpdateAge();
    }

    private IEnumerator<Wait> RevealSubmit()
    {
        float delay = (float)RemoteConfigManager.GetDouble(SdkKeys.RemoteConfig.AppAgeConsentTimeShowSubmitBtn, -1);
        // A negative remote value, which is also the default, hands the choice to
        // _timeStartShowSubmit; 0 shows the button on the next frame.
        if (delay < 0f)
            delay = _timeStartShowSubmit;

        yield return delay > 0f ? Wait.Seconds(delay) : Wait.NextFrame;
        _buttonSubmit.Owner.SetActive(true);
    }

    private void UpdateCountDown()
    {
        _timeCountDown = Math.Max(_timeCountDown, 0f);
        // Rounds up, so 4.5 seconds left shows 5, and 0 appears only when the time is used up.
        _textCountDown.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, _strAutoCloseText, (int)MathF.Ceiling(_timeCountDown));
    }

    private void UpdateAge() => _textAge.Text = AgeText(_ageUser);

    /// <summary>Once per show, by the submit button or the end of the count-down.</summary>
    private void Close(bool isSubmitted)
    {
        if (_isClosed)
            return;

        _isClosed = true;
        _isStartCount = false;
        _buttonSubmit.Interactable = false;
        if (isSubmitted)
        {
            // Set only for a submitted age; running out of time leaves it untouched. The logged
            // age may be 11 or 36, the two open-ended answers.
            DataSdkManager.UserData.IsAgeConsentSubmited = true;
            AnalyticsManager.LogEvent(SdkKeys.Event.AgePopupSubmit, SdkKeys.Event.ParamCount, _ageUser);
        }

        _onDismissed?.Invoke();
    }
}
