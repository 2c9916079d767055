/*
 * Turns templates into views under one container and tracks them in two records: a cache of
 * spawned views and a stack of opened ones. Initialize has to run first, since it reads the
 * templates from the configuration and spawns those marked for preloading. A template becomes
 * usable through Build, which makes an inactive copy, and Adopt, which initialises and places it;
 * Cache then records it, a step that alerts skip. Lookups by type search the cache for live views
 * and the template list for something to spawn.
 */
namespace Nivra;

/// <summary>Owns the canvas, the views' templates, the views made from them and the history of those opened.</summary>
public sealed partial class RootUI : Component
{
    public bool isPortrait = true;
    public bool keepAcrossScenes = true;
    public bool enableLog = true;

    internal Camera? _uiCamera;
    internal Canvas _canvas = null!;
    internal SceneObject _viewContainer = null!;

    private readonly List<View> _listCacheView = [];
    /// <summary>
    /// Hiding a view does not pop it, so one that is opened, hidden and opened again is on the
    /// stack twice.
    /// </summary>
    private readonly Stack<View> _viewHistory = [];
    private List<Template> _listViewInit = [];
    private UIParticle? _uiParticle;

    /// <summary>In the order of their spawning. Alerts are never among them.</summary>
    public IReadOnlyList<View> ListCacheView => _listCacheView;

    public Camera? UICamera => _uiCamera;

    public Canvas Canvas => _canvas;

    public CanvasScaler CanvasScaler => _canvas.Scaler;

    public SceneObject ViewContainer => _viewContainer;

    /// <summary>The reward icons' flights across this canvas.</summary>
    public UIParticle? UIParticle => _uiParticle;

    public void Initialize()
    {
        var data = Main.Configs?.init?.data;
        if (data?.uiParticleSO is not null)
        {
            _uiParticle = Owner.GetOrAdd<UIParticle>();
            _uiParticle.Initialize();
        }

        if (data?.listViewS0 is { } list)
            Preload(list);
    }

    /// <summary>Opens the <typeparamref name="T"/> that exists, or else spawns the template without opening it.</summary>
    public T? Spawn<T>(Template view, object?[]? data = null, bool hidePrevView = false)
        where T : View => IsExist<T>() ? Open<T>(data, hidePrevView) : SpawnViewCache<T>(view);

    /// <param name="cache">Makes no difference: the new view is cached either way.</param>
    public T? Spawn<T>(string path, object?[]? data = null, bool cache = true, bool hidePrevView = false)
        where T : View
    {
        // The data and hidePrevView serve only a view that already exists; a newly spawned one is
        // returned unopened.
        if (IsExist<T>())
            return Open<T>(data, hidePrevView);

        if (Resources.Load<Template>(path) is { } template && Makes<T>(template))
            return SpawnViewCache<T>(template);

        Logg.LogError("[View] Can't find popup with path: " + path);
        return null;
    }

    public T SpawnViewCache<T>(Template template)
        where T : View => Cache(Build<T>(template));

    /// <summary>
    /// Since an alert stays out of the cache, Hide and HideAll do not reach it; it has to close
    /// itself.
    /// </summary>
    public T SpawnAlert<T>(Template template)
        where T : View
    {
        var alert = Build<T>(template);
        Adopt(alert);
        Say("[View] Spawn Alert view: " + alert.Owner.Name);
        return alert;
    }

    /// <summary>A view that is not in the cache is left alone, and the action does not run.</summary>
    public void Delete<T>(T view, Action? action = null)
        where T : View
    {
        // Removing from the cache first makes a second Delete of the same view do nothing. The
        // history keeps its entry, so code that pops a view must check that it is still alive.
        if (!_listCacheView.Remove(view))
            return;

        Say("[View] Delete view: " + view.Owner.Name);
        view.Owner.Destroy();
        action?.Invoke();
    }

    /// <summary>
    /// A miss is logged as an error, so use IsExist for a plain test. A view that is found but not
    /// marked initialised is logged too, yet still returned.
    /// </summary>
    public T? Get<T>(bool isInitOnScene = true)
        where T : View => Found(GetAll(isInitOnScene)?.Find(static view => view is T), typeof(T).Name) as T;

    public View? Get(View view, bool isInitOnScene = true) =>
        Found(GetAll(isInitOnScene)?.Find(other => other == view), view.Owner.Name);

    /// <param name="isInitOnScene">True for the spawned views, false for the templates that are marked initialised.</param>
    public List<View>? GetAll(bool isInitOnScene)
    {
        // This is the live cache, not a copy: spawning or deleting a view while looping over it
        // breaks the loop. With nothing spawned it is empty, not null.
        if (isInitOnScene)
            return _listCacheView;

        List<View> marked = [.. _listViewInit.Select(PrototypeOf).Where(view => view.isInitOnScene)];
        if (marked.Count > 0)
            return marked;

        Complain("[View] Can't find any view");
        return null;
    }

