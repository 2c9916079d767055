/*
 * Checks how the tick manager passes on queued actions, pauses and ticks, and how a worker's
 * failure gets back to the main thread. Queued work and finished workers are handed over during a
 * frame, so the tests queue or start something first, then call Frames and look at the result.
 */
namespace ClosePass.Tests;

public class DispatchTests : WorldTest
{
    public DispatchTests() => TestFramework.Start(ModuleType.TickManager);

    [Fact]
    public void AQueuedActionThatThrowsDoesNotCostTheRestTheirTurn()
    {
        List<int> ran = [];
        var fromAnyThread = Main.Tick.ToMainThreadImpl<int>(ran.Add);
        fromAnyThread(1);
        Main.Tick.RunOnMainThreadImpl(() => throw new InvalidOperationException("broken"));
        // Runs in the first frame and queues 3 from there, so 3 waits for the next frame, while 2,
        // queued before that frame, still runs in it.
        Main.Tick.RunOnMainThreadImpl(() => fromAnyThread(3));
        fromAnyThread(2);
        Main.Tick.SetPause(true);
        Frames();
        // A pause keeps the queue instead of dropping it: the actions run in the first frame after
        // it ends.
        Assert.Empty(ran);

        Main.Tick.SetPause(false);
        Frames();
        Assert.Equal([1, 2], ran);
        Frames();
        Assert.Equal([1, 2, 3], ran);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void LosingTheFocusCountsAsAPause()
    {
        List<bool> pauses = [];
        Main.Tick.OnGamePause += pauses.Add;
        World.SetFocus(false);
        World.SetFocus(true);

        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void AReceiverIsTickedAtTheManagersSpeedWhileItIsEnabled()
    {
        var receiver = new SceneObject("receiver").Add<Stopwatch>();
        Main.Tick.SetSpeed(2f);
        Run(1f);
        receiver.Enabled = false;
        Run(1f);

        // One second at double speed counts as 2; the second during which the receiver is disabled
        // adds nothing.
        Assert.Equal(2f, receiver.Seconds, 3);
    }

    [Fact]
    public void AWorkerThatThrowsIsLoggedAndHandedBack()
    {
        Worker? handedBack = null;
        var worker = new FailingWorker();
        WorkerBehaviour.StartWorker(worker, finished => handedBack = finished);
        // The work runs in real time, which frames do not advance, so the test waits for it here.
        // The frame after that delivers the worker to the callback.
        Assert.True(SpinWait.SpinUntil(() => worker.Stopped, TimeSpan.FromMinutes(1)));
        Frames();

        Assert.Same(worker, handedBack);
        Assert.Null(Scenes.FindObject("worker"));
        Assert.Contains("out of fuel", Assert.Single(TakeErrors()));
    }

    private sealed class Stopwatch : AutoRegisterTick, IUpdate
    {
        public float Seconds { get; private set; }

        public void Tick(float deltaTime) => Seconds += deltaTime;
    }

    private sealed class FailingWorker : Worker
    {
        public override void Begin() { }

        public override void DoWork() => throw new InvalidOperationException("out of fuel");
    }
}
