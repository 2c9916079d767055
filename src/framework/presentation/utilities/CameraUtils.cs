namespace Nivra;

/// <summary>What a camera sees, and where screen points lie in the world.</summary>
public static class CameraUtils
{
    private const float ReferenceWidth = 1080f;
    private const float ReferenceHeight = 1920f;

    public enum LimitType
    {
        MaxLimitX,
        MinLimitX,
        MaxLimitY,
        MinLimitY,
    }

    public static float XScale => App.ScreenSize.X / ReferenceWidth;

    public static float YScale => App.ScreenSize.Y / ReferenceHeight;

    /// <summary>The width and height of a flat view in the world, as <see cref="SetSize"/> last gave it.</summary>
    private static ref Vector2 sizeCamera => ref World.Current.Shared<FlatView>().Size;

    public static float WorldWidth(Camera camera) => WorldHeight(camera) * camera.Aspect;

    public static float WorldHeight(Camera camera) => 2f * camera.OrthographicSize;

    public static void SetSize(Vector2 size) => sizeCamera = size;

    public static Vector2 GetSize() => sizeCamera;

    public static float GetLimitCamera(Vector3 position, LimitType limitType) => limitType switch
    {
        LimitType.MaxLimitX => GetBounds(position).Max.X,
        LimitType.MinLimitX => GetBounds(position).Min.X,
        LimitType.MaxLimitY => GetBounds(position).Max.Y,
        LimitType.MinLimitY => GetBounds(position).Min.Y,
        _ => 0f,
    };

    public static Bounds GetBounds(Vector3 position) => new(position.WithZ(0f), new Vector3(sizeCamera, 0f));

    /// <summary>The view has no depth, so only points at z = 0 can be in it.</summary>
    public static bool IsObjectVisibleOnCamera(Vector3 position, Vector3 point) => GetBounds(position).Contains(point);

    public static bool IsObjectVisibleOnCamera(Vector3 position, Bounds bounds) =>
        GetBounds(position).Contains(bounds.ClosestPoint(position).WithZ(0f));

    /// <summary>The point of the near plane that is drawn at a screen point.</summary>
    public static Vector3 GUIPositionToWorldPosition(Camera camera, Vector2 position) =>
        camera.ScreenToWorld(new Vector3(position, camera.NearPlane));

    public static Vector3 GUIDeltaToWorldDelta(Camera camera, Vector2 delta) =>
        GUIPositionToWorldPosition(camera, delta) - GUIPositionToWorldPosition(camera, Vector2.Zero);

    /// <summary>False when the renderer's box lies wholly outside one of the view's six sides.</summary>
    public static bool IsObjectVisible(Camera camera, MeshRenderer renderer)
    {
        var box = renderer.Bounds;
        return Sides(camera).All(side => Plane.DotCoordinate(side, box.Center + Vector3.CopySign(box.Extents, side.Normal)) >= 0f);
    }

    public static bool IsPointVisible(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: > 0f };

    public static bool IsTargetVisible(SceneObject target, Camera camera) =>
        Sides(camera).All(side => Plane.DotCoordinate(side, target.Position) >= 0f);

    public static Rect OrthographicVisibleRect(Camera camera)
    {
        var half = new Vector2(WorldWidth(camera), WorldHeight(camera)) / 2f;
        return Rect.Between(camera.Owner.Position.XY() - half, camera.Owner.Position.XY() + half);
    }

    public static void FocusOn2D(Camera camera, SceneObject target) =>
        camera.Owner.Position = target.LocalPosition.WithZ(camera.Owner.Position.Z);

    /// <summary>The six planes around the view, facing inwards.</summary>
    private static IEnumerable<Plane> Sides(Camera camera)
    {
        Vector3 Near(Vector2 corner) => camera.ViewportToWorld(new Vector3(corner, camera.NearPlane));
        Vector3 Far(Vector2 corner) => camera.ViewportToWorld(new Vector3(corner, camera.FarPlane));

        Vector2[] corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        for (int i = 0; i < corners.Length; i++)
            yield return Plane.CreateFromVertices(Near(corners[i]), Far(corners[i]), Far(corners[(i + 1) % corners.Length]));

        var forward = camera.Owner.Forward;
        yield return new Plane(forward, -Vector3.Dot(forward, Near(Anchor.Center)));
        yield return new Plane(-forward, Vector3.Dot(forward, Far(Anchor.Center)));
    }

    private sealed class FlatView
    {
        public Vector2 Size;
    }
}
