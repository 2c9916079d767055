namespace Nivra;

/// <summary>Creates a child whose name must be the only one of its kind under its parent.</summary>
public static class Extensions
{
    /// <param name="namesake">Lends the new, empty object its name and nothing else.</param>
    /// <returns>With a logged error: null without a parent, or the child that has the name already.</returns>
    public static SceneObject? CreateSceneObject(this SceneObject namesake, SceneObject? parent)
    {
        if (!parent.IsAlive())
        {
            Log.Error("Parent is null");
            return null;
        }

        if (parent.Find(namesake.Name) is not { } existing)
            return ComponentExtensions.AddChild(parent, namesake.Name);

        Log.Error($"Scene object with name {namesake.Name} already exists in parent {parent.Name}");
        return existing;
    }
}
