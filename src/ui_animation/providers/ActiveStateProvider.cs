namespace Glintra;

/// <summary>Keeps another object active for as long as the tween between off and on is not at off.</summary>
public sealed class ActiveStateProvider : RangeProvider<bool>
{
    public SceneObject sceneObject = null!;

    private bool initialActive;

    protected override Tween Build()
    {
        initialActive = sceneObject.IsActiveSelf;
        sceneObject.SetActive(from);
        return Tween.Value(from ? 1f : 0f, to ? 1f : 0f, settings.duration, level => sceneObject.SetActive(level > 0f));
    }

    protected override void Restore() => sceneObject.SetActive(initialActive);
}
