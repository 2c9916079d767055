namespace ClosePass.Game;

/// <summary>The torque that one drivetrain part hands to the next in a physics step.</summary>
public sealed class Druvo_Output
{
    /// <summary>Newton metres.</summary>
    public float NM;
}

/// <summary>
/// Ties a drivetrain part to the parts downstream of it. The listeners are authored with the car, and a part that
/// splits its torque among several divides it by their number.
/// </summary>
public sealed class Druvo_Event_Output
{
    private readonly List<Action<Druvo_Output>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<Druvo_Output> listener) => listeners.Add(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(Druvo_Output output)
    {
        for (int i = 0; i < listeners.Count; i++)
            listeners[i](output);
    }
}
