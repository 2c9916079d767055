/*
 * Checks the life of scene objects and components: the order of their callbacks, templates, scene
 * loading, parenting, suspension, routines and the frame itself. Most tests attach probes through
 * Watch, which makes them all write into the one list, heard, and then step the world with Frames
 * or Run. Since the list is shared, its order shows which component was called first. What happens
 * at once and what waits for a frame matters throughout, so the place of each Frames call is part
 * of the test.
 */
namespace ClosePass.Tests;

public class SceneObjectTests : WorldTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AComponentHearsOfItsWholeLifeOnceAndInOrder()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var probe = Watch(parent.AddChild("a"));
        Frames();
        // Under an inactive parent a component is not even created; that waits until the parent
        // becomes active.
        Assert.Empty(heard);

        parent.SetActive(true);
        Frames();
        probe.Enabled = false;
        probe.Enabled = true;
        parent.Destroy();
        // Destroy does not act at once. The probe gets one more "a frame" and only then "a
        // disable" and "a destroy"; the second of the two frames adds nothing.
        Assert.True(probe.IsAlive());
        Frames(2);

        // "a start" stands here once, although the probe is enabled twice.
        Assert.Equal(
            ["a create", "a enable", "a start", "a frame", "a disable", "a enable", "a frame", "a disable", "a destroy"],
            heard);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void ATemplateIsWiredAndPlacedBeforeAnyoneIsCreated()
    {
        List<(int Children, Vector3 Place)> seen = [];
        var template = Template.Of<Probe>("car", probe =>
        {
            probe.Created = () => seen.Add((probe.Owner.Children.Count, probe.Owner.Position));
            probe.Owner.AddChild("wheel");
        });

        Assert.NotNull(template.Prototype.Created);
        // The prototype has been set up but belongs to no scene search, not even one that includes
        // inactive objects.
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
        template.Instantiate(Vectors.Up, Quaternion.Identity);

        // The single entry shows that the prototype got no create notice. Its values show that the
        // wheel and the position were in place when the instance got its own.
        Assert.Equal([(1, Vectors.Up)], seen);
    }

    [Fact]
    public void AClassDeclaresItsPlaceInTheFrameAndAThrowDoesNotEndIt()
    {
        Watch(new SceneObject("plain"));
        new SceneObject("early").Add<EarlyProbe>(probe =>
        {
            probe.Heard = heard;
            // Thrown after the probe has noted its frame, so "early frame" is heard, and "plain
            // frame" must follow in spite of the error.
            probe.EachFrame = () => throw new InvalidOperationException("broken");
        });
        Frames();

        Assert.Equal(["early frame", "plain frame"], heard.TakeLast(2));
        Assert.Contains("EarlyProbe on early", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ASingleLoadTakesAllButWhatIsKept()
    {
        Scenes.Register("menu", () => new SceneObject("kept").KeepAcrossScenes());
        Scenes.Register("garage", () => _ = new SceneObject("car"));
        Scenes.Register("race", () => _ = new SceneObject("road"));
        Scenes.Load("menu");
        Scenes.Load("garage", SceneLoadMode.Additive);
        var race = Scenes.LoadAsync("race")!;
        // Holds the loaded scene back at ReadyProgress. Until it is let in, the single load
        // removes nothing, so menu and garage are still there after ten frames.
        race.AllowActivation = false;
        Frames(10);
        Assert.Equal(["menu", "garage"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(SceneOperation.ReadyProgress, race.Progress);

        race.AllowActivation = true;
        Frames();

        Assert.True(race.IsDone);
        Assert.Null(Scenes.FindObject("car"));
        Assert.NotNull(Scenes.FindObject("kept"));
        Assert.Equal("race", Scenes.FindObject("road")?.Scene?.Name);
    }

    [Fact]
    public void ChangingParentsKeepsTheWorldPose()
    {
        var turned = new SceneObject("turned") { EulerAngles = new Vector3(0f, 90f, 0f), LocalScale = new Vector3(2f) };
        var child = turned.AddChild("child", Vectors.Forward);
        // A turn of 90 degrees takes forward to +x, and the scale doubles it: (0, 0, 1) becomes
        // (2, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(2f, 0f, 0f), child.Position) < 1e-5f);

        turned.Position = Vectors.Up;
        child.SetParent(new SceneObject("other") { EulerAngles = new Vector3(30f, 0f, 10f) });

        // The old parent's move added 1 to the height. The new parent's tilt must change neither
        // this position nor the direction.
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 0f), child.Position) < 1e-5f);
        Assert.True(Vector3.Distance(Vectors.Right, child.Forward) < 1e-5f);
    }

    [Fact]
    public void ASuspendedWorldRunsOnlyItsOverlay()
    {
        Watch(new SceneObject("game"));
        var card = Watch(new SceneObject("card"));
        bool called = false;
        Tween.Call(0.5f, () => called = true).InRealTime();
        Frames();
        // Drops the notices from before, so that the list holds only what happens from the
        // suspension on.
        heard.Clear();

        World.Suspend(card.Owner);
        Run(1f);

        Assert.Equal(["game pause"], heard.Where(line => line.StartsWith("game")));
        Assert.Contains("card frame", heard);
        Assert.False(called);
        // The real clock still shows the one frame that ran before the suspension, which is also
        // why the tween in real time was not called.
        Assert.Equal(FrameTime, Time.RealNow, 4);
    }

    [Fact]
    public void RoutinesKeepTheirClockAndEndWithTheirObject()
    {
        var probe = Watch(new SceneObject("a"));
        List<string> done = [];
        IEnumerator<Wait> After(Wait wait, string name)
        {
            yield return wait;
            done.Add(name);
        }

        Time.Scale = 0.1f;
        probe.StartRoutine(After(Wait.Seconds(1f), "game"));
        probe.StartRoutine(After(Wait.For(After(Wait.RealSeconds(1f), "real")), "outer"));
        // The real second ends with the 60th frame, when the scaled clock has only reached 0.1.
        // The outer routine ends in the same frame as the one it waits for.
        Frames(59);
        Assert.Empty(done);
        Frames();
        Assert.Equal(["real", "outer"], done);

        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        // At a scale of 0.1 this is 2 s of game time, more than the 1 s the routine had to wait.
        // It stays silent because deactivating its object ended it for good.
        Run(20f);
        Assert.DoesNotContain("game", done);
    }

    [Fact]
    public void AStallSlowsTheGameAndAnIdleFrameAllocatesNothing()
    {
        var counter = new SceneObject("counter").Add<StepCounter>();
        counter.InvokeRepeating(() => { }, 0f, 0.1f);
        counter.Owner.TweenScale(2f, 1f).Looped(Tween.Endless);
        World.Frame(30f);
        // The frame of 30 s yields five steps only. The next second adds 50, so those five stand
        // for 0.1 s.
        Assert.Equal(5, counter.Steps);
        Run(1f);
        Assert.Equal(55, counter.Steps);

        // Measured after a second of running, with a repeating call and an endless tween still
        // active, so that first-time allocations are not counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Probe Watch(SceneObject watched) => watched.Add<Probe>(probe => probe.Heard = heard);

    /// <summary>
    /// Puts this class ahead of a plain Probe in the frame, although the test adds it second.
    /// </summary>
    [TickOrder(-1)]
    private sealed class EarlyProbe : Probe;

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected internal override void OnPhysicsStep() => Steps++;
    }
}
