namespace ClosePass.Game;

/// <summary>Measures what an object shows, as it would stand unturned.</summary>
public static class Druvo_GetBounds
{
    /// <summary>The centre of every mesh below the object and its largest extent (half the longest side).</summary>
    public static (Vector3 Center, float MaxExtent) GetBounds(SceneObject target)
    {
        var rotation = target.Rotation;
        target.Rotation = Quaternion.Identity;
        Bounds? combined = null;
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is null)
                continue;

            combined = combined is { } soFar ? soFar.Including(renderer.Bounds) : renderer.Bounds;
        }

        target.Rotation = rotation;
        if (combined is not { } bounds)
            return (target.Position, 0f);

        var extents = bounds.Extents;
        return (bounds.Center, MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z)));
    }

    /// <summary>The mesh with the most vertices below the object; none when it shows no mesh.</summary>
    public static Mesh? MaxBoundsExtentMesh(SceneObject target) =>
        target.GetAllInChildren<MeshRenderer>()
            .Select(renderer => renderer.Mesh)
            .OfType<Mesh>()
            .MaxBy(mesh => mesh.Data.Vertices.Length);
}
