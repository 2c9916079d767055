/*
 * Relays currency changes to two counters that each keep their own number. An event's Value is an
 * amount to add to that number, while the parameterless UpdateUI re-reads both balances from
 * GameData, so Initialize must load the counters before the first event arrives.
 */
namespace ClosePass.Game;

/// <summary>The coin and gem counters, which follow every currency change that the services publish.</summary>
public sealed class CurrencyUI : Component
{
    public CoinUI? coinUI;
    public GemUI? gemUI;

    private bool isSubscribed;

    public void Initialize()
    {
        coinUI?.Initialize();
        gemUI?.Initialize();
        // A second subscription would add each change to the counter twice.
        if (isSubscribed)
            return;

        Main.Event.Subscribe<CurrencyChangedEvent>(UpdateUI);
        isSubscribed = true;
    }

    public void UpdateUI()
    {
        coinUI?.UpdateUI();
        gemUI?.UpdateUI();
    }

    public void UpdateUI(CurrencyChangedEvent change)
    {
        if (change.Type_ == EResourceType.Gem)
            gemUI?.UpdateUI(change.Value, change.IsFill);
        else if (change.Type_ == EResourceType.Coin)
            coinUI?.UpdateUI(change.Value, change.IsFill);
    }

    protected override void OnDestroy()
    {
        if (isSubscribed)
            Main.Event?.Unsubscribe<CurrencyChangedEvent>(UpdateUI);
    }
}
