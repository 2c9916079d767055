namespace ClosePass.Services;

/// <summary>
/// The ad service of this computer: its ads are cards of the game's own art, marked as ads, and it is reachable
/// with or without a network. Full-screen cards suspend the game as a phone would.
/// </summary>
public sealed partial class LocalAds(LocalAdsBehaviour? behaviour = null) : IAdService
{
    /// <summary>The template of a full-screen card, whose root carries an <see cref="AdCard"/> and a canvas.</summary>
    public const string CardTemplatePath = "ads/card";

    /// <summary>The template of a view, whose root carries an <see cref="AdViewCard"/>.</summary>
    public const string ViewTemplatePath = "ads/view";

    public const string NetworkName = "Close Pass";

    private const int CardCanvasOrder = 2000;
    private const float ReferenceHeight = 720f;

    private readonly Dictionary<AdServiceFormat, AdServiceEvents> events =
        Enum.GetValues<AdServiceFormat>().ToDictionary(format => format, _ => new AdServiceEvents());

    private readonly HashSet<(AdServiceFormat, string)> ready = [];
    private readonly HashSet<(AdServiceFormat, string)> loading = [];
    private readonly Dictionary<string, AdViewCard> views = [];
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

    public float GetAdaptiveBannerHeight(float width) => AdSizeConst.Banner.Y;

    private static AdServiceInfo Info(string adUnitId) => new(adUnitId, NetworkName, 0);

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
