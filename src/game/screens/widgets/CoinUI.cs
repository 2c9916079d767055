namespace ClosePass.Game;

/// <summary>A currency counter: it shows the short form of its value, and rolls to a new one when told to fill.</summary>
public class CoinUI : Component
{
    /// <summary>Seconds of game time for a roll.</summary>
    private const float RollTime = 0.25f;

    public Label? coinText;

    public int currentCoin;

    private Routine? roll;

    protected virtual EResourceType Currency => EResourceType.Coin;

    protected int Shown
    {
        get => currentCoin;
        set => currentCoin = value;
    }

    public void Initialize() => Shown = GameData.GetCurrency(Currency);

    public void UpdateUI()
    {
        StopRoll();
        Shown = GameData.GetCurrency(Currency);
        Label?.Text = CurrencyUtils.FormatCurrency(Shown);
    }

    public void UpdateUI(int value, bool isFill)
    {
        int old = Shown;
        int wanted = old + value;
        Shown = wanted;
        StopRoll();
        if (!isFill)
        {
            Label?.Text = CurrencyUtils.FormatCurrency(wanted);
            return;
        }

        if (Label is { } label && Owner.IsActive)
            roll = StartRoutine(CurrencyUtils.FillCurrencyText(label, old, wanted, "0", delay: 0f, RollTime));
    }

    public void ResetCoin()
    {
        Shown = 0;
        Label?.Text = "0";
    }

    protected virtual Label? Label => coinText;

    protected override void OnDisable() => StopRoll();

    private void StopRoll()
    {
        roll?.Stop();
        roll = null;
    }
}
