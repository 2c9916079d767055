namespace Glintra;

/// <summary>Jitters each corner of each character of a label.</summary>
public sealed class TextShake : MeshEffect
{
    private static readonly int[] Corners = [Quads.BottomLeft, Quads.TopRight, Quads.TopLeft, Quads.BottomRight];

    internal float _power;

    /// <summary>The seconds for which a jitter is held; 0 changes it every frame.</summary>
    internal float _updateInterval;

    private float _time;
    private int jitter;

    public override void Modify(UiMesh mesh)
    {
        int draw = 0;
        float Offset() => Maths.Lerp(-_power, _power, Noise.Hash(jitter, draw++));

        for (int i = 0; i < mesh.QuadCount; i++)
        {
            foreach (int corner in Corners)
                mesh.Quad(i).MoveCorner(corner, new Vector2(Offset(), Offset()));
        }
    }

    protected override void OnFrame()
    {
        if (_time < _updateInterval)
        {
            _time += Time.Delta;
            return;
        }

        _time -= MathF.Max(_updateInterval, 0f);
        jitter++;
    }
}
