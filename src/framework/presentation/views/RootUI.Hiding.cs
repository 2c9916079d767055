namespace Nivra;

public sealed partial class RootUI
{
    public void Hide(View? view)
    {
        if (!view.IsAlive() || !_listCacheView.Contains(view))
            Complain("[View] Can't hide: invalid view");
        else if (!view.IsShowing)
            Say($"[View] Can't hide: {view.Owner.Name} is not showing");
        else
            HideSafely(view, $"[View] Hide failed: {view.Owner.Name} - ");
    }

    /// <summary>The history stays as it is.</summary>
    public void HideAll()
    {
        foreach (var view in _listCacheView.FindAll(static view => view.IsShowing))
        {
            if (view.IsAlive())
            {
                HideSafely(view, "[View] Error hiding view: ");
                continue;
            }

            Complain("[View] view is null in HideAll");
            _listCacheView.Remove(view);
        }
    }

    /// <summary>Hides every view that is not a <typeparamref name="T"/>.</summary>
    public void HideIgnore<T>()
        where T : View => HideWhere(view => view is not T, "[View] view is null in HideIgnore");

    /// <summary>Hides every <typeparamref name="T"/> that is not in the list.</summary>
    public void HideIgnore<T>(IReadOnlyCollection<T> viewsToKeep)
        where T : View => HideWhere(view => view is T match && !viewsToKeep.Contains(match), "[View] view  is null in HideIgnore");

    /// <summary>Pops and hides a view, if it is the top of the history.</summary>
    public void Remove(View? view)
    {
        if (view is null || !_viewHistory.TryPeek(out var top))
            return;

        if (top == view)
            Hide(_viewHistory.Pop());
        else
            Warn($"[View] Can't remove {view.Owner.Name}: not on top of history");
    }

    /// <summary>Pops and hides the top of the history.</summary>
    /// <param name="hidePrevView">Then also pops the next, and opens the one below that.</param>
    public void Remove(bool hidePrevView = false)
    {
        if (!_viewHistory.TryPop(out var top))
            return;

        top.IfAlive()?.Hide();
        if (hidePrevView)
            OpenPrevious();
    }

    public void RemoveAll()
    {
        while (_viewHistory.TryPop(out var view))
        {
            if (view.IsAlive())
                HideSafely(view, "[View] Error hiding popped view: ");
            else
                Warn("[View] curView null view");
        }
    }

    private void HideWhere(Predicate<View> shouldHide, string destroyedMessage)
    {
        foreach (var view in _listCacheView.ToArray())
        {
            if (!view.IsAlive())
                Complain(destroyedMessage);
            else if (view.IsShowing && shouldHide(view))
                HideSafely(view, $"[View] Error hiding view {view.Owner.Name}: ");
        }
    }

    private void HideSafely(View view, string failure)
    {
        try
        {
            view.Hide();
        }
        catch (Exception exception)
        {
            Complain(failure + exception.Message);
        }
    }
}
