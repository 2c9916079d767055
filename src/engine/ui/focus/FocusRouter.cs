/*
 * Walks the canvases' boxes to find the front scope and its focused control, then turns menu keys
 * into a cancel, a submit or a step to another control. Settle rebuilds Top, the control list and
 * Focused, and Route acts on what the last Settle left there. A step goes to the focused control
 * first; if that does not use it, Neighbour prices the others with CostOfStep. Moving the focus
 * only stores a scope's Chosen, and Focused follows at the next Settle.
 */
namespace ClosePass.Engine;

/// <summary>Knows which control has the focus, and gives it the keys.</summary>
internal sealed class FocusRouter(UiSystem ui)
{
    /// <summary>How much worse a step aside is than a step ahead.</summary>
    private const float SidewaysCost = 3f;

    /// <summary>Of controls that are equally near, the one most in line wins.</summary>
    private const float OffCenterCost = 0.05f;

    /// <summary>A control in the same row (or column) beats any that is not, however near that one is.</summary>
    private const float OutOfLineCost = 100_000f;

    private readonly MenuKeys keys = new();
    /// <summary>
    /// In tree order, with the nearest scope above each. Controls that cannot be used at the moment
    /// are in it too, so readers must test for that.
    /// </summary>
    private readonly List<(Control Control, FocusScope Scope)> controls = [];

    public FocusScope? Top { get; private set; }

    public Control? Focused { get; private set; }

    public void Choose(Control control)
    {
        // A shared scope is never Top, and FindFocus reads only Top's Chosen, so a shared control
        // is recorded on Top instead. Without a scope to record on, nothing happens.
        var scope = control.Owner.GetInParents<FocusScope>();
        (scope is { Mode: FocusMode.Shared } ? Top : scope)?.Chosen = control;
    }

    /// <summary>Finds the front scope and its focus anew, after whatever the frame has changed.</summary>
    public void Settle()
    {
        var (lastTop, lastFocused) = (Top, Focused);
        // Collect only ever sets Top, so a scope that has closed would stay in front without this.
        Top = null;
        controls.Clear();
        foreach (var canvas in ui.Canvases)
            Collect(canvas.Box, scope: null);

        Focused = Top is { Mode: FocusMode.Menu } ? FindFocus(Top) : null;
        if (Top != lastTop)
            keys.ForgetHeld();

        if (Focused != lastFocused)
            Focused?.Hear(static (control, _) => ((Control)control).OnFocus(), 0);
    }

    public void Route()
    {
        // Read before the checks below, so that held keys and the repeat timer stay current even
        // in frames whose step is dropped.
        var step = keys.ReadStep();
        if (Top is not { IsRunning: true } || !UiSystem.IsAwake(Top.Box) || Input.IsCapturing)
            return;

        // Needs no focused control, so it also works under a Driving scope, and it wins over a
        // submit or step in the same frame.
        if (MenuKeys.Cancel)
        {
            ui.ShowsFocus = true;
            Top.Hear(static (scope, _) => ((FocusScope)scope).Cancel(), 0);
        }
        else if (Focused is { IsRunning: true } && (MenuKeys.Submit || step != Vector2.Zero))
        {
            ui.ShowsFocus = true;
            if (MenuKeys.Submit)
                Focused.Hear(static (control, _) => ((Control)control).Submit(), 0);
            else
                Step(Focused, step);
        }
    }

    /// <summary>Infinite for a rectangle that does not lie in that direction.</summary>
    private static float CostOfStep(Rect from, Rect to, Vector2 direction)
    {
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        var offset = to.Center - from.Center;
        // Negative where the rectangles overlap on that axis. Two 100 by 40 controls with centres
        // (150, 60) apart have a gap of (50, 20); a step right then costs 50 + 100000 + 20 * 3 +
        // 60 * 0.05 = 100113. One 300 away in the same row costs 200 and wins.
        var gap = Vector2.Abs(offset) - (from.Size + to.Size) / 2f;
        float allowedOverlap = Vector2.Dot(Vector2.Min(from.Size, to.Size), along) / 2f;
        if (Vector2.Dot(offset, direction) <= 0f || Vector2.Dot(gap, along) < -allowedOverlap)
            return float.PositiveInfinity;

        float sidewaysGap = Vector2.Dot(gap, across);
        return MathF.Max(Vector2.Dot(gap, along), 0f)
            + (sidewaysGap > 0f ? OutOfLineCost + sidewaysGap * SidewaysCost : 0f)
            + Vector2.Dot(Vector2.Abs(offset), across) * OffCenterCost;
    }

