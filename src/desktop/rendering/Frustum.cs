namespace ClosePass.Desktop;

/// <summary>The space that a picture shows.</summary>
internal readonly struct Frustum(in Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only for a box that lies wholly beyond one of the six planes.</summary>
    public bool MayShow(Bounds box)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            if (IsBehind(axes.W + axes[axis], box) || IsBehind(axes.W - axes[axis], box))
                return false;
        }

        return true;
    }

    private static bool IsBehind(Vector4 plane, Bounds box) =>
        Vector4.Dot(plane, new Vector4(box.Center, 1f)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) < 0f;
}
