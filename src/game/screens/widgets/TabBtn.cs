/*
 * Shows one tab as chosen or not, as TabCtrl tells it through SetUI. With onChange off it only
 * recolours; with it on it swaps the background sprite, then either recolours the text of a shop
 * tab or animates the width and the label's opacity.
 */
namespace ClosePass.Game;

/// <summary>One tab of a <see cref="TabCtrl"/>: it swaps its pictures or colours, and in the animated style grows.</summary>
public sealed class TabBtn : Component
{
    private const float OnWidth = 295f;
    private const float OffWidth = 133.5f;
    private const float ChangeTime = 0.3f;

    public Image? btnBg;
    public Image? btnIcon;
    public Label? btnText;
    public Color onColor = Color.White;
    public Color offColor = Color.Grey;
    public bool onChange;
    public Sprite? _onImg;
    public Sprite? _offImg;
    public SceneObject? _text;
    public bool shopTab;
    public bool isOn;

    public void SetUI(bool isOn)
    {
        this.isOn = isOn;
        if (!onChange)
        {
            btnBg?.Color = isOn ? onColor : offColor;
            // Text and icon take the opposite colour to the background, so they stand out from it
            // in both states.
            btnText?.Color = isOn ? offColor : onColor;
            btnIcon?.Color = isOn ? offColor : onColor;
            return;
        }

        btnBg?.Sprite = isOn ? _onImg : _offImg;
        if (shopTab)
        {
            btnText?.Color = isOn ? onColor : offColor;
            return;
        }

        var box = Owner.Box();
        // Only the width changes; the height is kept from the current size. OutBack runs slightly
        // past the target before it settles.
        box.TweenSize(box.SizeDelta with { X = isOn ? OnWidth : OffWidth }, ChangeTime).Eased(TweenEase.OutBack);
        if (_text?.GetInChildren<Label>(includeInactive: true) is { } label)
            label.TweenAlpha(isOn ? 1f : 0f, ChangeTime).Eased(TweenEase.OutBack);
    }
}
