namespace ClosePass.Game;

/// <summary>Changes the balances and then tells the counters, which therefore find the new value stored.</summary>
public sealed class CurrencyService : IService
{
    public int CurrentCoin => GameData.GetCurrency(EResourceType.Coin);

    public int CurrentGem => GameData.GetCurrency(EResourceType.Gem);

    public void AddCurrency(EResourceType type, int value, bool isFill = true)
    {
        GameData.AddCurrency(type, value);
        Main.Event.Publish(new CurrencyChangedEvent(type, value, isFill));
    }

    /// <summary>The caller checks that enough is owned.</summary>
    public void ConsumeCurrency(EResourceType type, int value, bool isFill = true) => AddCurrency(type, -value, isFill);
}
