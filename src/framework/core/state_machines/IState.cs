namespace Nivra;

public interface IState
{
    void OnEnter();

    void Tick();

    void FixedTick();

    void OnExit();

    /// <summary>The colour that stands for this state in a debug view.</summary>
    Color GizmoState() => Color.Clear;
}

public interface ISubStateMachine
{
    string GetCurrentStateName();
}
