using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ClosePass.Desktop;

/// <summary>A mesh at a pose, or else some quads.</summary>
internal readonly record struct DrawItem(Material Material, float Distance)
{
    public GpuMesh? Mesh { get; init; }

    public QuadRenderer? Quads { get; init; }

    public Matrix4x4 Pose { get; init; }

    public Color Tint { get; init; }

    public float Glow { get; init; }
}

/// <summary>What one picture shows, in the order in which it is best drawn.</summary>
internal sealed class DrawList(GpuAssets assets)
{
    /// <summary>In a reflection or a shadow, a mesh is as simple as if it were this many metres further away.</summary>
    private const float CoarseningDistance = 30f;

    /// <summary>Beyond this many metres nothing casts a real shadow.</summary>
    private const float CasterReach = 70f;

    private readonly List<DrawItem> solids = [];
    private readonly List<DrawItem> seeThrough = [];
    private readonly List<DrawItem> casters = [];

    public Span<DrawItem> Solids => CollectionsMarshal.AsSpan(solids);

    public Span<DrawItem> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public Span<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>The level of a mirror floor that is in view, if any is.</summary>
    public float? MirrorHeight { get; private set; }

    /// <summary>Asks for everything that the stage has, in view or not, so that it is ready when it comes into view.</summary>
    public void Gather(Stage stage, in Viewpoint view, QualityProfile profile, bool asReflection = false)
    {
        Clear();
        var frustum = new Frustum(view.WorldToClip);
        foreach (var renderer in stage.Renderers)
        {
            var material = renderer.Material;
            bool isOnFloor = material.Shading == Shading.MirrorFloor || material.Order < 0;
            bool isWanted = renderer.LeastQuality <= stage.Quality && Layers.Contains(view.LayerMask, renderer.Owner.Layer);
            if (!isWanted || (asReflection && isOnFloor))
                continue;

            bool isTextured = assets.HasTexturesOf(material);
            if (renderer is MeshRenderer meshes && FindBounds(meshes) is { } bounds && isTextured)
                Consider(meshes, bounds, view, frustum, profile.DetailReach, asReflection, stage.Shadows);
            else if (renderer is QuadRenderer quads && isTextured)
                seeThrough.Add(new DrawItem(material, Vector3.Distance(view.Eye, quads.Owner.Position)) { Quads = quads });
        }

        Sort();
    }

    public void Gather(Photograph photograph)
    {
        Clear();
        foreach (var prop in photograph.Props)
        {
            var item = new DrawItem(prop.Material, Vector3.Distance(photograph.Eye, prop.Pose.Translation));
            if (assets.Find(prop.Mesh) is { } ready && assets.HasTexturesOf(prop.Material))
                Add(item with { Mesh = ready, Pose = prop.Pose, Tint = prop.Tint, Glow = 1f });
        }

        Sort();
    }

    /// <summary>Also lets go of the assets, so that they can be collected.</summary>
    public void Clear()
    {
        solids.Clear();
        seeThrough.Clear();
        casters.Clear();
        MirrorHeight = null;
    }

    /// <summary>Cars first and the ground last, each from near to far: hidden pixels are then never shaded.</summary>
    private static (int, float) SolidOrder(in DrawItem item) => item.Material.Shading switch
    {
        Shading.CarPaint => (0, item.Distance),
        Shading.Ground or Shading.MirrorFloor => (2, item.Distance),
        _ => (1, item.Distance),
    };

    /// <summary>What covers goes from far to near. Light adds up in any order, so it is grouped by its texture.</summary>
    private static (int, int, float) SeeThroughOrder(in DrawItem item)
    {
        var material = item.Material;
        float place = material.Shading == Shading.Blended ? -item.Distance : RuntimeHelpers.GetHashCode(material.Texture);
        return (material.Order, (int)material.Shading * 2 + (item.Quads is null ? 0 : 1), place);
    }

    /// <summary>The box around the first level of detail that is ready, in the straight world.</summary>
    private Bounds? FindBounds(MeshRenderer renderer)
    {
        var first = renderer.Mesh is null ? null : assets.Find(renderer.Mesh);
        foreach (var level in renderer.DetailLevels)
        {
            var simpler = level.Mesh is null ? null : assets.Find(level.Mesh);
            first ??= simpler;
        }

        return first?.Bounds.Transformed(renderer.Owner.LocalToWorld);
    }

    private void Consider(
        MeshRenderer renderer, Bounds bounds, in Viewpoint view, in Frustum frustum, float detailReach, bool asReflection,
        bool withShadows)
    {
        float distance = Vector3.Distance(bounds.ClosestPoint(view.Eye), view.Eye);
        float fineDistance = distance / detailReach;
        float coarseDistance = fineDistance + CoarseningDistance;
        var item = new DrawItem(renderer.Material, distance)
        {
            Pose = renderer.Owner.LocalToWorld,
            Tint = renderer.Tint,
            Glow = renderer.Glow,
        };

        bool casts = withShadows && renderer.CastsShadow && distance < CasterReach;
        if (casts && MeshAt(renderer, coarseDistance) is { } caster)
            casters.Add(item with { Mesh = caster });

        bool isInView = frustum.MayShow(view.Bend?.Apply(bounds) ?? bounds);
        if (isInView && MeshAt(renderer, asReflection ? coarseDistance : fineDistance) is { } shown)
            Add(item with { Mesh = shown });
    }

    /// <summary>While the right level of detail is being made, the simplest one stands in.</summary>
    private GpuMesh? MeshAt(MeshRenderer renderer, float distance)
    {
        if (renderer.MeshAt(distance) is not { } wanted)
            return null;

        return assets.Find(wanted) ?? (renderer.MeshAt(float.MaxValue) is { } simplest ? assets.Find(simplest) : null);
    }

    private void Add(in DrawItem item)
    {
        (item.Material.IsSeeThrough ? seeThrough : solids).Add(item);
        if (item.Material.Shading == Shading.MirrorFloor)
            MirrorHeight = MathF.Max(MirrorHeight ?? float.MinValue, item.Pose.Translation.Y);
    }

    private void Sort()
    {
        Solids.Sort(static (a, b) => SolidOrder(a).CompareTo(SolidOrder(b)));
        SeeThrough.Sort(static (a, b) => SeeThroughOrder(a).CompareTo(SeeThroughOrder(b)));
    }
}
