namespace Nivra;

/// <summary>
/// Between the world, the screen and a canvas. Every canvas lies over the screen, so an element's place in the world
/// is its place in pixels, and no camera stands between the two.
/// </summary>
public static class CanvasUtils
{
    public static bool IsPointerOverUI() => World.Current.Ui.IsPointerOver || IsPointerOverUIObject();

    public static bool IsPointerOverUIObject() => World.Current.Ui.HitTest(Input.PointerPosition) is not null;

    /// <summary>Where an element, or an object as that camera sees it, lies among the interface's elements.</summary>
    public static Vector3 FlexPosition(SceneObject target, Camera? uiCamera) =>
        ConvertToUICameraSpace(target, uiCamera, uiCamera);

    /// <summary>Where an element, or an object as the main camera sees it, lies among the interface's elements.</summary>
    /// <returns>Zero, with a warning, for an object behind the camera.</returns>
    public static Vector3 ConvertToUICameraSpace(SceneObject target, Camera? mainCamera, Camera? uiCamera)
    {
        if (target.GetRectTransform() is not null || mainCamera is null)
            return target.Position.WithZ(0f);

        var onScreen = mainCamera.WorldToScreen(target.Position);
        if (onScreen.Z >= 0f)
            return onScreen.WithZ(0f);

        Log.Warning("Object is behind the main camera, unable to convert position.");
        return Vector3.Zero;
    }

    /// <summary>As seen from the canvas's pivot.</summary>
    public static Vector2 WorldToCanvasPosition(UiRect canvas, Camera camera, Vector3 position) =>
        canvas.Area.Min + camera.WorldToViewport(position).XY() * canvas.Size;

    /// <summary>In the space of the object's parent, or of the object itself when it has none.</summary>
    public static Vector3 WorldToCanvasPosition(UiRect canvas, Camera camera, SceneObject target)
    {
        var onCanvas = new Vector3(WorldToCanvasPosition(canvas, camera, target.Position), 0f);
        return (target.Parent ?? target).InverseTransformPoint(canvas.Owner.TransformPoint(onCanvas));
    }

    /// <summary>Where one element's pivot lies as seen from another's.</summary>
    public static Vector2 SwitchToRectTransform(UiRect from, UiRect to) => to.FromScreen(from.Owner.Position.XY());

    public static Canvas? GetCanvas(SceneObject element) => element.GetInParents<Canvas>();

    /// <summary>Always null, since no canvas is drawn through a camera.</summary>
    public static Camera? GetCanvasCamera(SceneObject element) => null;
}
