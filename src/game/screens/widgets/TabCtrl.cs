/*
 * Keeps one tab chosen and moves between the matching pages. Buttons and pages are paired by
 * index, and there may be fewer pages than buttons. OnEnable binds the clicks, OnDisable unbinds
 * them, and OnStart picks the first tab if none is set.
 */
namespace ClosePass.Game;

/// <summary>A row of tab buttons over their pages; a higher tab slides in from the right, a lower one from the left.</summary>
public sealed class TabCtrl : Component
{
    public List<TabBtn> tabBtns = [];
    public List<FadeUI> fadeTabs = [];
    public int currTab = -1;
    public Action? onTabChange;

    private readonly List<(Button Button, Action Click)> bound = [];

    public void TabClick(int id)
    {
        if (id == currTab || id < 0 || id >= tabBtns.Count)
            return;

        foreach (var button in tabBtns)
            button.SetUI(false);

        // The old index gives the direction, so currTab changes only after both fades. From tab 0
        // to 2, the old page leaves left and the new one enters from the right.
        if (currTab >= 0 && currTab < fadeTabs.Count)
            fadeTabs[currTab].FadeOut(currTab < id);

        tabBtns[id].SetUI(true);
        if (id < fadeTabs.Count)
            fadeTabs[id].FadeIn(currTab < id);

        currTab = id;
        onTabChange?.Invoke();
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < tabBtns.Count; i++)
        {
            // Each handler needs its own copy, as the loop variable is shared and would end at the
            // count.
            int index = i;
            if (tabBtns[i].Owner.Get<Button>() is not { } button)
                continue;

            void Click() => TabClick(index);
            button.Clicked += Click;
            bound.Add((button, Click));
        }
    }

    protected override void OnStart()
    {
        if (currTab < 0)
            TabClick(0);
    }

    protected override void OnDisable()
    {
        foreach (var (button, click) in bound)
            button.Clicked -= click;

        bound.Clear();
    }
}
