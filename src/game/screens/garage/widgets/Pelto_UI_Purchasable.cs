/*
 * Sells one customization option for coins and then leaves its clicks to the ordinary button.
 * `OnEnable` loads the unlocked state from `Prefs`, `OnFrame` redraws lock, price and button from
 * it and the balance, and `OnPointerClick` does the purchase. The `unlocked` field ties them
 * together, so the look follows on the next frame without an explicit refresh.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>A package button that is unlocked once for coins and remembers it by its object's name.</summary>
public sealed class Pelto_UI_Purchasable : UiElement
{
    public Druvo_UI_Color? color;
    public Druvo_UI_Decal? decal;
    public Druvo_UI_Neon? neon;
    public Druvo_UI_Siren? siren;
    public Druvo_UI_Spoiler? spoiler;
    public Druvo_UI_Wheel? wheel;
    public bool canPurchase = true;
    public Button? button;
    public bool unlocked;
    public int price = 1000;
    public Label? priceText;
    public SceneObject? lockImage;
    public AudioClip? unlockAudioclip;

    /// <summary>
    /// The object's name is the identity of the purchase: objects with equal names share one
    /// unlock, and a renamed object no longer finds its own.
    /// </summary>
    public string StoredKey => "Unlocked_" + Owner.Name;

    public void ToggleComponent(bool on)
    {
        foreach (var component in new Component?[] { color, decal, neon, siren, spoiler, wheel })
            component?.Enabled = on;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        button ??= Owner.Get<Button>();
        color = Owner.Get<Druvo_UI_Color>();
        decal = Owner.Get<Druvo_UI_Decal>();
        neon = Owner.Get<Druvo_UI_Neon>();
        siren = Owner.Get<Druvo_UI_Siren>();
        spoiler = Owner.Get<Druvo_UI_Spoiler>();
        wheel = Owner.Get<Druvo_UI_Wheel>();
    }

    protected override void OnEnable() => unlocked = Prefs.Has(StoredKey);

    protected override void OnFrame()
    {
        canPurchase = GameData.GetCurrency(EResourceType.Coin) >= price;
        // The option's components also run while the item is merely affordable, whereas the button
        // below needs the unlock itself.
        ToggleComponent(canPurchase || unlocked);
        button?.Interactable = unlocked;
        lockImage?.SetActive(!unlocked);
        priceText?.Text = unlocked ? "" : price.ToString("F0", CultureInfo.InvariantCulture);
    }

    /// <summary>The button stays locked to the pointer until it is bought, so the click comes here.</summary>
    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (button is null)
        {
            Log.Error("Button is not found on " + Owner.Name + ". Disabling it.");
            Enabled = false;
            return;
        }

        // Once bought, the item is not charged again.
        if (unlocked)
            return;

        int coins = GameData.GetCurrency(EResourceType.Coin);
        // At a price of 1000 with 700 coins, the alert asks for 300 more; exactly 1000 coins buy.
        if (coins < price)
        {
            CoinAlert.Show(price, coins);
            return;
        }

        unlocked = true;
        Main.Service?.Get<CurrencyService>()?.ConsumeCurrency(EResourceType.Coin, price, isFill: true);
        // `OnEnable` tests only that the key exists, so the value 1 carries no meaning and writing
        // 0 would not lock the item again.
        Prefs.SetInt(StoredKey, 1);
        if (unlockAudioclip is not null)
            Druvo_AudioSource.NewAudioSource(Owner, unlockAudioclip.Name, 0f, 0f, 1f, unlockAudioclip, false, true, true);
    }
}