    public bool IsExist<T>()
        where T : View => FindSpawned<T>() is not null;

    /// <summary>
    /// Nothing is sorted here. Children come in sibling order, which follows depth because
    /// View.SetDepth inserts each view at its place; children without a View are skipped.
    /// </summary>
    public List<View> GetSortedChildPages(SceneObject container) =>
        [.. container.Children.Select(child => child.Get<View>()).OfType<View>()];

    /// <summary>The place of the first view that is deeper, in a list that is sorted by depth.</summary>
    public int FindInsertIndex(List<View> childPages, int depth)
    {
        // Equal depths move the search right, so a new view lands after its equals and is drawn
        // above them. For depths 1, 3, 3, 5 and a new 3, low goes 0, 2, 3, then high drops to 2
        // and the result is 3. An empty list gives 0.
        int low = 0;
        int high = childPages.Count - 1;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            if (depth < childPages[middle].depth)
                high = middle - 1;
            else
                low = middle + 1;
        }

        return low;
    }

    public void SetupCanvas()
    {
        var landscape = CanvasScaler.DefaultReference;
        CanvasScaler.PixelsPerUnit = CanvasScaler.DefaultPixelsPerUnit;
        CanvasScaler.Match = ScreenMatch.WidthOrHeight;
        // The default reference is landscape, so portrait swaps its sides. Portrait then fits the
        // width alone (weight 0) and landscape the height alone (weight 1).
        CanvasScaler.Reference = isPortrait ? new Vector2(landscape.Y, landscape.X) : landscape;
        CanvasScaler.HeightWeight = isPortrait ? 0f : 1f;
    }

    public void LogAllViews()
    {
        IReadOnlyCollection<View>[] lists = [_listCacheView, [.. _listViewInit.Select(PrototypeOf)], _viewHistory];
        foreach (var views in lists)
        {
            Logg.Log($"[View] Total views: {views.Count}");
            foreach (var view in views)
                Logg.Log($"[View] View: {view.Owner.Name} - IsShowing: {view.IsShowing}");
        }
    }

    protected override void OnCreate()
    {
        if (keepAcrossScenes)
            Owner.KeepAcrossScenes();
    }

    private static View PrototypeOf(Template template) => template.Prototype.Get<View>()!;

    /// <summary>
    /// The prototype is consulted only when the template names no main class; a main class of
    /// another type is a final no.
    /// </summary>
    private static bool Makes<T>(Template template) =>
        template.MainClass?.IsAssignableTo(typeof(T)) ?? PrototypeOf(template) is T;

    private void Preload(ListViewSO list)
    {
        if (list.Views is null)
        {
            Complain("[View] is null");
            return;
        }

        _listViewInit = [.. list.Views.Select(entry => entry.view)];
        foreach (var template in _listViewInit)
        {
            // Building a view is the only way to read its flag, so the copy that was built for that is the one kept.
            var view = Build<View>(template);
            // The unwanted copy is destroyed at once, not at the end of the frame, so that it is
            // not among the container's children when the next view is placed by depth.
            if (view.isPreloadSpawn)
                Cache(view);
            else
                view.Owner.DestroyNow();
        }
    }

    /// <summary>
    /// The copy stays inactive until View.Open activates it. The template's object must carry a T,
    /// as the result is not checked for null.
    /// </summary>
    private T Build<T>(Template template)
        where T : View => template.InstantiateInactive(_viewContainer).Get<T>()!;

    private T Cache<T>(T view)
        where T : View
    {
        Adopt(view);
        Say("[View] Spawn view: " + view.Owner.Name);
        _listCacheView.Add(view);
        return view;
    }

    private void Adopt(View view)
    {
        view.Initialize(this);
        view.Owner.LocalPosition = Vector3.Zero;
        view.Owner.LocalScale = Vector3.One;
    }

    private T? FindSpawned<T>()
        where T : View => (T?)_listCacheView.Find(static view => view is T && view.IsAlive());

    private Template? FindTemplate<T>()
    {
        var template = _listViewInit.Find(Makes<T>);
        if (template is null)
            Complain("[View] Can't find view template for type: " + typeof(T).Name);

        return template;
    }

    private View? Found(View? view, string name)
    {
        if (view is null)
            Complain("[View] Can't find view: " + name);
        else if (!view.isInitOnScene)
            Complain($"[View] {name} is not init on scene");

        return view;
    }

    private void Say(string text) => Logg.Log(text, isLog: enableLog);

    private void Warn(string text) => Logg.LogWarning(text, enableLog);

    private void Complain(string text) => Logg.LogError(text, enableLog);
}
