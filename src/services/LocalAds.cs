namespace ClosePass.Services;

/// <summary>
/// The ad service of this computer: its ads are cards of the game's own art, marked as ads, and it is reachable
/// with or without a network. Full-screen cards suspend the game as a phone would.
/// </summary>
public sealed class LocalAds(LocalAdsBehaviour? behaviour = null) : IAdService
{
    /// <summary>The template of a full-screen card, whose root carries an <see cref="AdCard"/> and a canvas.</summary>
    public const string CardTemplatePath = "ads/card";

    /// <summary>The template of a view, whose root carries an <see cref="AdViewCard"/>.</summary>
    public const string ViewTemplatePath = "ads/view";

    public const string NetworkName = "Close Pass";

    private const int ViewCanvasOrder = 900;
    private const int CardCanvasOrder = 2000;
    private const float ReferenceHeight = 720f;
    private const float ViewMargin = 24f;

    private readonly Dictionary<AdServiceFormat, AdServiceEvents> events =
        Enum.GetValues<AdServiceFormat>().ToDictionary(format => format, _ => new AdServiceEvents());

    private readonly HashSet<(AdServiceFormat, string)> ready = [];
    private readonly HashSet<(AdServiceFormat, string)> loading = [];
    private readonly Dictionary<string, AdViewCard> views = [];
    private SceneObject? viewRoot;
    private LocalAdsPump? pump;

    public LocalAdsBehaviour Behaviour { get; } = behaviour ?? new LocalAdsBehaviour();

    public bool IsReachable => Behaviour.IsReachable;

    /// <summary>Pixels per dp: a screen 720 pixels high has one of each.</summary>
    public float ScreenDensity => App.ScreenSize.Y / ReferenceHeight;

    public string CountryCode => "";

    /// <summary>The card on screen, or null.</summary>
    public AdCard? ShowingCard { get; private set; }

    public IReadOnlyDictionary<string, AdViewCard> Views => views;

    public AdServiceEvents Events(AdServiceFormat format) => events[format];

    public void InitializeSdk(Action onInitialized)
    {
        if (!Behaviour.IsSilent)
            Later(Behaviour.StartSeconds, onInitialized);
    }

    public void ShowMediationDebugger() => Log.Info("The local ad service has no test screen: its ads are cards of the game.");

    public void Load(AdServiceFormat format, string adUnitId)
    {
        if (!loading.Add((format, adUnitId)))
            return;

        Later(Behaviour.LoadSeconds, () => Answer(format, adUnitId));
    }

    public bool IsReady(AdServiceFormat format, string adUnitId) => ready.Contains((format, adUnitId));

    /// <summary>Each show ends in one hidden or one display-failed answer. A unit is not ready again until reloaded.</summary>
    public void Show(AdServiceFormat format, string adUnitId)
    {
        var info = Info(adUnitId);
        if (!ready.Remove((format, adUnitId)) || Behaviour.FailsToShow || ShowingCard is not null)
        {
            string reason = Behaviour.FailsToShow ? "The card could not be shown" : "No ad is ready for this unit";
            Deliver(() => events[format].RaiseDisplayFailed(new AdServiceError(adUnitId, reason, 0)));
            return;
        }

        var card = MakeCard(format, adUnitId);
        ShowingCard = card;
        World.Current.Suspend(card.Owner);
        Deliver(() =>
        {
            events[format].RaiseDisplayed(info);
            events[format].RaiseRevenuePaid(info);
        });
    }

    public void CreateView(AdServiceFormat format, string adUnitId, AdServicePosition position) =>
        Place(MakeView(format, adUnitId), position);

    public void CreateView(AdServiceFormat format, string adUnitId, float x, float y)
    {
        var view = MakeView(format, adUnitId);
        var box = view.Owner.Box();
        box.AnchorMin = box.AnchorMax = box.Pivot = Anchor.TopLeft;
        float units = DpToCanvas();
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
        if (views.Remove(adUnitId, out var view) && view.IsAlive())
            view.Owner.Destroy();
    }

