namespace ClosePass.Game;

/// <summary>Sends a burst of coins or gems from each cell of the reward popup to its counter in the top bar.</summary>
public sealed class RewardFlight : Component
{
    public const string CoinFlight = "coin";
    public const string GemFlight = "gem";

    /// <summary>At most this many icons fly for one reward, however large.</summary>
    private const int MostIcons = 12;

    public ReceiveUI? popup;
    public Template? coinIcon;
    public Template? gemIcon;

    protected override void OnCreate() => popup?.Shown += Fly;

    protected override void OnDestroy() => popup?.Shown -= Fly;

    private void Fly(IReadOnlyList<ItemReceive> cells, IReadOnlyList<ReceiveInfor> rewards)
    {
        if (Main.UI.UIParticle is not { } flights || Main.UI.RootUI?.ListCacheView.OfType<TopbarUI>().FirstOrDefault() is not { IsShowing: true } topbar)
            return;

        for (int i = 0; i < cells.Count; i++)
        {
            var (flight, icon, counter) = rewards[i].rewardType switch
            {
                ERewardType.Coin => (CoinFlight, coinIcon, topbar.currencyUI?.coinUI?.Owner),
                ERewardType.Gem => (GemFlight, gemIcon, topbar.currencyUI?.gemUI?.Owner),
                _ => ("", null, null),
            };
            if (icon is null || counter is null || cells[i].icon is not { } from)
                continue;

            int count = Maths.Clamp(rewards[i].numReward / 100, 4, MostIcons);
            flights.Spawn(UIParticle.ETypeSpawn.UIToUI, flight, icon, from.Owner, counter, count);
        }
    }
}
