namespace Nivra;

/// <summary>Keeps its object across scene loads. With the switch set, only the first such object lives on.</summary>
public sealed class DontDestroy : Component
{
    internal bool _keepAcrossScenes;

    public static void KeepAcrossScenes(Component component) => component.Owner.KeepAcrossScenes();

    public void KeepObjectAcrossScenes() => KeepAcrossScenes(this);

    protected override void OnCreate()
    {
        if (!_keepAcrossScenes)
            return;

        if (Scenes.Find<DontDestroy>() == this)
            KeepObjectAcrossScenes();
        else
            Owner.Destroy();
    }
}
