/*
 * Takes the level from the text of a label, so it holds no count of its own. Each frame refreshes
 * the affordability flag and the price text, and closes the upgrade once the highest level is
 * reached. A click reads the balance afresh, then either shows the coin alert or spends the price
 * and plays the sound.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>A package button that takes coins for each level of an upgrade up to its highest; the level is raised elsewhere.</summary>
public sealed class Pelto_UI_Purchasable_ForUpgrades : UiElement
{
    public bool canUpgrade = true;
    public bool canPurchase = true;
    public int maxLevel = 5;
    public int price = 1000;
    public Label? priceText;
    public Label? levelText;
    public AudioClip? unlockAudioclip;

    /// <summary>
    /// A missing label, or text that is not a whole number, counts as level 0: "3" gives 3, "MAX"
    /// gives 0.
    /// </summary>
    private int Level => int.TryParse(levelText?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) ? level : 0;

    protected override void OnEnable() => canUpgrade = Level < maxLevel;

    protected override void OnFrame()
    {
        canPurchase = GameData.GetCurrency(EResourceType.Coin) >= price;
        priceText?.Text = canUpgrade ? price.ToString("F0", CultureInfo.InvariantCulture) : "";
        if (Level >= maxLevel)
            canUpgrade = false;
    }

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (levelText is null)
            return;

        if (Level > maxLevel)
        {
            canUpgrade = false;
            return;
        }

        if (!canUpgrade)
            return;

        int coins = GameData.GetCurrency(EResourceType.Coin);
        if (coins < price)
        {
            CoinAlert.Show(price, coins);
            return;
        }

        Main.Service?.Get<CurrencyService>()?.ConsumeCurrency(EResourceType.Coin, price, isFill: true);
        if (unlockAudioclip is not null)
            Druvo_AudioSource.NewAudioSource(Owner, unlockAudioclip.Name, 0f, 0f, 1f, unlockAudioclip, false, true, true);
    }
}
