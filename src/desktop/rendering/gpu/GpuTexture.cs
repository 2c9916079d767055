namespace ClosePass.Desktop;

internal sealed class GpuTexture(Gpu gpu) : GpuCopy<Texture>
{
    private const float Anisotropy = 8f;

    public uint Handle { get; } = gpu.CreateTexture();

    /// <summary>Whether the interface has shown it; such pictures are small and come back often.</summary>
    public bool ServesInterface { get; set; }

    public override void Upload(Texture asset)
    {
        var bitmap = asset.Data;
        gpu.FillTexture(Handle, bitmap.Width, bitmap.Height, bitmap.GetPixels());
        GC.KeepAlive(bitmap);
        gpu.SetTextureParameter(GLEnum.TextureWrapS, asset.RepeatsAcross ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gpu.SetTextureParameter(GLEnum.TextureWrapT, asset.RepeatsDown ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gpu.SetTextureParameter(GLEnum.TextureMinFilter, GLEnum.Linear);

        // A texture that has changed will change again, and its mipmaps would have to be made each time.
        if (asset.HasMipmaps && asset.Version == 0)
            AddMipmaps();
    }

    public override void Dispose() => gpu.DeleteTexture(Handle);

    private void AddMipmaps()
    {
        gpu.MakeMipmaps(Handle);
        gpu.SetTextureParameter(
            GLEnum.TextureMinFilter, gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (gpu.HasAnisotropy && !gpu.IsSoftware)
            gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }
}
