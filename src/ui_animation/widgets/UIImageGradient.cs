/*
 * Colours each point by its height within the extent of the whole mesh, so the quads of a sliced
 * graphic share one gradient.
 */
namespace Glintra;

/// <summary>Replaces a graphic's colour by a blend from its bottom to its top.</summary>
public sealed class UIImageGradient : MeshEffect
{
    private const float Levels = byte.MaxValue;

    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    public override void Modify(UiMesh mesh)
    {
        if (mesh.Points.IsEmpty)
            return;

        var extent = mesh.Points.Extent();
        var (bottom, top) = (InLevels(bottomColor), InLevels(topColor));
        foreach (ref var point in mesh.Points)
        {
            float height = Maths.InverseLerp(extent.Y, extent.Max.Y, point.Position.Y);
            // The blend is cut to whole levels: halfway from 0 to 255 is 127.5, which becomes 127
            // before the division.
            point.Color = Color.From(Vector4.Truncate(bottom + (top - bottom) * height) / Levels);
        }
    }

    private static Vector4 InLevels(Color color) =>
        Vector4.Round(Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * Levels);
}
