namespace ClosePass.Game;

/// <summary>The gem counter: the coin counter's rules for gems.</summary>
public sealed class GemUI : CoinUI
{
    public Label? gemText;

    public int currentGem
    {
        get => currentCoin;
        set => currentCoin = value;
    }

    protected override EResourceType Currency => EResourceType.Gem;

    protected override Label? Label => gemText;

    public void ResetGem() => ResetCoin();
}
