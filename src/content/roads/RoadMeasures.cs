namespace ClosePass.Content;

/// <summary>Where things lie across one road piece. A piece runs from z = 0 to <see cref="PieceLength"/>.</summary>
public readonly record struct RoadMeasures(int Lanes)
{
    /// <summary>The length of one road piece in metres; the markings and lamps repeat within it.</summary>
    public const float PieceLength = 120f;

    public const float LaneWidth = 3.2f;

    /// <summary>The painted ground is this wide either side of the middle; beyond, its outer colour goes on.</summary>
    public const float PaintedHalfWidth = 24f;

    /// <summary>The ground mesh reaches this far either side; the sky picture's foreground takes over beyond.</summary>
    public const float GroundHalfWidth = 140f;

    /// <summary>The metres between two lamps on one side; the other side is offset by half.</summary>
    public const float LampSpacing = 30f;

    /// <summary>Four or six lanes; anything else is taken as four.</summary>
    public int LaneCount => Lanes == 6 ? 6 : 4;

    /// <summary>From the middle to the outer edge line.</summary>
    public float CarriagewayHalfWidth => LaneCount / 2 * LaneWidth;

    /// <summary>From the middle to the end of the asphalt, shoulder included.</summary>
    public float AsphaltHalfWidth => CarriagewayHalfWidth + 0.9f;

    /// <summary>From the middle to the road side of the barrier.</summary>
    public float BarrierX => AsphaltHalfWidth + 0.1f;

    /// <summary>From the middle to a lamp post's foot, behind the barrier.</summary>
    public float LampX => BarrierX + 1.3f;

    /// <summary>The lane middles from the left, as the lanes of a race have them.</summary>
    public IEnumerable<float> LaneMiddles
    {
        get
        {
            int count = LaneCount;
            return Enumerable.Range(0, count).Select(lane => (lane - (count - 1) / 2f) * LaneWidth);
        }
    }

    /// <summary>The lines between lanes, from the left; the middle one is the centre line.</summary>
    public IEnumerable<float> LaneBoundaries
    {
        get
        {
            float edge = CarriagewayHalfWidth;
            return Enumerable.Range(1, LaneCount - 1).Select(line => -edge + line * LaneWidth);
        }
    }

    /// <summary>The lamps of a piece: x of the foot, side (1 right, −1 left) and z.</summary>
    public IEnumerable<(float X, int Side, float Z)> Lamps
    {
        get
        {
            float x = LampX;
            return Shaping.Sides.SelectMany(side => Enumerable.Range(0, (int)(PieceLength / LampSpacing)).Select(i =>
                (side * x, side, i * LampSpacing + (side > 0 ? 8f : 8f + LampSpacing / 2f))));
        }
    }
}
