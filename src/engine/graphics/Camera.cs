namespace ClosePass.Engine;

/// <summary>Looks along its object's z. Screen points are in pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The one that the screen shows: the running camera that has the greatest depth.</summary>
    public static Camera? Main => World.Current.Stage.MainCamera;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Above 0 the camera has no perspective, and this is half the height of what it sees, in metres.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>What shows where nothing is drawn; clear leaves that to the fog.</summary>
    public Color BackgroundColor { get; set; }

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 1000f;

    /// <summary>Of equal depths, the camera that was enabled last is on top.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>In place of the world's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public Vector2 PixelSize => App.ScreenSize;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>
    /// The part of the screen, in pixels from the bottom left, that the field of view spans from its bottom to its top,
    /// about the frame's middle; what lies beyond the frame is drawn as well, at the same scale. Only its height and
    /// middle count. Empty, the field of view spans the whole screen.
    /// </summary>
    public Rect Frame { get; set; }

    /// <summary>What the frame does to the picture, in the screen's units of -1 to 1: it shrinks it about the middle
    /// by the scale, then moves it by the shift.</summary>
    public (float Scale, Vector2 Shift) FrameOnScreen
    {
        get
        {
            if (Frame.IsEmpty || PixelSize.Y <= 0f)
                return (1f, Vector2.Zero);

            return (Frame.Height / PixelSize.Y, Frame.Center / PixelSize * 2f - Vector2.One);
        }
    }

    /// <summary>Where a point is drawn, bend included: (0, 0) to (1, 1), and z in metres, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var drawn = World.Current.Stage.Bend?.Apply(point) ?? point;
        var local = Owner.InverseTransformDirection(drawn - Owner.Position);
        var halfView = HalfViewAt(local.Z);
        var fromMiddle = halfView.Y == 0f ? Vector2.Zero : local.XY() / halfView;
        var (scale, shift) = FrameOnScreen;
        return new Vector3((fromMiddle * scale + shift + Vector2.One) / 2f, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    /// <summary>The point that lies z metres in front of the camera. The bend is not undone.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var (scale, shift) = FrameOnScreen;
        var fromMiddle = (point.XY() * 2f - Vector2.One - shift) / scale;
        var onPlane = fromMiddle * HalfViewAt(point.Z);
        return Owner.Position + Owner.TransformDirection(new Vector3(onPlane, point.Z));
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1f));

    protected internal override void OnEnable() => World.Current.Stage.Cameras.Add(this);

    protected internal override void OnDisable() => World.Current.Stage.Cameras.Remove(this);

    private Vector2 HalfViewAt(float distance)
    {
        float widening = MathF.Tan(FieldOfView / 2f * Maths.DegreesToRadians);
        return new Vector2(Aspect, 1f) * (OrthographicSize > 0f ? OrthographicSize : distance * widening);
    }
}
