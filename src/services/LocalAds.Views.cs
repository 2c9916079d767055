/*
 * Keeps at most one banner or medium rectangle per ad unit id, as a card under one shared canvas
 * root. Creating a view replaces the earlier one of that id, sizes and places it, and starts its
 * load while it is still hidden; ShowView then makes it visible. The views dictionary also decides
 * whether a load is answered, so destroying a view silences a load still pending for it.
 */
namespace ClosePass.Services;

/// <summary>Banners and medium rectangles: cards on a canvas of their own, placed by a corner or by dp.</summary>
public sealed partial class LocalAds
{
    /// <summary>
    /// Lower than the order of the full-screen cards, 2000, so that those cover the views.
    /// </summary>
    private const int ViewCanvasOrder = 900;
    /// <summary>
    /// In dp; Place scales it to canvas units.
    /// </summary>
    private const float ViewMargin = 24f;

    private SceneObject? viewRoot;

    public void CreateView(AdServiceFormat format, string adUnitId, AdServicePosition position) =>
        Place(MakeView(format, adUnitId), position);

    public void CreateView(AdServiceFormat format, string adUnitId, float x, float y)
    {
        var view = MakeView(format, adUnitId);
        var box = view.Owner.Box();
        box.AnchorMin = box.AnchorMax = box.Pivot = Anchor.TopLeft;
        float units = DpToCanvas();
        // The offset runs from the top left corner and canvas y grows upwards, so a distance down
        // the screen is negated.
        box.AnchoredPosition = new Vector2(x * units, -y * units);
    }

    public void SetViewExtraParameter(string adUnitId, string key, string value) { }

    public void ShowView(string adUnitId)
    {
        if (views.TryGetValue(adUnitId, out var view) && view.IsAlive())
            view.Owner.SetActive(true);
    }

    public void HideView(string adUnitId)
    {
        if (views.TryGetValue(adUnitId, out var view) && view.IsAlive())
            view.Owner.SetActive(false);
    }

    public void DestroyView(string adUnitId)
    {
        // The entry is removed even if its object has already died, so no stale view stays listed.
        if (views.Remove(adUnitId, out var view) && view.IsAlive())
            view.Owner.Destroy();
    }

    public void SetViewAutoRefresh(string adUnitId, bool isActive) { }

    private static float DpToCanvas() => CanvasScaler.DefaultReference.Y / ReferenceHeight;

    private AdViewCard MakeView(AdServiceFormat format, string adUnitId)
    {
        DestroyView(adUnitId);
        var parent = ViewRoot();
        var root = Resources.Load<Template>(ViewTemplatePath) is { } template
            ? template.Instantiate(parent)
            : parent.AddChild("Ad view");
        var view = root.GetOrAdd<AdViewCard>();
        view.AdUnitId = adUnitId;
        view.OnClicked = clicked => Deliver(() => events[format].RaiseClicked(Info(clicked.AdUnitId)));
        var box = root.Box();
        var size = format == AdServiceFormat.MRec ? AdSizeConst.MediumRectangle : AdSizeConst.Banner;
        box.SizeDelta = size * DpToCanvas();
        root.SetActive(false);
        // Answer drops a view's load when its id is not listed here, so the entry must exist
        // before the answer falls due. If a load for this id is already pending, Load adds none
        // and that answer serves the new view.
        views[adUnitId] = view;
        Load(format, adUnitId);
        return view;
    }

    private void Place(AdViewCard view, AdServicePosition position)
    {
        var box = view.Owner.Box();
        var corner = position switch
        {
            AdServicePosition.TopLeft => Anchor.TopLeft,
            AdServicePosition.TopCenter => Anchor.Top,
            AdServicePosition.TopRight => Anchor.TopRight,
            AdServicePosition.Centered => Anchor.Center,
            AdServicePosition.CenterLeft => Anchor.Left,
            AdServicePosition.CenterRight => Anchor.Right,
            AdServicePosition.BottomLeft => Anchor.BottomLeft,
            AdServicePosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Bottom,
        };
        box.AnchorMin = box.AnchorMax = box.Pivot = corner;
        float margin = ViewMargin * DpToCanvas();
        // Pushes the view inwards from its edges: a corner coordinate of 0 gives +margin, 0.5
        // gives 0 and 1 gives -margin.
        box.AnchoredPosition = new Vector2((0.5f - corner.X) * 2f * margin, (0.5f - corner.Y) * 2f * margin);
    }

    private SceneObject ViewRoot()
    {
        // Null before the first view, and dead if something destroyed it; either way a new root is
        // built.
        if (viewRoot.IsAlive())
            return viewRoot!;

        viewRoot = new SceneObject("Ad views");
        viewRoot.KeepAcrossScenes();
        viewRoot.Add<Canvas>(canvas =>
        {
            canvas.SortOrder = ViewCanvasOrder;
            canvas.Scaler.Match = ScreenMatch.Expand;
        });
        viewRoot.Add<FocusScope>(scope => scope.Mode = FocusMode.Shared);
        return viewRoot;
    }
}
