namespace ClosePass.Game.Pending;

// What the garage and the result screens need of the menus and of the ad layer, at its smallest. Their own classes,
// in the game's namespace, take the place of these the moment they exist.

public class TopbarUI : View
{
    public void PlayAnim(float delay) { }
}

public class MenuMainUI : View
{
    public static event Action? _upgradeUIAction;

    public static void RaiseUpgradeUIAction() => _upgradeUIAction?.Invoke();

    public void UpdateButtonUI(int index, EBuyType buyType, int cost) { }
}

public class SelectModeUI : View;

public class TabCtrl : Component
{
    public void TabClick(int id) { }
}
