namespace ClosePass.Desktop;

/// <summary>From where, and in what light, one picture is drawn.</summary>
/// <param name="Pose">From the camera's space to the world. A mirrored one turns every triangle over.</param>
internal readonly record struct Viewpoint(
    Matrix4x4 Pose, float FieldOfView, float Aspect, float Near, float Far, Atmosphere Atmosphere)
{
    public int LayerMask { get; init; } = Layers.Everything;

    public WorldBend? Bend { get; init; }

    /// <inheritdoc cref="Camera.OrthographicSize"/>
    public float OrthographicSize { get; init; }

    /// <inheritdoc cref="Camera.BackgroundColor"/>
    public Color Background { get; init; }

    /// <inheritdoc cref="Camera.FrameOnScreen"/>
    public float FrameScale { get; init; } = 1f;

    /// <inheritdoc cref="Camera.FrameOnScreen"/>
    public Vector2 FrameShift { get; init; }

    public bool IsMirrored => Pose.GetDeterminant() < 0f;

    public Vector3 Eye => Pose.Translation;

    public Vector3 Right => Pose.X.AsVector3();

    public Vector3 Up => Pose.Y.AsVector3();

    public Vector3 Forward => Pose.Z.AsVector3();

    public Matrix4x4 WorldToClip
    {
        get
        {
            Matrix4x4.Invert(Pose, out var worldToCamera);
            return worldToCamera * (OrthographicSize > 0f ? FlatProjection() : PerspectiveProjection()) * Framing();
        }
    }

    public static Viewpoint Of(Camera camera, Stage stage)
    {
        var (frameScale, frameShift) = camera.FrameOnScreen;
        return new(
            PoseAt(camera.Owner.Position, camera.Owner.Rotation), camera.FieldOfView, camera.Aspect, camera.NearPlane,
            camera.FarPlane, camera.Atmosphere ?? stage.Atmosphere)
        {
            LayerMask = camera.LayerMask,
            Bend = stage.Bend,
            Background = camera.BackgroundColor,
            OrthographicSize = camera.OrthographicSize,
            FrameScale = frameScale,
            FrameShift = frameShift,
        };
    }

    public static Matrix4x4 PoseAt(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>What a level mirror at that height shows, where the mirror is on screen.</summary>
    public Viewpoint MirroredAt(float height) =>
        this with { Pose = Pose * Matrix4x4.CreateReflection(new Plane(Vectors.Up, -height)) };

    /// <summary>OpenGL's pictures start at the bottom and ours at the top, so a texture is drawn upside down.</summary>
    public Viewpoint ForTexture() => this with { Pose = Matrix4x4.CreateScale(1f, -1f, 1f) * Pose };

    private Matrix4x4 PerspectiveProjection()
    {
        float zoom = 1f / MathF.Tan(FieldOfView / 2f * Maths.DegreesToRadians);
        return new Matrix4x4
        {
            M11 = zoom / Aspect,
            M22 = zoom,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1f,
            M43 = -2f * Far * Near / (Far - Near),
        };
    }

    /// <summary>Shrinks the clip space's x and y about its middle and moves them, as the camera's frame asks.</summary>
    private Matrix4x4 Framing() =>
        new()
        {
            M11 = FrameScale,
            M22 = FrameScale,
            M33 = 1f,
            M41 = FrameShift.X,
            M42 = FrameShift.Y,
            M44 = 1f,
        };

    private Matrix4x4 FlatProjection() =>
        Matrix4x4.CreateTranslation(0f, 0f, -(Far + Near) / 2f)
        * Matrix4x4.CreateScale(1f / (OrthographicSize * Aspect), 1f / OrthographicSize, 2f / (Far - Near));
}
