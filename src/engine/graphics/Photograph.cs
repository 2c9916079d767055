using SkiaSharp;

namespace ClosePass.Engine;

/// <summary>A mesh in a <see cref="Photograph"/>.</summary>
public sealed record Prop(Mesh Mesh, Material Material, Matrix4x4 Pose)
{
    /// <inheritdoc cref="MeshRenderer.Tint"/>
    public Color Tint { get; init; } = Color.White;
}

/// <summary>Some meshes seen from one place, with smooth edges, on a transparent background.</summary>
/// <param name="FieldOfView">From the bottom of the picture to its top, in degrees.</param>
public sealed record Photograph(IReadOnlyList<Prop> Props, Vector3 Eye, Vector3 Target, float FieldOfView)
{
    public Atmosphere Atmosphere { get; init; } = Atmosphere.Studio;

    /// <summary>The host's way of drawing one at a width and a height, from any thread; null without a window.</summary>
    internal static Func<Photograph, int, int, SKBitmap>? Developer { get; set; }

    /// <summary>
    /// A texture that is photographed on first use. Another texture's painter may read its data and paint with it;
    /// the main thread must not wait for it, because that is the thread that takes the picture.
    /// </summary>
    /// <param name="arrange">Runs on any thread, like every maker of an asset.</param>
    /// <remarks>Once the GPU holds it, its pixels are let go of, and taken again only if the GPU's copy goes.</remarks>
    public static Texture Take(string name, int width, int height, Func<Photograph> arrange) =>
        new(name, width, height, () => Developer?.Invoke(arrange(), width, height) ?? Texture.Paint(width, height, _ => { }))
        {
            CanRemake = true,
        };
}
