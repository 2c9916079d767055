namespace ClosePass.Engine;

/// <summary>Looks along its object's z. Screen points are in pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The one that the screen shows: the running camera without a target that has the greatest depth.</summary>
    public static Camera? Main => World.Current.Stage.MainCamera;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 1000f;

    /// <summary>Of equal depths, the camera that was enabled last is on top.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>A texture to draw to in place of the screen, from <see cref="CreateTarget"/>.</summary>
    public Texture? Target { get; set; }

    /// <summary>In place of the world's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public Vector2 PixelSize => Target is null ? App.ScreenSize : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    private Vector2 HalfViewAtOneMetre => new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView / 2f * Maths.DegreesToRadians);

    /// <summary>A texture that shows what its camera sees. Its own pixels stay empty.</summary>
    public static Texture CreateTarget(string name, int width, int height) => Texture.Painted(name, width, height, _ => { });

    /// <summary>Where a point is drawn, bend included: (0, 0) to (1, 1), and z in metres, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var drawn = World.Current.Stage.Bend?.Apply(point) ?? point;
        var local = Owner.InverseTransformDirection(drawn - Owner.Position);
        var onPlane = local.Z == 0f ? Vector2.Zero : local.XY() / local.Z;
        return new Vector3((onPlane / HalfViewAtOneMetre + Vector2.One) / 2f, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    /// <summary>The point that lies z metres in front of the camera. The bend is not undone.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var onPlane = (point.XY() * 2f - Vector2.One) * HalfViewAtOneMetre;
        return Owner.Position + Owner.TransformDirection(new Vector3(onPlane, 1f) * point.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1f));

    protected internal override void OnEnable() => World.Current.Stage.Cameras.Add(this);

    protected internal override void OnDisable() => World.Current.Stage.Cameras.Remove(this);
}
