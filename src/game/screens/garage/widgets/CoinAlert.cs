using System.Globalization;

namespace ClosePass.Game;

/// <summary>The message of a coin button that the player cannot afford yet, which stays until it is closed.</summary>
internal static class CoinAlert
{
    public static void Show(int price, int coins) =>
        Main.UI?.OpenAlert<AlertView>(new AlertSetup
        {
            message = (price - coins).ToString("F0", CultureInfo.InvariantCulture) + " More Money Needed To Purchase This Item!",
            timeHide = 0f,
        });
}
