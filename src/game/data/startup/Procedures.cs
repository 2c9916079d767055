namespace ClosePass.Game;

/// <summary>The phase of racing.</summary>
public sealed class GameplayProcedure : IdleProcedure;

/// <summary>The phase of the menus.</summary>
public sealed class MenuProcedure : IdleProcedure;

/// <summary>A phase that needs no steps of its own, because its scenes and screens drive it.</summary>
public abstract class IdleProcedure : ProcedureNode
{
    public override void OnInit(ProcedureProcessor processor) { }

    public override void OnEnter(ProcedureProcessor processor) { }

    public override void OnUpdate(ProcedureProcessor processor) { }

    public override void OnFixedUpdate(ProcedureProcessor processor) { }

    public override void OnLateUpdate(ProcedureProcessor processor) { }

    public override void OnExit(ProcedureProcessor processor) { }

    public override void OnRemove(ProcedureProcessor processor) { }
}
