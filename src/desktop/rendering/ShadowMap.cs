namespace ClosePass.Desktop;

/// <summary>The depths that the sun sees of the road just ahead of the camera.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Half the side of the square that is covered, in metres.</summary>
    private const float Reach = 36f;

    /// <summary>Half the depth that is covered along the sun's rays, in metres.</summary>
    private const float Thickness = 120f;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint frame;

    public ShadowMap(Gpu gpu, int size)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        Size = size;
        Depths = gpu.CreateTexture();
        gpu.FillDepthTexture(Depths, size, size);
        gpu.SetTextureParameter(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        frame = gpu.CreateFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, frame);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Depths, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public int Size { get; }

    public uint Depths { get; }

    /// <summary>From the world to the map. It follows the camera smoothly, as the cars that cast into it do.</summary>
    public Matrix4x4 Around(in Viewpoint view)
    {
        var centre = (view.Eye + view.Forward * Reach * 0.6f) with { Y = 0f };
        var sun = view.Atmosphere.SunDirection;
        Matrix4x4.Invert(Viewpoint.PoseAt(centre, Rotations.Look(-sun)), out var worldToSun);

        // A low sun sees the ground foreshortened, so the same ground needs less of the map's height.
        float height = Reach * MathF.Max(sun.Y, 0.2f);
        return worldToSun * Matrix4x4.CreateScale(1f / Reach, 1f / height, 1f / Thickness);
    }

    public void Begin()
    {
        gpu.BeginPass();
        gl.BindFramebuffer(GLEnum.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        gpu.DeleteFramebuffer(frame);
        gpu.DeleteTexture(Depths);
    }
}
