namespace ClosePass.Game;

/// <summary>The price on a garage button: an icon of what it costs and the amount, or a level or day to reach.</summary>
public sealed class BuyButton : Component
{
    /// <summary>Where the label moves when no icon stands before it.</summary>
    public const float LabelShiftWithoutIcon = -47.2f;

    public Image? _icon;
    public Label? _costText;
    public Button? _button;

    /// <summary>An optional plain label, which the car list writes its price into.</summary>
    public Label? _plainText;

    public Button? Button => _button;

    public void SetupUI(Sprite? icon, string label, EBuyType buyType, bool showIcon)
    {
        if (_icon is { } image)
        {
            image.Sprite = icon;
            image.Owner.SetActive(showIcon);
        }

        if (_costText is null)
            return;

        _costText.Text = label;
        bool shifted = buyType is EBuyType.LevelUnlock or EBuyType.DayUnlock;
        _costText.Owner.Parent?.Box().AnchoredPosition = new Vector2(shifted ? LabelShiftWithoutIcon : 0f, 0f);
    }

    public void SetIconColor(Color color) => _icon?.Color = color;
}