    public void SetViewAutoRefresh(string adUnitId, bool isActive) { }

    public float GetAdaptiveBannerHeight(float width) => AdSizeConst.Banner.Y;

    private static AdServiceInfo Info(string adUnitId) => new(adUnitId, NetworkName, 0);

    private static float DpToCanvas() => CanvasScaler.DefaultReference.Y / ReferenceHeight;

    private void Answer(AdServiceFormat format, string adUnitId)
    {
        loading.Remove((format, adUnitId));
        bool isView = format is AdServiceFormat.Banner or AdServiceFormat.MRec;
        if (isView && !views.ContainsKey(adUnitId))
            return;

        if (!Behaviour.Fills || !Behaviour.IsReachable)
        {
            string reason = Behaviour.IsReachable ? "No fill" : "The ad service cannot be reached";
            Deliver(() => events[format].RaiseLoadFailed(new AdServiceError(adUnitId, reason, Millis(Behaviour.LoadSeconds))));
            return;
        }

        if (!isView)
            ready.Add((format, adUnitId));

        Deliver(() => events[format].RaiseLoaded(new AdServiceInfo(adUnitId, NetworkName, Millis(Behaviour.LoadSeconds))));
    }

    private static long Millis(float seconds) => (long)(seconds * 1000f);

    private AdCard MakeCard(AdServiceFormat format, string adUnitId)
    {
        var root = Resources.Load<Template>(CardTemplatePath) is { } template
            ? template.Instantiate()
            : new SceneObject("Ad card");
        root.KeepAcrossScenes();
        root.GetOrAdd<Canvas>().SortOrder = CardCanvasOrder;
        var card = root.GetOrAdd<AdCard>();
        card.Format = format;
        card.AdUnitId = adUnitId;
        card.Behaviour = Behaviour;
        card.OnClosed = OnCardClosed;
        return card;
    }

    /// <summary>The reward comes before the close, and the game runs again before either is heard.</summary>
    private void OnCardClosed(AdCard card)
    {
        ShowingCard = null;
        card.Owner.Destroy();
        World.Current.Resume();
        var info = Info(card.AdUnitId);
        var format = card.Format;
        Deliver(() =>
        {
            if (card.IsRewardEarned)
                events[format].RaiseReceivedReward(info);

            events[format].RaiseHidden(info);
        });
    }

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
        box.AnchoredPosition = new Vector2((0.5f - corner.X) * 2f * margin, (0.5f - corner.Y) * 2f * margin);
    }

    private SceneObject ViewRoot()
    {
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

    /// <summary>After some host time, through the pump; answers are never given inside the call that asked.</summary>
    private void Later(float seconds, Action answer)
    {
        if (!pump.IsAlive())
        {
            var owner = new SceneObject("Local ad service");
            owner.KeepAcrossScenes();
            pump = owner.Add<LocalAdsPump>();
        }

        pump!.Add(seconds, () => Deliver(answer));
    }

    private void Deliver(Action answer)
    {
        if (!Behaviour.AnswersFromOtherThread)
        {
            answer();
            return;
        }

        var thread = new Thread(() => answer()) { Name = "Ad service answer" };
        thread.Start();
        thread.Join();
    }
}

/// <summary>Runs the service's answers when they are due. It stands still while a card suspends the game.</summary>
internal sealed class LocalAdsPump : Component
{
    private readonly List<(float Due, Action Answer)> waiting = [];
    private readonly List<Action> dueNow = [];

    public void Add(float seconds, Action answer) => waiting.Add((Time.HostNow + Math.Max(seconds, 0f), answer));

    /// <summary>Runs in every frame of a race too, so it takes out what is due without a query or a closure.</summary>
    protected override void OnFrame()
    {
        if (waiting.Count == 0)
            return;

        float now = Time.HostNow;
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            if (entry.Due <= now)
                dueNow.Add(entry.Answer);
            else
                waiting[kept++] = entry;
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
        try
        {
            foreach (var answer in dueNow)
                answer();
        }
        finally
        {
            dueNow.Clear();
        }
    }
}
