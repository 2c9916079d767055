namespace Nivra;

/// <summary>The base of everything that travels on the <see cref="EventBusManager"/>.</summary>
public class GameEvent;
