namespace ClosePass.Engine;

/// <summary>Gives the world its <see cref="Engine.Atmosphere"/> while it runs. Of several, the newest counts.</summary>
public sealed class Backdrop : Component
{
    public Atmosphere Atmosphere { get; set; } = new();

    protected internal override void OnEnable() => World.Current.Stage.Backdrops.Add(this);

    protected internal override void OnDisable() => World.Current.Stage.Backdrops.Remove(this);
}
