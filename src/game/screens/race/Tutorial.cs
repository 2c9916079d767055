namespace ClosePass.Game;

/// <summary>
/// The one-time lesson of a Destroy mission. The race freezes beside a traffic car, and the lesson waits for the
/// button (or tilt) of that side, then rams the car. It closes itself 10 s of real time after it was shown.
/// </summary>
public sealed class Tutorial : Component
{
    private const int TouchControls = 0;
    private const int TiltControls = 1;
    private const float ArrowTurn = 215f;
    private const float TiltToAnswer = 0.2f;

    public Label? _tutorialText;
    public Label? _TitlText;
    public SceneObject? _destroyBg;
    public SceneObject? _TitleBg;
    public UiRect? _arrow;
    public Button? _leftBtn;
    public Button? _rightBtn;

    /// <summary>The two tilt arrows: the first points right, the second left.</summary>
    public SceneObject?[] _Arrow = [null, null];

    public bool left;
    public float waitTime = 0.5f;
    public bool startTitl;
    public float endTime = 10f;

    /// <summary>The tilt that the lesson reads; the pointer's sideways distance from the window's middle on a desktop.</summary>
    public static Func<float>? TiltX { get; set; }

    protected override void OnCreate()
    {
        _leftBtn?.Clicked += () => EndDestroyTutorial(true);
        _rightBtn?.Clicked += () => EndDestroyTutorial(false);
    }

    protected override void OnEnable() => waitTime = GameAPI.GetControllerType() == TouchControls ? 0.25f : 0.5f;

    public void SetTutorial(bool isLeft)
    {
        _destroyBg?.SetActive(false);
        _TitleBg?.SetActive(false);
        _arrow?.Owner.SetActive(false);
        Owner.SetActive(true);
        left = isLeft;
        switch (GameAPI.GetControllerType())
        {
            case TouchControls:
                _arrow?.Owner.SetActive(true);
                _destroyBg?.SetActive(true);
                _tutorialText?.Text = isLeft
                    ? "Turn <color=#FF9500>left</color> button to destroy car on the left"
                    : "Turn <color=#99FF40>right</color> button to destroy car on the right";
                PointArrowAt(isLeft);
                break;
            case TiltControls:
                _TitleBg?.SetActive(true);
                _TitlText?.Text = isLeft
                    ? "Tilt your device to the <color=#FF9500>left</color> to destroy car"
                    : "Tilt your device to the <color=#99FF40>right</color> to destroy car";
                _Arrow[1]?.SetActive(isLeft);
                _Arrow[0]?.SetActive(!isLeft);
                startTitl = false;
                break;
        }
    }

    private void PointArrowAt(bool isLeft)
    {
        if (_arrow is null || (isLeft ? _leftBtn : _rightBtn) is not { } button)
            return;

        _arrow.Owner.LocalRotation = Rotations.Euler(0f, 0f, isLeft ? -ArrowTurn : ArrowTurn);
        var offset = isLeft ? new Vector2(50f, 150f) : new Vector2(-50f, 150f);

        // Measured from the button's own corner of the screen, so the arrow stands over it at any size.
        _arrow.AnchorMin = button.Box.AnchorMin;
        _arrow.AnchorMax = button.Box.AnchorMax;
        _arrow.AnchoredPosition = button.Box.AnchoredPosition + offset;
    }

    protected override void OnFrame()
    {
        waitTime -= Time.RealDelta;
        endTime -= Time.RealDelta;
        if (endTime <= 0f)
        {
            Close();
            return;
        }

        // The steering keys and the pad answer the lesson in every kind of controls.
        if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.A) || Input.WasPressed(PadButton.Left))
            EndDestroyTutorial(true);
        else if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.D) || Input.WasPressed(PadButton.Right))
            EndDestroyTutorial(false);

        if (!Owner.IsActive || GameAPI.GetControllerType() != TiltControls || startTitl || TiltX is not { } tilt)
            return;

        float x = tilt();
        if ((left && x < -TiltToAnswer) || (!left && x > TiltToAnswer))
        {
            startTitl = true;
            EndDestroyTutorial(left);
        }
    }

    /// <summary>The answer of one side: only that side, and only after the first moment, ends the lesson.</summary>
    public void EndDestroyTutorial(bool isLeft)
    {
        if (waitTime > 0f || isLeft != left || !Owner.IsActive)
            return;

        Close();
        Pelto_GamePlayManager.Instance?.player?.MakeSureDestroyCar(left, 1f);
    }

    private void Close()
    {
        Time.Scale = 1f;
        Owner.SetActive(false);
    }
}
