/*
 * Holds one current state and moves it along transitions whose conditions come true. At and Any
 * register the transitions, Init enters the first state, and Tick then asks ChooseTransition for a
 * move, has Init carry it out and ticks the resulting state. Before Init and after Exit there is
 * no current state to tick, though an Any transition can still start the machine.
 */
namespace Nivra;

/// <summary>States with guarded transitions. Its owner calls <see cref="Tick"/> and <see cref="FixedTick"/>.</summary>
public sealed class StateMachine : ISubStateMachine
{
    /// <summary>
    /// Shared by all machines, so nothing may be added to it; At writes only to lists held in
    /// _transitions.
    /// </summary>
    private static readonly List<Transition> EmptyTransitions = [];

    private readonly Dictionary<IState, List<Transition>> _transitions = [];
    private readonly List<Transition> _anyTransitions = [];
    private List<Transition> _currentTransitions = EmptyTransitions;
    private IState? _currentState;

    public void Add(IState state) => _transitions.TryAdd(state, []);

    public void Add(params IEnumerable<IState> states)
    {
        foreach (var state in states)
            Add(state);
    }

    public void At(IState from, IState to, Func<bool> condition)
    {
        Add(from);
        _transitions[from].Add(new Transition(from, to, condition));
    }

    /// <summary>A transition that is tried from every other state, before that state's own.</summary>
    public void Any(IState to, Func<bool> condition) => _anyTransitions.Add(new Transition(null, to, condition));

    public void Init(IState state)
    {
        // OnExit runs while the old state is still current, OnEnter once the new one is. Init with
        // the current state exits and enters it again.
        _currentState?.OnExit();
        _currentState = state;
        // This is the registered list itself, so a later At from this state counts from the next
        // Tick; a state not registered by now needs another Init first.
        _currentTransitions = _transitions.GetValueOrDefault(state, EmptyTransitions);
        state.OnEnter();
    }

    /// <summary>Takes at most one transition; a new state is entered and ticked in the same call.</summary>
    public void Tick()
    {
        if (ChooseTransition() is { } transition)
            Init(transition.To);

        _currentState?.Tick();
    }

    public void FixedTick() => _currentState?.FixedTick();

    public void Exit()
    {
        _currentState?.OnExit();
        Forget();
    }

    public void Remove(IState state) => _transitions.Remove(state);

    /// <summary>Forgets everything without telling the current state.</summary>
    public void RemoveAll()
    {
        _transitions.Clear();
        _anyTransitions.Clear();
        Forget();
    }

    public List<IState> GetStates() => [.. _transitions.Keys];

    public IState? GetCurrentState() => _currentState;

    public Color GetGizmoColor() => _currentState?.GizmoState() ?? Color.Black;

    string ISubStateMachine.GetCurrentStateName() => _currentState?.GetType().Name ?? "No State";

    private void Forget()
    {
        _currentState = null;
        _currentTransitions = EmptyTransitions;
    }

    private Transition? ChooseTransition()
    {
        foreach (var transition in _anyTransitions)
        {
            // A target that is already current is passed over; otherwise a condition that stays
            // true would re-enter its state on each Tick.
            if (transition.Condition() && transition.To != _currentState)
                return transition;
        }

        return _currentTransitions.Find(static transition => transition.Condition());
    }

    private sealed record Transition(IState? From, IState To, Func<bool> Condition);
}
