namespace Nivra;

/// <summary>
/// A screen, popup or alert. It is showing from the start of <see cref="Open"/> to the start of <see cref="Hide"/>, and
/// stays active until its closing transition has ended.
/// </summary>
public class View : Component
{
    public EViewType viewType = EViewType.Popup;

    /// <summary>A higher depth is drawn above a lower one.</summary>
    public int depth;

    public bool isPreloadSpawn = true;
    public bool isRemoveOnHide;
    public bool isInitOnScene;

    private int _depth;
    private bool _isShowing;
    private UITransition? _uiTransition;
    private RootUI? _rootUI;

    public event Action? EventAfterInit;

    public event Action? EventBeforeOpened;

    public event Action? EventAfterOpened;

    public event Action? EventBeforeClosed;

    public event Action? EventAfterClosed;

    public bool IsShowing => _isShowing;

    public virtual void Initialize(RootUI rootUI)
    {
        if (isInitOnScene)
            return;

        isInitOnScene = true;
        _rootUI = rootUI;
        _uiTransition = Owner.Get<UITransition>();
        _uiTransition?.Initialize();
        if (_rootUI is null)
            Logg.LogError("[View] RootUI is still null after initialization.");

        _depth = depth;
        SetDepth(depth);
        EventAfterInit?.Invoke();
    }

    public virtual void Open(object?[]? data = null)
    {
        if (!_rootUI.IsAlive())
        {
            Logg.LogError("[View] View Manager is null. Ensure that the View has been initialized before calling Open.");
            return;
        }

        if (_isShowing)
        {
            Logg.LogWarning("[View] View is already showing");
            return;
        }

        SetShowing(true);
        EventBeforeOpened?.Invoke();
        Owner.SetActive(true);
        if (depth != _depth)
            SetDepth(depth);

        if (_uiTransition is null)
            FinishOpening();
        else
            _uiTransition.OpenTrans(FinishOpening);
    }

    public virtual void Hide()
    {
        if (!_isShowing)
            return;

        SetShowing(false);
        EventBeforeClosed?.Invoke();
        Logg.Log($"[View] Hide {Owner.Name} is showing {_isShowing}");
        if (_uiTransition is null)
            FinishClosing();
        else
            _uiTransition.CloseTrans(FinishClosing);
    }

    public virtual void Delete() => _rootUI?.Delete(this);

    /// <summary>Hides without events or a transition.</summary>
    public void CloseImmediately()
    {
        SetShowing(false);
        _uiTransition?.AnyClose(null);
        Owner.SetActive(false);
    }

    /// <summary>Places the view as if it had that depth; <see cref="depth"/> stays as it is.</summary>
    public void SetDepth(EViewType type, int placeDepth)
    {
        viewType = type;
        SetDepth(placeDepth);
    }

    public void AddUITransition() => _uiTransition = Owner.GetOrAdd<UITransition>();

    private void SetDepth(int placeDepth)
    {
        if (_rootUI is null)
            return;

        var others = _rootUI.GetSortedChildPages(_rootUI.ViewContainer);
        others.Remove(this);
        int index = _rootUI.FindInsertIndex(others, placeDepth);
        Owner.MoveToLast();
        if (index < others.Count)
            Owner.SiblingIndex = others[index].Owner.SiblingIndex;
    }

    /// <summary>A view that is closing hands the keys back at once, and takes no more clicks.</summary>
    private void SetShowing(bool showing)
    {
        _isShowing = showing;
        Owner.Get<FocusScope>()?.Enabled = showing;
        Owner.Get<UiGroup>()?.IsLocked = !showing;
    }

    private void FinishOpening() => EventAfterOpened?.Invoke();

    private void FinishClosing()
    {
        Owner.SetActive(false);
        EventAfterClosed?.Invoke();
        if (isRemoveOnHide)
            _rootUI?.Delete(this);
    }
}
