namespace ClosePass.Engine;

public abstract partial class Component
{
    /// <summary>Once, when the object is first active, even if the component is not enabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first tick, when everything that was built with it has been created.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each step of the physics, <see cref="Time.PhysicsStep"/> of game time apart.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines and the tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The world was suspended or resumed. Losing the window's focus is not a pause.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    protected internal virtual void OnLowMemory() { }

    internal virtual void OnLayerChanged() { }
}
