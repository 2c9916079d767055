namespace Nivra;

/// <summary>Starts a worker and hands it back, on the main thread, once it has stopped.</summary>
public sealed class WorkerBehaviour : Component
{
    private Worker? worker;
    private Action<Worker> finishedCallback = null!;

    public static void StartWorker(Worker worker, Action<Worker> finishedCallback) =>
        new SceneObject("worker").Add<WorkerBehaviour>().Run(worker, finishedCallback);

    public void Run(Worker worker, Action<Worker> finishedCallback)
    {
        this.worker = worker;
        this.finishedCallback = finishedCallback;
        worker.StartWorker();
    }

    protected override void OnFrame()
    {
        if (worker is not { Stopped: true } finished)
            return;

        worker = null;
        Owner.Destroy();
        finishedCallback(finished);
    }
}
