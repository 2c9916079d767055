namespace ClosePass.Engine;

/// <summary>
/// Behaviour or data on a <see cref="SceneObject"/>. It is created when its object is first active, started before
/// its first tick, and visited only for the ticks that its class overrides, in the order of <see cref="TickOrderAttribute"/>.
/// </summary>
public abstract partial class Component : IMortal
{
    private bool enabled = true;
    private bool wasCreated;
    private bool isBeingDestroyed;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. Off, it gets no ticks or notices, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Sync();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal ComponentClass Class { get; private set; } = null!;

    internal bool WasStarted { get; private set; }

    /// <summary>The tick lists that hold this component; a list drops it lazily once it stops running.</summary>
    internal Ticks ListedFor { get; set; }

    /// <summary>Whether the component is held back until the tree that is being built is complete.</summary>
    internal bool IsWaitingForWiring { get; set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Owner.Graph.RemoveLater(this);

    public void RemoveNow()
    {
        Release();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        Class = ComponentClass.Of(GetType());
        owner.Graph.Register(this);
        Sync();
    }

    /// <summary>Sends whichever of the creation, enable and disable notices the switches now call for.</summary>
    internal void Sync()
    {
        if (IsWaitingForWiring || (!wasCreated && Owner.Graph.TryHoldForWiring(this)))
            return;

        if (!wasCreated && Owner.IsActive && !isBeingDestroyed)
        {
            wasCreated = true;
            Hear(static (component, _) => component.OnCreate(), 0);
        }

        bool shouldRun = wasCreated && enabled && Owner.IsActive && !isBeingDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Owner.Graph.Schedule(this);
            Hear(static (component, _) => component.OnEnable(), 0);
        }
        else
        {
            Hear(static (component, _) => component.OnDisable(), 0);
        }
    }

    internal void StartOnce()
    {
        if (WasStarted || !IsRunning)
            return;

        WasStarted = true;
        Hear(static (component, _) => component.OnStart(), 0);
    }

    internal void Release()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        Sync();
        if (wasCreated)
            Hear(static (component, _) => component.OnDestroy(), 0);

        IsDestroyed = true;
        Owner.Graph.Unregister(this);
    }

    /// <summary>Runs a callback of this component. An exception is logged, and the frame goes on.</summary>
    internal void Hear<TArgument>(Action<Component, TArgument> notice, TArgument argument)
    {
        try
        {
            notice(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }
}
