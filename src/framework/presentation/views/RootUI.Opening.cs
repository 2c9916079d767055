namespace Nivra;

public sealed partial class RootUI
{
    /// <summary>Opens the <typeparamref name="T"/>, spawning it first if need be, and pushes it on the history.</summary>
    /// <param name="checkShowing">Leaves a view that is already showing alone.</param>
    public T? Open<T>(object?[]? data = null, bool hidePrevView = false, bool checkShowing = true)
        where T : View
    {
        var view = FindSpawned<T>();
        HideTop(hidePrevView);
        view ??= FindTemplate<T>() is { } template ? SpawnViewCache<T>(template) : null;
        if (view is null)
            return null;

        TryShow(view, data, checkShowing);
        Say("[View] Opened view: " + view.Owner.Name);
        return view;
    }

    /// <param name="view">A spawned view, or the prototype of one of the templates.</param>
    public View? Open(View view, object?[]? data = null, bool hidePrevView = false, bool checkShowing = true)
    {
        HideTop(hidePrevView);
        if (!view.IsAlive() || !_listCacheView.Contains(view))
        {
            if (_listViewInit.Find(template => template == view.Owner.Template) is not { } source)
            {
                Complain("[View] Can't find view template for type: " + view.GetType().Name);
                return null;
            }

            view = SpawnViewCache<View>(source);
        }

        bool wasOpened = TryShow(view, data, checkShowing);
        Say((wasOpened ? "[View] Opened view: " : "[View] Opened view IsShowing: ") + view.Owner.Name);
        return view;
    }

    public T? TryOpen<T>(object?[]? data = null, bool hidePrevView = false)
        where T : View => Open<T>(data, hidePrevView, checkShowing: false);

    /// <summary>Pops the top of the history and opens the view below it.</summary>
    public View? OpenPrevious(object?[]? data = null, bool isHidePrevPopup = false)
    {
        if (_viewHistory.Count < 2)
        {
            Warn("[View] No previous view to open");
            return null;
        }

        var current = _viewHistory.Pop();
        if (isHidePrevPopup && current.IsAlive())
            HideSafely(current, "[View] Error hiding current view: ");

        var previous = _viewHistory.Peek();
        if (!previous.IsAlive())
        {
            Warn("[View] Previous view is null or destroyed");
            return null;
        }

        previous.Open(data);
        Say("[View] Opened previous view: " + previous.Owner.Name);
        return previous;
    }

    /// <summary>Makes a fresh alert, which is neither cached nor pushed on the history.</summary>
    public T? OpenAlert<T>(AlertSetup? setup)
        where T : AlertView
    {
        if (FindTemplate<T>() is not { } template)
            return null;

        var alert = SpawnAlert<T>(template);
        alert.Open();
        alert.SetData(setup);
        Say("[View] Opened view: " + alert.Owner.Name);
        return alert;
    }

    private void HideTop(bool wanted)
    {
        if (wanted && _viewHistory.TryPeek(out var top))
            top.IfAlive()?.Hide();
    }

    private bool TryShow(View view, object?[]? data, bool checkShowing)
    {
        if (view.IsShowing && checkShowing)
            return false;

        view.Open(data);
        _viewHistory.Push(view);
        return true;
    }
}
