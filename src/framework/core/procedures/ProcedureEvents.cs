namespace Nivra;

/// <summary>A procedure was added. The record is cleared after its handlers ran, so they copy what they keep.</summary>
public sealed class ProcedureNodeAddedEventArgs : EventArgs
{
    public Type? NodeType { get; private set; }

    public static ProcedureNodeAddedEventArgs Create(Type nodeType) => new() { NodeType = nodeType };

    public static void Release(ProcedureNodeAddedEventArgs args) => args.NodeType = null;
}

/// <summary>A procedure was removed. The record is cleared after its handlers ran.</summary>
public sealed class ProcedureNodeRemovedEventArgs : EventArgs
{
    public Type? NodeType { get; private set; }

    public static ProcedureNodeRemovedEventArgs Create(Type nodeType) => new() { NodeType = nodeType };

    public static void Release(ProcedureNodeRemovedEventArgs args) => args.NodeType = null;
}

/// <summary>Another procedure became current. The record is cleared after its handlers ran.</summary>
public sealed class ProcedureNodeChangedEventArgs : EventArgs
{
    public Type? ExitedNodeType { get; private set; }

    public Type? EnteredNodeType { get; private set; }

    public static ProcedureNodeChangedEventArgs Create(Type? exitedNodeType, Type enteredNodeType) =>
        new() { ExitedNodeType = exitedNodeType, EnteredNodeType = enteredNodeType };

    public static void Release(ProcedureNodeChangedEventArgs args)
    {
        args.ExitedNodeType = null;
        args.EnteredNodeType = null;
    }
}
