namespace ClosePass.Engine;

/// <summary>A simpler mesh, or none at all, for when the nearest point of the object is that many metres away.</summary>
public readonly record struct DetailLevel(float Distance, Mesh? Mesh);

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer() : Renderer(Materials.Scenery)
{
    public Mesh? Mesh { get; set; }

    /// <summary>Nearest first. The distances are for <see cref="Quality.Med"/>; other qualities scale them.</summary>
    public DetailLevel[] DetailLevels { get; set; } = [];

    /// <summary>
    /// Nearer than this (scaled like <see cref="DetailLevels"/>) nothing is drawn. It lets a second renderer hold a
    /// simpler copy of a mesh that is changed in place, such as a dented body, and take over from the first at that
    /// distance: each renderer then keeps a mesh of its own to change.
    /// </summary>
    public float ShownFrom { get; set; }

    /// <summary>Multiplies the material's colour, so that cars of many colours share one material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Scales the self-lit parts: 0 puts the lamps out, 2 is a brake light.</summary>
    public float Glow { get; set; } = 1f;

    /// <summary>Whether it casts a real shadow when those are on. Scenery has its shadows baked, and leaves this off.</summary>
    public bool CastsShadow
    {
        get => field || Material.Shading == Shading.CarPaint;
        set;
    }

    /// <summary>The box around the mesh in the world. Reading it makes the mesh, so the rules should not.</summary>
    public Bounds Bounds => (Mesh?.Data.Bounds ?? default).Transformed(Owner.LocalToWorld);

    public Mesh? MeshAt(float distance)
    {
        if (distance < ShownFrom)
            return null;

        var chosen = Mesh;
        foreach (var level in DetailLevels)
        {
            if (distance >= level.Distance)
                chosen = level.Mesh;
        }

        return chosen;
    }
}

public static class MeshRendering
{
    /// <summary>Adds a renderer to the object; one object may carry several.</summary>
    public static MeshRenderer AddMesh(this SceneObject owner, Mesh mesh, Material material) =>
        owner.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = mesh;
            renderer.Material = material;
        });
}
