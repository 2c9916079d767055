using SkiaSharp;

namespace ClosePass.Desktop;

/// <summary>A picture with depth that is drawn off screen, and can then be read as a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint plainFrame;
    private readonly uint drawnFrame;
    private readonly List<uint> storage = [];

    public RenderTarget(Gpu gpu, int width, int height, int samples)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        (Width, Height, Samples) = (width, height, samples);
        Color = gpu.CreateTexture();
        gpu.FillTexture(Color, width, height, pixels: 0);
        plainFrame = drawnFrame = gpu.CreateFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, plainFrame);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Color, 0);
        if (samples > 1)
        {
            drawnFrame = gpu.CreateFramebuffer();
            gl.BindFramebuffer(GLEnum.Framebuffer, drawnFrame);
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        }

        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The texture, which is up to date after <see cref="Resolve"/>.</summary>
    public uint Color { get; }

    /// <summary>The target itself when it has that form, and otherwise its replacement.</summary>
    public static RenderTarget Fit(RenderTarget? target, Gpu gpu, int width, int height, int samples)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (target is not null && (target.Width, target.Height, target.Samples) == (width, height, samples))
            return target;

        target?.Dispose();
        return new RenderTarget(gpu, width, height, samples);
    }

    /// <summary>The pixels of the bound framebuffer, in OpenGL's order: the bottom row first.</summary>
    public static unsafe SKBitmap ReadPixels(GL gl, int width, int height)
    {
        var bitmap = new SKBitmap(Texture.Format(width, height));
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        return bitmap;
    }

    public void Bind()
    {
        gpu.BeginPass();
        gl.BindFramebuffer(GLEnum.Framebuffer, drawnFrame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve()
    {
        if (drawnFrame != plainFrame)
            Copy(drawnFrame, plainFrame, Width, Height);
    }

    public void CopyToScreen(int width, int height) => Copy(plainFrame, to: 0, width, height);

    /// <summary>Fills another target with this one's picture, filtered linearly when their sizes differ.</summary>
    public void CopyTo(RenderTarget other) => Copy(plainFrame, other.plainFrame, other.Width, other.Height);

    public SKBitmap Read()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, plainFrame);
        return ReadPixels(gl, Width, Height);
    }

    public void Dispose()
    {
        gpu.DeleteFramebuffer(plainFrame);
        if (drawnFrame != plainFrame)
            gpu.DeleteFramebuffer(drawnFrame);

        gpu.DeleteTexture(Color);
        storage.ForEach(gpu.DeleteRenderbuffer);
    }

    private void Copy(uint from, uint to, int width, int height)
    {
        gpu.BeginPass();
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        var filter = width == Width ? GLEnum.Nearest : GLEnum.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    private void Attach(GLEnum attachment, GLEnum format)
    {
        // Both formats take four bytes a sample: the depths' three are padded.
        uint buffer = gpu.CreateRenderbuffer(format, bytesPerSample: 4, Width, Height, Samples > 1 ? Samples : 0);
        storage.Add(buffer);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
