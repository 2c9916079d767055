using System.Globalization;

namespace Glintra;

/// <summary>
/// Plays a list of steps, forwards or in reverse. An animation step starts its tasks and goes straight on, so only
/// wait steps, which count real time, set things apart.
/// </summary>
public sealed partial class UISequencer : Component
{
    /// <summary>The length as authored; playing does not depend on it.</summary>
    public float TotalDuration;

    public Sequence[] AnimationSequence = [];

    /// <summary>Plays whenever the component is enabled. <see cref="Stop"/> ends only the tasks of such a play.</summary>
    public bool PlayOnStart;

    public Action? OnAnimationEnded;

    private readonly List<Routine> _routines = [];
    private readonly List<Action> atTimeEvents = [];
    private readonly List<float> atTimes = [];
    private bool _isSequencesInitialized;

    public void InitializeSequences() => Array.ForEach(AnimationSequence, step => step.Init());

    public void Play() => Begin(reversed: false);

    public void PlayReversed() => Begin(reversed: true);

    /// <summary>Leaves the properties where they are. Callbacks that were scheduled are still called.</summary>
    public void Stop()
    {
        _routines.ForEach(routine => routine.Stop());
        _routines.Clear();
    }

    /// <summary>Has a callback called some real seconds into the next play.</summary>
    public UISequencer AddFunctionAt(float time, Action callback)
    {
        atTimes.Add(time);
        atTimeEvents.Add(callback);
        return this;
    }

    protected override void OnCreate() => InitializeSequences();

    protected override void OnEnable()
    {
        if (PlayOnStart)
            StartRoutine(PlaySteps(reversed: false));
    }

    private static IEnumerator<Wait> CallAfter(float realSeconds, Action callback)
    {
        yield return Wait.RealSeconds(realSeconds);
        callback();
    }

    private void Begin(bool reversed)
    {
        if (!_isSequencesInitialized)
            InitializeSequences();

        _isSequencesInitialized = true;
        Stop();
        _routines.Add(StartRoutine(PlaySteps(reversed)));
    }

    private IEnumerator<Wait> PlaySteps(bool reversed)
    {
        foreach (var (time, callback) in atTimes.Zip(atTimeEvents))
            StartRoutine(CallAfter(time, callback));

        foreach (var step in reversed ? Enumerable.Reverse(AnimationSequence) : AnimationSequence)
        {
            if (step.SequenceType == Sequence.Type.Wait)
                yield return Wait.RealSeconds(step.Duration);
            else
                Perform(step, reversed);
        }

        OnAnimationEnded?.Invoke();
        atTimeEvents.Clear();
        atTimes.Clear();
    }

    private void Perform(Sequence step, bool reversed)
    {
        if (step.SequenceType == Sequence.Type.SetActive)
            step.Target?.SetActive(step.IsActivating != reversed);
        else if (step.SequenceType == Sequence.Type.BoundEvent)
            step.Event?.Invoke();
        else if (step.TargetComp.IsAlive())
            new StepAnimation(step, reversed, task => _routines.Add(StartRoutine(task))).Start(step.TargetComp.Owner);
        else
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Please assign Target for Sequence at {step.StartTime}s"));
    }
}
