namespace Nivra;

/// <summary>Chooses a page of its <see cref="TabGroup"/>, by a click or by the keys.</summary>
public class TabButton : Control
{
    private int index;
    private TabGroup? _tabGroup;

    public event Action? onTabSelected;

    public event Action? onTabDeselected;

    public int Index => index;

    public void Initialize(TabGroup tabGroup, int tabIndex)
    {
        _tabGroup = tabGroup;
        index = tabIndex;
    }

    public virtual void Select()
    {
        _tabGroup?.SelectTab(this);
        onTabSelected?.Invoke();
    }

    public virtual void DeSelect() => onTabDeselected?.Invoke();

    protected override void Act() => Select();
}
