namespace Nivra;

/// <summary>A component that <see cref="TickManager"/> ticks while it is enabled. Implement one tick interface.</summary>
public abstract class AutoRegisterTick : Component
{
    protected override void OnEnable() => Main.Tick.Register(this);

    // At the program's end the module may go first.
    protected override void OnDisable() => Main.Tick.IfAlive()?.Unregister(this);
}
