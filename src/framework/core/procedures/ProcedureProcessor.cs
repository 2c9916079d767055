using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Nivra;

/// <summary>Holds one procedure of each class, of which at most one is current.</summary>
public sealed class ProcedureProcessor
{
    private readonly Dictionary<Type, ProcedureNode> typeNodeDict = [];
    private ProcedureNode? currentNode;

    /// <summary>Gives the class that was left, if any, and the one that was entered.</summary>
    public event Action<Type?, Type>? onProcedureNodeChange;

    public event Action<Type>? onProcedureNodeAdd;

    public event Action<Type>? onProcedureNodeRemove;

    public ProcedureNode? CurrentNode => currentNode;

    public int NodeCount => typeNodeDict.Count;

    /// <returns>False when there is one of that class already.</returns>
    public bool AddNode(ProcedureNode node)
    {
        if (!typeNodeDict.TryAdd(node.GetType(), node))
            return false;

        node.OnInit(this);
        onProcedureNodeAdd?.Invoke(node.GetType());
        return true;
    }

    /// <returns>Whether all of them were added.</returns>
    public bool AddNodes(params IEnumerable<ProcedureNode> nodes)
    {
        bool addedAll = true;
        foreach (var node in nodes)
            addedAll &= AddNode(node);

        return addedAll;
    }

    /// <summary>A removed procedure that is current stays so until the next change.</summary>
    public bool RemoveNode(Type nodeType)
    {
        if (!typeNodeDict.Remove(nodeType, out var node))
            return false;

        node.OnRemove(this);
        onProcedureNodeRemove?.Invoke(nodeType);
        return true;
    }

    public bool HasNode(Type nodeType) => typeNodeDict.ContainsKey(nodeType);

    public bool PeekNode(Type nodeType, [NotNullWhen(true)] out ProcedureNode? node) =>
        typeNodeDict.TryGetValue(nodeType, out node);

    /// <summary>An unknown class changes nothing; the current one is left and entered again.</summary>
    public void ChangeNode(Type nodeType)
    {
        if (!PeekNode(nodeType, out var next))
            return;

        var exited = currentNode;
        exited?.OnExit(this);
        currentNode = next;
        next.OnEnter(this);
        onProcedureNodeChange?.Invoke(exited?.GetType(), nodeType);
    }

    public void OnUpdate() => currentNode?.OnUpdate(this);

    public void OnFixedUpdate() => currentNode?.OnFixedUpdate(this);

    public void OnLateUpdate() => currentNode?.OnLateUpdate(this);

    public void ClearAllNode()
    {
        currentNode?.OnExit(this);
        currentNode = null;
        foreach (var node in typeNodeDict.Values.ToArray())
            node.OnRemove(this);

        typeNodeDict.Clear();
    }

    /// <summary>Adds one of every concrete class of procedure in the program.</summary>
    public void FindAllProcedureNode()
    {
        var classes = AppDomain.CurrentDomain.GetAssemblies()
            .Where(CanHoldProcedures)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ProcedureNode)));
        AddNodes(classes.Select(type => (ProcedureNode)Activator.CreateInstance(type, nonPublic: true)!));
    }

    /// <summary>Spares the start-up from loading every type of the runtime's own libraries.</summary>
    private static bool CanHoldProcedures(Assembly assembly)
    {
        var framework = typeof(ProcedureNode).Assembly;
        return assembly == framework
            || assembly.GetReferencedAssemblies().Any(reference => reference.FullName == framework.FullName);
    }
}
