/*
 * Runs the program's phases through a ProcedureProcessor, which holds the procedures and switches
 * between them. OnInit hooks up the events and then has the processor find and add the procedures;
 * adding makes none current, as that takes a change such as RunProcedureNode. Types passed in go
 * through Checked before they reach the processor, and what the processor reports is passed on as
 * event records. Ticks from the owner reach the current procedure unless paused, and OnTermination
 * empties the processor and unhooks the events.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nivra;

/// <summary>The module for the program's coarse phases. It does not tick them by itself: an owner forwards its ticks.</summary>
public sealed class ProcedureManager : FrameworkComponent
{
    private readonly Type procedureNodeType = typeof(ProcedureNode);
    private readonly ProcedureProcessor procedureProcessor = new();
    private bool isPause;

    public event Action<ProcedureNodeAddedEventArgs>? OnProcedureNodeAdd;

    public event Action<ProcedureNodeRemovedEventArgs>? OnProcedureNodeRemove;

    public event Action<ProcedureNodeChangedEventArgs>? OnProcedureNodeChange;

    public int ProcedureNodeCount => procedureProcessor.NodeCount;

    public ProcedureNode? CurrentProcedureNode => procedureProcessor.CurrentNode;

    /// <summary>
    /// Null while paused, so the conditional calls in the tick methods do nothing.
    /// </summary>
    private ProcedureProcessor? UnlessPaused => isPause ? null : procedureProcessor;

    public override void OnInit()
    {
        // Hooked up before the search, so that the procedures it finds are announced too.
        procedureProcessor.onProcedureNodeAdd += AnnounceAdded;
        procedureProcessor.onProcedureNodeRemove += AnnounceRemoved;
        procedureProcessor.onProcedureNodeChange += AnnounceChanged;
        procedureProcessor.FindAllProcedureNode();
    }

    public void AddProcedureNodes(params IEnumerable<ProcedureNode> nodes) => procedureProcessor.AddNodes(nodes);

    public void RunProcedureNode(Type type) => procedureProcessor.ChangeNode(Checked(type));

    public void RunProcedureNode<T>()
        where T : ProcedureNode => RunProcedureNode(typeof(T));

    public bool HasProcedureNode(Type type) => procedureProcessor.HasNode(Checked(type));

    public bool HasProcedureNode<T>()
        where T : ProcedureNode => HasProcedureNode(typeof(T));

    public bool PeekProcedureNode(Type type, [NotNullWhen(true)] out ProcedureNode? node) =>
        procedureProcessor.PeekNode(Checked(type), out node);

    public bool PeekProcedureNode<T>([NotNullWhen(true)] out T? node)
        where T : ProcedureNode
    {
        // Procedures are stored under their exact class, so the cast holds, and asking for a base
        // class gives null.
        node = PeekProcedureNode(typeof(T), out var found) ? (T)found : null;
        return node is not null;
    }

    public bool RemoveProcedureNode(Type type) => procedureProcessor.RemoveNode(Checked(type));

    public bool RemoveProcedureNode<T>()
        where T : ProcedureNode => RemoveProcedureNode(typeof(T));

    public void RemoveProcedureNodes(params IEnumerable<Type> types)
    {
        // A type that Checked refuses throws out of the loop, and the removals before it stand.
        foreach (var type in types)
            RemoveProcedureNode(type);
    }

    /// <summary>Holds back the ticks, but not changes of procedure.</summary>
    public void SetPause(bool pause) => isPause = pause;

    public void SetTimeScale(float timeScale) => Time.Scale = timeScale;

    public void OnUpdate() => UnlessPaused?.OnUpdate();

    public void OnFixedUpdate() => UnlessPaused?.OnFixedUpdate();

    public void OnLateUpdate() => UnlessPaused?.OnLateUpdate();

    public void OnTermination()
    {
        // The current procedure gets OnExit, then each one OnRemove. ClearAllNode raises no
        // events, so listeners hear of no removals here.
        procedureProcessor.ClearAllNode();
        procedureProcessor.onProcedureNodeAdd -= AnnounceAdded;
        procedureProcessor.onProcedureNodeRemove -= AnnounceRemoved;
        procedureProcessor.onProcedureNodeChange -= AnnounceChanged;
    }

    private Type Checked(Type? type)
    {
        if (type is null)
            throw new ArgumentNullException(nameof(type), "Invalid type!");

        // ProcedureNode itself passes too, but being abstract it is never a stored class, so a
        // lookup finds nothing.
        if (!procedureNodeType.IsAssignableFrom(type))
            throw new ArgumentException($"Type: {type.FullName} is not derived from ProcedureNode.");

        return type;
    }

    private void AnnounceAdded(Type nodeType)
    {
        var args = ProcedureNodeAddedEventArgs.Create(nodeType);
        OnProcedureNodeAdd?.Invoke(args);
        ProcedureNodeAddedEventArgs.Release(args);
    }

    private void AnnounceRemoved(Type nodeType)
    {
        var args = ProcedureNodeRemovedEventArgs.Create(nodeType);
        OnProcedureNodeRemove?.Invoke(args);
        ProcedureNodeRemovedEventArgs.Release(args);
    }

    /// <summary>
    /// The exited class is null when nothing was current. The event comes after OnEnter, so nested
    /// changes are announced inner first: if A is run first and its OnEnter switches to B,
    /// listeners get (A, B) before (null, A).
    /// </summary>
    private void AnnounceChanged(Type? exited, Type entered)
    {
        var args = ProcedureNodeChangedEventArgs.Create(exited, entered);
        OnProcedureNodeChange?.Invoke(args);
        ProcedureNodeChangedEventArgs.Release(args);
    }
}
