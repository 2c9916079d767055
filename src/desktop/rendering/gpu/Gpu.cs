namespace ClosePass.Desktop;

/// <summary>The OpenGL context, and what kind of machine is behind it.</summary>
internal sealed class Gpu
{
    private const int EditingUnit = 15;

    /// <summary>
    /// One: a pass may be drawn while the next is made ready. With two allowed, a race on a busy machine held as much
    /// as with no bound at all; with one it held 30 to 40 MiB less, and with none hardly less than with one, while the
    /// game thread waited longer beside a build.
    /// </summary>
    private const int MostPassesWaiting = 1;

    /// <summary>A pass that takes longer than this has gone wrong; the frame goes on without it.</summary>
    private const ulong LongestPassWait = 1_000_000_000;

    private readonly GpuLedger ledger = new();
    private readonly PassesInFlight<nint>? passes;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public Gpu(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareNames.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        MaxSamples = gl.GetInteger(GLEnum.MaxSamples);
        HasAnisotropy = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        gl.DepthFunc(DepthFunction.Lequal);

        // A GPU's driver bounds its own queue, which lives on the card; waiting here would only keep the processor
        // from running a frame ahead of it.
        if (IsSoftware)
            passes = new(MostPassesWaiting, MarkPass, WaitForPass);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor draws the pixels, so that each one and each vertex counts.</summary>
    public bool IsSoftware { get; }

    public int MaxSamples { get; }

    public bool HasAnisotropy { get; }

    public int DrawCalls { get; set; }

    /// <summary>What this context holds now; a count that keeps growing is a leak.</summary>
    public GpuCensus Census => ledger.Census;

    /// <summary>Call before binding a framebuffer to draw a new pass into (see <see cref="PassesInFlight{TFence}"/>).</summary>
    public void BeginPass() => passes?.Begin();

    public unsafe void DrawTriangles(int firstIndex, int indexCount)
    {
        Gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        DrawCalls++;
    }

    public void BindTexture(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>
    /// Leaves every texture unit empty. The driver lets a deleted texture's storage go only once no unit refers to it,
    /// and a loading screen draws with one unit: the others would keep the last scene's pictures until the next
    /// scene draws its own.
    /// </summary>
    public void UnbindTextures()
    {
        for (int unit = 0; unit <= EditingUnit; unit++)
            BindTexture(unit, 0);
    }

    /// <summary>Binds a texture where no shader looks, so that an upload between two draws disturbs neither.</summary>
    public void BindForEditing(uint texture) => BindTexture(EditingUnit, texture);

    /// <summary>A new texture, bound, filtered linearly and clamped at its edges.</summary>
    public uint CreateTexture()
    {
        uint texture = Gl.GenTexture();
        ledger.Texture(texture, bytes: 0);
        BindForEditing(texture);
        SetTextureParameter(GLEnum.TextureMinFilter, GLEnum.Linear);
        SetTextureParameter(GLEnum.TextureMagFilter, GLEnum.Linear);
        SetTextureParameter(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        SetTextureParameter(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetTextureParameter(GLEnum parameter, GLEnum value) =>
        Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    /// <summary>Binds the texture and gives it RGBA pixels, or with a null pointer only its size.</summary>
    public unsafe void FillTexture(uint texture, int width, int height, nint pixels)
    {
        BindForEditing(texture);
        Gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte,
            (void*)pixels);
        ledger.Texture(texture, width * height * 4L);
    }

    /// <summary>Binds the texture and writes RGBA pixels into its rows from <paramref name="top"/> on.</summary>
    public unsafe void FillTextureRows(uint texture, int top, int width, int rows, nint pixels)
    {
        BindForEditing(texture);
        Gl.TexSubImage2D(
            GLEnum.Texture2D, 0, 0, top, (uint)width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)pixels);
    }

    /// <summary>Binds the texture and gives it depths of 16 bits, undefined until something is drawn into it.</summary>
    public unsafe void FillDepthTexture(uint texture, int width, int height)
    {
        BindForEditing(texture);
        Gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)width, (uint)height, 0, GLEnum.DepthComponent,
            GLEnum.UnsignedShort, null);
        ledger.Texture(texture, width * height * 2L);
    }

    /// <summary>Makes the smaller copies of the bound texture from its picture.</summary>
    public void MakeMipmaps(uint texture)
    {
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        ledger.MipmapsAdded(texture);
    }

    public void DeleteTexture(uint texture)
    {
        Gl.DeleteTexture(texture);
        ledger.TextureDeleted(texture);
    }

    public uint CreateBuffer()
    {
        uint buffer = Gl.GenBuffer();
        ledger.Buffer(buffer, bytes: 0);
        return buffer;
    }

    /// <summary>Binds the buffer to the target and gives it new storage holding the items.</summary>
    public void FillBuffer<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage)
        where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, items, usage);
        ledger.Buffer(buffer, (long)items.Length * System.Runtime.CompilerServices.Unsafe.SizeOf<T>());
    }

    public void DeleteBuffer(uint buffer)
    {
        Gl.DeleteBuffer(buffer);
        ledger.BufferDeleted(buffer);
    }

    public uint CreateVertexArray()
    {
        ledger.VertexArrays(+1);
        return Gl.GenVertexArray();
    }

    public void DeleteVertexArray(uint layout)
    {
        Gl.DeleteVertexArray(layout);
        ledger.VertexArrays(-1);
    }

    public uint CreateFramebuffer()
    {
        ledger.Framebuffers(+1);
        return Gl.GenFramebuffer();
    }

    public void DeleteFramebuffer(uint frame)
    {
        Gl.DeleteFramebuffer(frame);
        ledger.Framebuffers(-1);
    }

    /// <summary>A bound renderbuffer with storage of that format for each pixel; 0 or 1 sample is a plain one.</summary>
    public uint CreateRenderbuffer(GLEnum format, int bytesPerSample, int width, int height, int samples)
    {
        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        ledger.Renderbuffer(buffer, (long)width * height * bytesPerSample * Math.Max(samples, 1));
        return buffer;
    }

    public void DeleteRenderbuffer(uint buffer)
    {
        Gl.DeleteRenderbuffer(buffer);
        ledger.RenderbufferDeleted(buffer);
    }

    public uint CreateProgram()
    {
        ledger.Programs(+1);
        return Gl.CreateProgram();
    }

    private nint MarkPass() => Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);

    private void WaitForPass(nint fence)
    {
        _ = Gl.ClientWaitSync(fence, SyncObjectMask.Bit, LongestPassWait);
        Gl.DeleteSync(fence);
    }
}
