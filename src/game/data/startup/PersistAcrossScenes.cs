namespace ClosePass.Game;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
