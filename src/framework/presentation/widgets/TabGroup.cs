namespace Nivra;

/// <summary>Buttons and their pages; page i belongs to button i.</summary>
public sealed class TabGroup : Component
{
    public TabButton[] tabButtons = [];
    public Tab[] tabs = [];
    public int defaultTab;

    private TabButton? _tabSelected;

    /// <summary>Remembers the default tab, but does not select it.</summary>
    public void Initialize()
    {
        for (int i = 0; i < tabButtons.Length; i++)
            tabButtons[i].Initialize(this, i);

        foreach (var tab in tabs)
            tab.Initialize();

        _tabSelected = tabButtons[defaultTab];
    }

    public void SelectCurrentTab() => _tabSelected?.Select();

    public void SelectTab(TabButton tabButton)
    {
        ResetTab();
        _tabSelected = tabButton;
        tabs[tabButton.Index].Active();
    }

    public void ResetTab()
    {
        for (int i = 0; i < tabButtons.Length; i++)
        {
            tabButtons[i].DeSelect();
            tabs[i].DeActive();
        }
    }
}
