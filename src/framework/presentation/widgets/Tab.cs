namespace Nivra;

/// <summary>A page of a <see cref="TabGroup"/>.</summary>
public abstract class Tab : Component
{
    public virtual void Initialize() { }

    public virtual void Active() { }

    public virtual void DeActive() { }
}
