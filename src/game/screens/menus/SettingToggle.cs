namespace ClosePass.Game;

/// <summary>An on and off switch: a knob that moves across a track that lights when on.</summary>
public sealed class SettingToggle : Component
{
    private const float OnX = 15.8f;
    private const float OffX = -15.83f;

    public UiRect? _checkPoin;
    public Image? _back;
    public Button? _clickBtn;
    public Label? _showDes;
    public bool _isOn;
    public Action? _onClick;

    /// <summary>How far the knob travels, for a layout larger than the one these numbers were made for.</summary>
    public float knobScale = 1f;

    public static Color OnColor => new(33f / 255f, 197f / 255f, 239f / 255f);

    public static Color OffColor => new(51f / 255f, 63f / 255f, 71f / 255f);

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            UpdateVisual();
        }
    }

    public void OnClick()
    {
        _isOn = !_isOn;
        UpdateVisual();
        _onClick?.Invoke();
    }

    public void UpdateVisual()
    {
        _showDes?.Text = _isOn ? "On" : "Off";
        _checkPoin?.AnchoredPosition = new Vector2((_isOn ? OnX : OffX) * knobScale, 0f);
        _back?.Color = _isOn ? OnColor : OffColor;
    }

    protected override void OnCreate() => _clickBtn.BindButton(OnClick);
}
