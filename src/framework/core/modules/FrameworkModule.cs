namespace Nivra;

/// <summary>A base for modules that are plain objects, ticked by whoever owns them.</summary>
public abstract class FrameworkModule
{
    public virtual int Priority => 0;

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}
