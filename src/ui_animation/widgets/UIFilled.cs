/*
 * Turns the fill amount into one edge across the extent of the whole mesh, then moves the points
 * beyond it onto that edge, quad by quad.
 */
namespace Glintra;

/// <summary>Cuts any graphic, a sliced one too, at a fill level. Its picture is cropped there, not squeezed.</summary>
public sealed class UIFilled : MeshEffect
{
    internal FillMethod m_fillMethod;
    internal bool m_isReverse;

    private float m_fillAmount = 1f;

    public enum FillMethod
    {
        /// <summary>
        /// The order matters, as the value indexes a vector: 0 is X and 1 is Y.
        /// </summary>
        HORIZONTAL,
        VERTICAL,
    }

    public float FillAmount
    {
        get => m_fillAmount;
        set => m_fillAmount = Maths.Clamp01(value);
    }

    public override void Modify(UiMesh mesh)
    {
        if (mesh.Points.IsEmpty)
            return;

        int axis = (int)m_fillMethod;
        var extent = mesh.Points.Extent();
        // For an extent of 0 to 200 and an amount of 0.25 the edge is at 50, or at 150 when
        // reversed.
        float edge = Maths.Lerp(extent.Min[axis], extent.Max[axis], m_isReverse ? 1f - m_fillAmount : m_fillAmount);
        for (int i = 0; i < mesh.QuadCount; i++)
            Cut(mesh.Quad(i), axis, edge);
    }

    private void Cut(Span<UiPoint> quad, int axis, float edge)
    {
        // Read before the loop moves these corners. In a quad from 40 to 80 with the edge at 50,
        // across is 0.25.
        var (low, high) = (quad[Quads.BottomLeft], quad[Quads.TopRight]);
        float across = Maths.InverseLerp(low.Position[axis], high.Position[axis], edge);
        float pictureAtEdge = Maths.Lerp(low.Uv[axis], high.Uv[axis], across);
        foreach (ref var point in quad)
        {
            if (m_isReverse ? point.Position[axis] >= edge : point.Position[axis] <= edge)
                continue;

            point.Position[axis] = edge;
            point.Uv[axis] = pictureAtEdge;
        }
    }
}
