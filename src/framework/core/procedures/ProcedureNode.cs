/*
 * Defines the calls that a phase gets from the ProcedureProcessor: OnInit when added, OnEnter when
 * it becomes current, the ticks while it stays so, OnExit when left, and OnRemove when taken out,
 * which by itself brings no OnExit.
 */
namespace Nivra;

/// <summary>A coarse phase of the program. The <see cref="ProcedureManager"/> makes one of every concrete class.</summary>
public abstract class ProcedureNode
{
    public abstract void OnInit(ProcedureProcessor processor);

    public abstract void OnEnter(ProcedureProcessor processor);

    public abstract void OnUpdate(ProcedureProcessor processor);

    public abstract void OnFixedUpdate(ProcedureProcessor processor);

    public abstract void OnLateUpdate(ProcedureProcessor processor);

    public abstract void OnExit(ProcedureProcessor processor);

    public abstract void OnRemove(ProcedureProcessor processor);

    /// <summary>
    /// Switches at once: for a known class, the current procedure's OnExit and the next one's
    /// OnEnter have run when this returns.
    /// </summary>
    protected static void ChangeState(ProcedureProcessor processor, Type stateType) => processor.ChangeNode(stateType);

    protected static void ChangeState<T>(ProcedureProcessor processor)
        where T : ProcedureNode => ChangeState(processor, typeof(T));
}
