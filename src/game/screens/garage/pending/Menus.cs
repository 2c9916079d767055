namespace ClosePass.Game.Pending;

// What the garage needs of the showroom screen, at its smallest. Its own class, in the game's namespace, takes the
// place of this the moment it exists.

public class MenuMainUI : View
{
    public static event Action? _upgradeUIAction;

    public static void RaiseUpgradeUIAction() => _upgradeUIAction?.Invoke();

    public void UpdateButtonUI(int index, EBuyType buyType, int cost) { }
}
