namespace Nivra;

/// <summary>
/// The base of every module. It is listed with <see cref="Main"/> from its creation to its destruction, so an
/// override of either notice must call the base.
/// </summary>
public abstract class FrameworkComponent : Component
{
    internal bool WasInitialised { get; set; }

    /// <summary>Runs once, when every module exists and those listed before this one are initialised.</summary>
    public virtual void OnInit() { }

    protected override void OnCreate() => Main.Register(this);

    protected override void OnDestroy() => Main.UnRegister(this);
}
