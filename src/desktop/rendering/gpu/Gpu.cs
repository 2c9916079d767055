namespace ClosePass.Desktop;

/// <summary>The OpenGL context, and what kind of machine is behind it.</summary>
internal sealed class Gpu
{
    private const int EditingUnit = 15;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public Gpu(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareNames.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        MaxSamples = gl.GetInteger(GLEnum.MaxSamples);
        HasAnisotropy = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor draws the pixels, so that each one and each vertex counts.</summary>
    public bool IsSoftware { get; }

    public int MaxSamples { get; }

    public bool HasAnisotropy { get; }

    public int DrawCalls { get; set; }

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

    /// <summary>Binds a texture where no shader looks, so that an upload between two draws disturbs neither.</summary>
    public void BindForEditing(uint texture) => BindTexture(EditingUnit, texture);

    /// <summary>A new texture, bound, filtered linearly and clamped at its edges.</summary>
    public uint CreateTexture()
    {
        uint texture = Gl.GenTexture();
        BindForEditing(texture);
        SetTextureParameter(GLEnum.TextureMinFilter, GLEnum.Linear);
        SetTextureParameter(GLEnum.TextureMagFilter, GLEnum.Linear);
        SetTextureParameter(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        SetTextureParameter(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetTextureParameter(GLEnum parameter, GLEnum value) =>
        Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    /// <summary>Gives the bound texture its RGBA pixels, or with a null pointer only its size.</summary>
    public unsafe void FillTexture(int width, int height, nint pixels) =>
        Gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte,
            (void*)pixels);
}
