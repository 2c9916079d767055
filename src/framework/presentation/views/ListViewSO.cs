namespace Nivra;

/// <summary>The templates of every screen, popup and alert.</summary>
public sealed class ListViewSO
{
    public List<DataViewUI>? Views = [];
}

/// <param name="depth">For the reader of the list; a view is placed by its own <see cref="View.depth"/>.</param>
public sealed record DataViewUI(int depth, Template view);
