namespace ClosePass.Engine;

public static class UiObjects
{
    /// <summary>The object's rectangle; one that has none gets one.</summary>
    public static UiRect Box(this SceneObject owner) => owner.Get<UiRect>() ?? owner.Add<UiRect>();

    /// <summary>A child of no size in the middle of its parent.</summary>
    public static UiRect AddBox(this SceneObject parent, string name) => parent.AddChild(name).Add<UiRect>();
}
