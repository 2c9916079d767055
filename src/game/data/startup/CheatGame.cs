/*
 * Gives coins and gems through CurrencyService, so counters hear of them as of any other gain, and
 * unlocks cars directly in GameData.
 */
namespace ClosePass.Game;

/// <summary>Shortcuts for developers, to be bound to debug buttons.</summary>
public sealed class CheatGame : Component
{
    public void AddCoins(int amount)
    {
        Main.Service.Get<CurrencyService>().AddCurrency(EResourceType.Coin, amount);
        Log.Info($"Add {amount} coins");
    }

    public void AddGems(int amount)
    {
        Main.Service.Get<CurrencyService>().AddCurrency(EResourceType.Gem, amount);
        Log.Info($"Add {amount} gems");
    }

    /// <summary>
    /// Cars already owned are passed over by UnlockVehicle; each new one is saved and tracked
    /// separately.
    /// </summary>
    public void UnlockAllCars()
    {
        for (int index = 0; index < DataGame.CarData.cars.Count; index++)
            GameData.UnlockVehicle(index);

        Log.Info("Unlock all cars");
    }
}
