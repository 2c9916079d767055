/*
 * Fills a reward cell and, if saveData is set, adds the reward to the player's holdings through
 * Grant. ReceiveUI calls Grant directly for rewards that have no cell, and saves the preferences
 * after the whole batch.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>One cell of the reward popup. It shows a reward and, when told to, grants it.</summary>
public sealed class ItemReceive : Component
{
    public Image? icon;
    public Image? iconFx;
    public Label? text;
    public Image? _icon;
    public List<Sprite?> _icons = [];

    public void ShowInfor(ReceiveInfor reward, bool saveData)
    {
        Owner.SetActive(true);
        icon?.Sprite = reward.icon;
        iconFx?.Sprite = reward.icon;
        text?.Text = reward.infor;
        bool isCurrency = reward.rewardType is ERewardType.Coin or ERewardType.Gem;
        _icon?.Owner.SetActive(isCurrency);
        if (isCurrency)
        {
            // _icons holds the coin badge at 0 and the gem badge at 1; with a shorter list the
            // badge keeps its sprite.
            int badge = reward.rewardType == ERewardType.Coin ? 0 : 1;
            if (badge < _icons.Count)
                _icon?.Sprite = _icons[badge];

            // A caption takes precedence over the amount; without one, 1500 coins read "1,500" in
            // an English culture.
            if (string.IsNullOrEmpty(reward.infor))
                text?.Text = reward.numReward.ToString("N0", CultureInfo.CurrentCulture);
        }

        if (saveData)
            Grant(reward);
    }

    public static void Grant(ReceiveInfor reward)
    {
        // The meaning of numReward depends on the type: an amount for coins, gems and nitro, a
        // catalogue index for a car.
        switch (reward.rewardType)
        {
            case ERewardType.Coin:
                Main.Service.Get<CurrencyService>()?.AddCurrency(EResourceType.Coin, reward.numReward, isFill: true);
                break;
            case ERewardType.Gem:
                Main.Service.Get<CurrencyService>()?.AddCurrency(EResourceType.Gem, reward.numReward, isFill: true);
                break;
            case ERewardType.Nitro:
                GameData.NumberNitro += reward.numReward;
                break;
            case ERewardType.Car:
                GameData.UnlockVehicle(reward.numReward);
                break;
        }
    }
}
