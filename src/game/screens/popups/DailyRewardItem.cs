/*
 * Shows one day's cell as claimed, selected or plain, and passes a click to the callback given to
 * Init unless the day is done.
 */
namespace ClosePass.Game;

/// <summary>One day of the daily rewards, with the rewards of that day.</summary>
public sealed class DailyRewardItem : Component
{
    public List<ReceiveInfor> receiveInfors = [];
    public SceneObject? bgSelect;
    public SceneObject? bgSelectFx;
    public SceneObject? tickImg;
    public Label? titLeText;
    public Label? _desText;
    public Button? _clickBtn;
    public Action? _collect;
    public bool done;

    public void Init(Action collect)
    {
        _collect = collect;
        // Init runs again at each opening of the screen, so earlier listeners are cleared before
        // binding.
        _clickBtn?.RemoveListeners();
        _clickBtn.BindButton(Click);
    }

    public void Click()
    {
        if (!done)
            _collect?.Invoke();
    }

    public void ShowSelect()
    {
        bgSelect?.SetActive(true);
        bgSelectFx?.SetActive(true);
        tickImg?.SetActive(false);
    }

    /// <summary>
    /// Clears the selection too, so ShowSelect has to come after it.
    /// </summary>
    public void CheckDone(bool isDone)
    {
        done = isDone;
        tickImg?.SetActive(isDone);
        bgSelect?.SetActive(false);
        bgSelectFx?.SetActive(false);
    }
}
