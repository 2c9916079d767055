namespace ClosePass.Engine;

/// <summary>A component of the interface: it lives on an object with a <see cref="UiRect"/>, and adds one if need be.</summary>
public abstract class UiElement : Component
{
    public UiRect Box => field ??= Owner.Box();

    /// <summary>An override must call this.</summary>
    protected internal override void OnCreate() => _ = Box;
}
