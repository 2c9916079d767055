/*
 * Starts the framework with a chosen set of modules and checks what the static Main then exposes:
 * component order, module lookup and separation between worlds, with version checks, log output
 * and a node-caching list beside them. Objects that must take part in initialisation are placed
 * before TestFramework.Start, because Start runs their OnInit. Two nested components derive from
 * GameInit to get into that pass, one reporting its turn through a callback and the other
 * throwing.
 */
namespace ClosePass.Tests;

public sealed class MainTests : WorldTest
{
    private const ModuleType Basics = ModuleType.PoolManager | ModuleType.EventBusManager | ModuleType.GameInit;

    [Fact]
    public void EarlierComponentsAreInitialisedFirstAndAFailureStopsNobody()
    {
        bool sawPool = false;
        new SceneObject("Broken").Add<Broken>();
        // The callback is set while the component is being added, so it is in place when Start
        // calls OnInit. Reading Main.Pool there shows that modules can be looked up before their
        // own turn to initialise.
        new SceneObject("Early").Add<Probe>(probe => probe.Initialised = () => sawPool = Main.Pool is not null);

        TestFramework.Start(Basics);

        Assert.True(sawPool);
        // Placed components come first, in the order of placement, then the modules. Broken keeps
        // its place although its OnInit threw.
        Assert.Equal(
            ["Broken", "Probe", "EventBusManager", "PoolManager", "GameInit"],
            Main.SFrameworkComponents.Select(component => component.GetType().Name));
        Assert.Contains("Failed to initialize data component: out of order", Assert.Single(TakeErrors()));
        Assert.Same(Main.Pool, Main.GetModule("Nivra.PoolManager"));
        // Five components are registered, yet asking for FrameworkComponent finds none of them, so
        // callers must name the module's own type.
        Assert.Null(Main.GetModule<FrameworkComponent>());
    }

    [Fact]
    public void DuplicatesAndASecondRootLeaveTheInitialisedModulesInPlace()
    {
        int initialisations = 0;
        // Placed before Start, so Start has to adopt this pool instead of making its own.
        var placedPool = new SceneObject("Placed").Add<PoolManager>();
        new SceneObject("Early").Add<Probe>(probe => probe.Initialised = () => initialisations++);
        TestFramework.Start(Basics);
        var events = Main.Event;

        // Each duplicate is destroyed at once, so the asserts cover its teardown as well: neither
        // its arrival nor its removal may replace or clear what Main holds.
        new SceneObject("Twin").Add<EventBusManager>().Owner.DestroyNow();
        new SceneObject("Second").Add<Main>(main => main.mainModules = new MainModules(Basics)).Owner.DestroyNow();

        Assert.Same(placedPool, Main.Pool);
        Assert.Same(events, Main.Event);
        Assert.Same(events, Main.GetModule<EventBusManager>());
        Assert.Equal(1, initialisations);
    }

    [Fact]
    public void NothingOfOneWorldReachesTheNext()
    {
        var first = TestFramework.Start(Basics);
        Assert.Same(first, Main.Instance);

        Restart();

        // Read before another Start, so the values show what Restart itself leaves behind.
        Assert.Null(Main.Pool);
        Assert.Empty(Main.SFrameworkComponents);
        Assert.NotSame(first, Main.Instance);
    }

    [Fact]
    public void OnlyAnUpdateCountsAsANewVersion()
    {
        int updates = 0;
        TestFramework.Start(ModuleType.GameConfigsManager);

        // With no version stored yet, the first check counts as a fresh install and not as an
        // update.
        Main.Configs.CheckVersion(() => updates++);
        Main.Configs.CheckVersion(() => updates++);
        Assert.Equal(0, updates);

        // A differing stored version triggers one callback. The second check stays silent, which
        // requires the first to have stored the current version.
        Prefs.SetString("lastVersion", "0.9");
        Main.Configs.CheckVersion(() => updates++);
        Main.Configs.CheckVersion(() => updates++);
        Assert.Equal(1, updates);
    }

    [Fact]
    public void TheLoggerTellsLevelsByColourAndObeysItsFlag()
    {
        Logg.Log("plain");
        Logg.LogWarning("careful");
        // The second argument is the log flag, not a format value, which is why {0} prints 1.5.
        Logg.LogFormat("{0}", true, 1.5f);
        Logg.LogError("unheard", isLog: false);

        Assert.Equal(
            [
                "<color=#FFFFFFFF>[Nivra] plain</color>",
                "<color=#FFEB04FF>[Nivra] careful</color>",
                "<color=#00FF00FF>[Nivra] 1.5</color>",
            ],
            Logged);
    }

    [Fact]
    public void TheLinkedListUsesItsNodesAgain()
    {
        var list = new FrameworkLinkedList<string>();
        var node = list.AddLast("a");
        list.AddLast("b");
        list.Remove("a");

        // Removing "a" caches its node and the next AddLast takes it back, so two nodes serve
        // three additions. Clear then caches both, giving the (0, 2) below.
        Assert.Same(node, list.AddLast("c"));
        Assert.Equal(["b", "c"], list);

        list.Clear();
        Assert.Equal((0, 2), (list.Count, list.CachedNodeCount));
        Assert.Throws<InvalidOperationException>(list.RemoveFirst);
    }

    private sealed class Probe : GameInit
    {
        public Action? Initialised { get; set; }

        public override void OnInit() => Initialised?.Invoke();
    }

    private sealed class Broken : GameInit
    {
        public override void OnInit() => throw new InvalidOperationException("out of order");
    }
}
