namespace ClosePass.Content;

// Shapes that are sculpted as distance fields.
public sealed partial class MeshBuilder
{
    public void Field(Func<Vector3, float> distance, Bounds bounds, float cell, Surface surface) =>
        Field(distance, bounds, cell, (position, normal) => surface.At(position, normal));

    /// <summary>The skin of a distance field, which must be safe to call from several threads.</summary>
    /// <param name="distance">Negative inside. It may overstate the true distance by up to half.</param>
    /// <param name="bounds">Must hold the whole shape.</param>
    /// <param name="cell">About the length of a triangle's side.</param>
    /// <param name="makeVertex">Is given a point of the skin and its normal.</param>
    public void Field(
        Func<Vector3, float> distance, Bounds bounds, float cell, Func<Vector3, Vector3, Vertex> makeVertex) =>
        Append(new FieldMesher(distance, bounds, cell).Build(makeVertex));
}
