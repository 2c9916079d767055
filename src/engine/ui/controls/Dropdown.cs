namespace ClosePass.Engine;

/// <summary>One of several texts, chosen from a list that opens over everything else on its canvas.</summary>
public sealed class Dropdown : Control
{
    private const float ListGap = 8f;

    private int value;
    private SceneObject? popup;

    public event Action<int>? Changed;

    /// <summary>After changing them, set the value again.</summary>
    public List<string> Options { get; } = [];

    public Label? Caption { get; set; }

    /// <summary>The list's panel, with a layout group on its root.</summary>
    public Template List { get; set; } = null!;

    /// <summary>A row of the list, with a label somewhere below it.</summary>
    public Template<Toggle> Item { get; set; } = null!;

    public bool IsOpen => popup.IsAlive();

    /// <summary>The index of the chosen option. Setting it to another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int index)
    {
        value = Maths.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        Caption?.Text = Options.ElementAtOrDefault(value) ?? "";
    }

    public void Close()
    {
        popup?.SetActive(false);
        popup?.Destroy();
        popup = null;
    }

    protected internal override void OnEnable() => SetQuietly(value);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void Act() => popup ??= SceneObject.Build("Options", Owner.GetInParents<Canvas>()?.Owner, BuildPopup);

    private void BuildPopup(SceneObject root)
    {
        root.Box().Stretch();
        var scope = root.Add<FocusScope>(added => added.Cancelled = Close);
        root.Add<Button>(outside => outside.TakesFocus = false).Clicked += Close;

        var list = List.Instantiate(root).Box();
        for (int i = 0; i < Options.Count; i++)
            AddItem(list, i, scope);

        PlaceList(list, root.Box());
    }

    private void AddItem(UiRect list, int index, FocusScope scope)
    {
        var item = Item.Instantiate(list.Owner);
        item.Owner.GetInChildren<Label>()?.Text = Options[index];
        item.SetQuietly(index == value);
        item.Changed += _ =>
        {
            Close();
            Value = index;
        };
        if (index == value)
            scope.Defaults.Add(item);
    }

    /// <summary>Under the dropdown, or over it where the screen ends.</summary>
    private void PlaceList(UiRect list, UiRect screen)
    {
        var mine = Rect.Between(screen.FromScreen(Box.ScreenRect.Min), screen.FromScreen(Box.ScreenRect.Max));
        float height = list.MeasureHeight(mine.Width);
        bool fitsUnder = mine.Y - ListGap - height >= screen.Area.Y;
        float bottom = fitsUnder ? mine.Y - ListGap - height : mine.Max.Y + ListGap;
        list.SizeDelta = new Vector2(mine.Width, height);
        list.Pin(Anchor.Center, new Vector2(mine.Center.X, bottom + height / 2f));
    }
}
