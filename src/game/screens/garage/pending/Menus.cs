namespace ClosePass.Game.Pending;

// What the garage and the result screens need of the menus and of the ad layer, at its smallest. Their own classes,
// in the game's namespace, take the place of these the moment they exist.

public class GameAPI : SceneSingleton<GameAPI>
{
    public enum ELocation
    {
        MainMenu,
        Garage,
        SelectMode,
        Upgrade,
        SelectLevel,
    }

    public LvMissionConfig? _currentMission;

    public void StartGame() { }

    public void StartMainMenu(bool backMain, Action? onLoadingDone) => onLoadingDone?.Invoke();

    public void MoveDirection(ELocation location) { }
}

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

/// <summary>Scrolls a horizontal list so that one cell comes first.</summary>
public class ScrollViewToID : Component
{
    public ScrollView? scrollRect;
    public float sizeContent;

    public void ScrollToID(int id)
    {
        if (scrollRect?.Content is not { } content)
            return;

        content.AnchoredPosition = content.AnchoredPosition with { X = -sizeContent * id };
    }
}

public static class AdsManager
{
    public static void ShowRewarded(string placement, Action<AdShowStatus, bool> onResult, bool interstitialBackup) =>
        onResult(AdShowStatus.AdNotAvailable, false);

    public static void ShowInterstitial(string placement) { }

    public static void ShowMRec(string placement, string unit) { }

    public static void HideAllMrec() { }
}

public class TabCtrl : Component
{
    public void TabClick(int id) { }
}