    private static ScrollView? ListOf(Control control) => control.Owner.GetInParents<ScrollView>();

    private void Collect(UiRect box, FocusScope? scope)
    {
        var children = box.Children;
        if (box.Group is { Enabled: true, BlocksPointer: false })
            return;

        if (box.Scope is { } own)
        {
            if (!own.IsRunning)
                return;

            scope = own;
            // A later scope replaces an earlier one, so the last in tree order ends up in front.
            // Shared and suspended scopes still own the controls beneath them.
            if (own.Mode != FocusMode.Shared && UiSystem.IsUnsuspended(own.Owner))
                Top = own;
        }

        if (scope is not null && box.Control is { IsRunning: true, TakesFocus: true } control)
            controls.Add((control, scope));

        foreach (var child in children)
            Collect(child, scope);
    }

    private bool IsReachable(Control control, FocusScope scope) =>
        control.IsInteractable && (scope == Top || (scope.Mode == FocusMode.Shared && IsUncovered(control)));

    /// <summary>
    /// Only the centre is tested, and a centre where nothing is hit counts as covered.
    /// </summary>
    private bool IsUncovered(Control control) => ui.HitTest(control.Box.ScreenRect.Center)?.IsWithin(control.Owner) ?? false;

    private Control? FindFocus(FocusScope top)
    {
        var chosen = top.Chosen.IfAlive();
        if (chosen is null && FocusScope.FirstUsable(top.Defaults) is { } preferred)
            return preferred;

        foreach (var (control, scope) in controls)
        {
            if (control == chosen && IsReachable(control, scope))
                return control;
        }

        // When the chosen control has gone, the nearest one stands in: often the button that replaced it.
        Control? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var (control, scope) in controls)
        {
            if (scope != top || !control.IsInteractable)
                continue;

            // With nothing chosen all distances are 0, and the strict comparison keeps the first
            // usable control in tree order.
            float distance = chosen is null ? 0f : Vector2.Distance(control.Box.ScreenRect.Center, chosen.Box.ScreenRect.Center);
            if (distance < bestDistance)
                (best, bestDistance) = (control, distance);
        }

        return best;
    }

    private void Step(Control from, Vector2 direction)
    {
        // Stays true if the control throws, so a failed step is logged and the focus does not
        // move.
        bool wasUsed = true;
        try
        {
            wasUsed = from.Step(direction);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, from.ToString());
        }

        if (!wasUsed && (Neighbour(from, direction, inSameList: true) ?? Neighbour(from, direction, inSameList: false)) is { } next)
            Choose(next);
    }

    /// <summary>A list is walked to its end before the focus leaves it, and is entered only where it shows.</summary>
    private Control? Neighbour(Control from, Vector2 direction, bool inSameList)
    {
        var list = ListOf(from);
        if (inSameList && list is null)
            return null;

        Control? best = null;
        float bestCost = float.PositiveInfinity;
        foreach (var (control, scope) in controls)
        {
            if (control == from || !control.IsRunning || (inSameList && ListOf(control) != list))
                continue;

            float cost = CostOfStep(from.Box.ScreenRect, control.Box.ScreenRect, direction);
            // Infinite costs fail the first test, and hit tests run only for a candidate that
            // would win. Within a list, Top's own controls qualify even when scrolled out of
            // sight.
            if (cost < bestCost && IsReachable(control, scope) && (inSameList || ListOf(control) is null || IsUncovered(control)))
                (best, bestCost) = (control, cost);
        }

        return best;
    }
}
