namespace Nivra;

/// <summary>
/// The door to every screen: <c>Main.UI</c>. What it returns is null only after an error was logged, for a missing root
/// or template, so callers do not check.
/// </summary>
public sealed class UIManager : FrameworkComponent
{
    /// <summary>Screens wider than this, for their height, keep the reference's height.</summary>
    private const float PortraitAspect = 0.65f;

    private RootUI? _rootUI;

    public RootUI? RootUI
    {
        get
        {
            if (!_rootUI.IsAlive())
                Logg.LogError("RootUI is null. Please check the initialization of the UIManager.");

            return _rootUI.IfAlive();
        }
    }

    public Canvas? Canvas => RootUI?.Canvas;

    public Camera? UICamera => RootUI?.UICamera;

    /// <summary>Flies reward icons across the interface; null when the configuration has no flights.</summary>
    public UIParticle? UIParticle => RootUI?.UIParticle;

    private static float HeightWeightForScreen => App.ScreenSize.X / App.ScreenSize.Y > PortraitAspect ? 1f : 0f;

    public override void OnInit()
    {
        _rootUI = Scenes.Find<RootUI>();
        _rootUI?.Initialize();
    }

    public T Open<T>(object?[]? data = null, bool hidePrevView = false)
        where T : View => RootUI?.Open<T>(data, hidePrevView)!;

    public T TryOpen<T>(object?[]? data = null, bool isHidePrevPopup = false)
        where T : View => RootUI?.TryOpen<T>(data, isHidePrevPopup)!;

    public void Open(View view, object?[]? data = null, bool hidePrevView = false, bool checkShowing = true) =>
        RootUI?.Open(view, data, hidePrevView, checkShowing);

    public View? OpenPrevious(bool hidePrevView = false) => RootUI?.OpenPrevious(null, hidePrevView);

    public T Spawn<T>(string path, object?[]? data = null, bool cache = true, bool hidePrevView = false)
        where T : View => RootUI?.Spawn<T>(path, data, cache, hidePrevView)!;

    public T SpawnCache<T>(Template view, object?[]? data = null, bool hidePrevView = false)
        where T : View => RootUI?.Spawn<T>(view, data, hidePrevView)!;

    public T OpenAlert<T>(AlertSetup? setup)
        where T : AlertView => RootUI?.OpenAlert<T>(setup)!;

    /// <summary>
    /// Starts painting the pictures of a spawned screen before it opens, as a loading bar runs, so that the screen
    /// comes in whole in its first frame. A screen that was not spawned is left alone.
    /// </summary>
    public void PreparePictures<T>()
        where T : View
    {
        if (RootUI?.GetAll(isInitOnScene: true)?.OfType<T>().FirstOrDefault() is not { } view)
            return;

        foreach (var image in view.Owner.GetAllInChildren<Image>(includeInactive: true))
        {
            if (image.Sprite is { } sprite)
                Stage.Current.Foresee(sprite.Texture);
        }
    }

    public void Hide(View? view) => RootUI?.Hide(view);

    public void HideAll() => RootUI?.HideAll();

    public void HideAllIgnoreView<T>()
        where T : View => RootUI?.HideIgnore<T>();

    public void HideAllIgnoreView<T>(IReadOnlyCollection<T> viewsToKeep)
        where T : View => RootUI?.HideIgnore(viewsToKeep);

    public void Delete<T>(T popup)
        where T : View => RootUI?.Delete(popup);

    public T Get<T>(bool isInitOnScene = true)
        where T : View => RootUI?.Get<T>(isInitOnScene)!;

    public List<View>? GetAll(bool isInitOnScene = true) => RootUI?.GetAll(isInitOnScene);

    /// <summary>A view that was spawned before is opened without an entry in the history.</summary>
    public T GetOrOpen<T>(object?[]? data = null, bool hidePrevView = false)
        where T : View
    {
        var view = RootUI?.Get<T>();
        if (view is { IsShowing: false })
            view.Open(data);

        return view ?? Open<T>(data, hidePrevView);
    }

    public bool IsShowing(View? view) => RootUI is not null && view.IsAlive() && view.IsShowing;

    /// <summary>A canvas is always drawn over the scene, so its order is all that there is to set.</summary>
    public void SetCanvas(int sortOrder) => Canvas?.SortOrder = sortOrder;

    public void SetupCanvasScaleForRatio() => Canvas?.Scaler.HeightWeight = HeightWeightForScreen;

    public void SetCanvasScaler(CanvasScaleMode scaleMode, float scaleFactor, float referencePixelsPerUnit)
    {
        if (Canvas?.Scaler is not { } scaler)
            return;

        scaler.Mode = scaleMode;
        scaler.FixedScale = scaleFactor;
        scaler.PixelsPerUnit = referencePixelsPerUnit;
    }

    public void SetCanvasScaler(
        CanvasScaleMode scaleMode,
        Vector2? referenceResolution,
        ScreenMatch screenMatchMode,
        float matchWidthOrHeight,
        float referencePixelsPerUnit)
    {
        if (Canvas?.Scaler is not { } scaler)
            return;

        scaler.Mode = scaleMode;
        scaler.Reference = referenceResolution ?? CanvasScaler.DefaultReference;
        scaler.Match = screenMatchMode;
        scaler.HeightWeight = matchWidthOrHeight;
        scaler.PixelsPerUnit = referencePixelsPerUnit;
    }

    /// <param name="autoMatchForRatio">Off, the match stays as it is.</param>
    public void SetCanvasScaler(
        CanvasScaleMode scaleMode,
        Vector2? referenceResolution,
        ScreenMatch screenMatchMode,
        bool autoMatchForRatio,
        float referencePixelsPerUnit)
    {
        float match = autoMatchForRatio ? HeightWeightForScreen : _rootUI?.CanvasScaler.HeightWeight ?? 0f;
        SetCanvasScaler(scaleMode, referenceResolution, screenMatchMode, match, referencePixelsPerUnit);
    }

    public void ShowRayCast() => Canvas?.IgnoresReversed = true;

    public void HideRayCast() => Canvas?.IgnoresReversed = false;
}
