namespace ClosePass.Engine;

/// <summary>All of a world's objects and components: who is being built, who ticks, and who is about to go.</summary>
internal sealed class SceneGraph
{
    private readonly TickList physicsStep = new(Ticks.PhysicsStep, static (component, _) => component.OnPhysicsStep());
    private readonly TickList frame = new(Ticks.Frame, static (component, _) => component.OnFrame());
    private readonly TickList lateFrame = new(Ticks.LateFrame, static (component, _) => component.OnLateFrame());
    private readonly List<Component> heldForWiring = [];
    private readonly List<Component> unstarted = [];
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];
    private int wiringDepth;

    public List<SceneObject> Roots { get; } = [];

    public ComponentIndex Index { get; } = new();

    /// <summary>Changes whenever a component comes or goes, or an object is switched, moved in the tree or reordered.</summary>
    public int Version { get; set; }

    public Wiring BeginWiring()
    {
        wiringDepth++;
        return new Wiring(this);
    }

    public bool TryHoldForWiring(Component component)
    {
        if (wiringDepth == 0)
            return false;

        component.IsWaitingForWiring = true;
        heldForWiring.Add(component);
        return true;
    }

    public void Register(Component component)
    {
        Index.Add(component);
        Version++;
    }

    public void Unregister(Component component)
    {
        Index.Forget(component);
        Version++;
    }

    public void Schedule(Component component)
    {
        if (!component.WasStarted)
            unstarted.Add(component);

        physicsStep.Offer(component);
        frame.Offer(component);
        lateFrame.Offer(component);
    }

    public void StartPending()
    {
        while (unstarted.Count > 0)
        {
            using var batch = TakeInOrder(unstarted);
            foreach (var component in batch.Items)
                component.StartOnce();
        }
    }

    public void Tick(Ticks tick, SceneObject? within = null)
    {
        StartPending();
        var list = tick switch
        {
            Ticks.PhysicsStep => physicsStep,
            Ticks.Frame => frame,
            _ => lateFrame,
        };
        list.Run(within);
    }

    public void NotifyAll<TArgument>(Action<Component, TArgument> notice, TArgument argument)
    {
        List<Component> everyone = [];
        foreach (var root in Roots)
            root.CollectInChildren(everyone);

        foreach (var component in everyone.Where(component => component.IsRunning))
            component.Hear(notice, argument);
    }

    public void DestroyLater(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public void RemoveLater(Component doomed) => doomedComponents.Enqueue(doomed);

    public void FlushDestructions()
    {
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.RemoveNow();
            else
                doomedObjects.Dequeue().DestroyNow();
        }

        Index.Sweep();
    }

    /// <summary>Newest first, so that what the game set up at its start is still there for the rest to let go of.</summary>
    public void DestroyEverything()
    {
        foreach (var root in Enumerable.Reverse(Roots).ToArray())
            root.DestroyNow();
    }

    /// <summary>Empties a list into a snapshot that is sorted by order and, within an order, by age.</summary>
    private static ListSnapshot<Component> TakeInOrder(List<Component> components)
    {
        var snapshot = ListSnapshot.Of(components);
        components.Clear();
        var items = snapshot.Items;
        for (int i = 1; i < items.Length; i++)
        {
            for (int j = i; j > 0 && items[j - 1].Class.Order > items[j].Class.Order; j--)
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
        }

        return snapshot;
    }

    private void EndWiring()
    {
        wiringDepth--;
        if (wiringDepth > 0)
            return;

        using var batch = TakeInOrder(heldForWiring);
        foreach (var component in batch.Items)
        {
            component.IsWaitingForWiring = false;
            component.Sync();
        }
    }

    /// <summary>While one of these is open, new components hear nothing.</summary>
    public readonly struct Wiring(SceneGraph graph) : IDisposable
    {
        public void Dispose() => graph.EndWiring();
    }
}
