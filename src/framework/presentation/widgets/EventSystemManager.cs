/*
 * Counts the inputs found when this component is created, adds an object with one if there are
 * none, and otherwise destroys the whole owner object of each after the first.
 */
namespace Nivra;

/// <summary>Keeps exactly one <see cref="UiInput"/> in the loaded scenes.</summary>
public sealed class EventSystemManager : Component
{
    protected override void OnCreate()
    {
        var found = Scenes.FindAll<UiInput>();
        if (found.Count == 0)
            new SceneObject("EventSystem").Add<UiInput>();

        if (found.Count <= 1)
            return;

        foreach (var extra in found.Skip(1))
            extra.Owner.Destroy();

        Logg.LogWarning("There is more than one event system: all but the first are destroyed.");
    }
}
