namespace ClosePass.Desktop;

internal sealed class GpuTexture(Gpu gpu) : GpuCopy<Texture>
{
    private const float Anisotropy = 8f;

    public uint Handle { get; } = gpu.CreateTexture();

    /// <summary>Whether the interface has shown it; such pictures are small and come back often.</summary>
    public bool ServesInterface { get; set; }

    public override void Upload(Texture asset)
    {
        // A texture that has changed will change again, and its mipmaps would have to be made each time.
        bool hasMipmaps = asset.HasMipmaps && asset.Version == 0;

        // A driver sizes the storage by the filter that is set when the pixels come: with a mipmap filter it makes
        // room for the smaller copies at once, where it would otherwise make all of the storage again to add them,
        // holding the picture three times for a moment (on the CPU, and twice on the GPU).
        gpu.BindForEditing(Handle);
        gpu.SetTextureParameter(GLEnum.TextureMinFilter, hasMipmaps ? MipmapFilter : GLEnum.Linear);
        var bitmap = asset.Data;
        gpu.FillTexture(Handle, bitmap.Width, bitmap.Height, bitmap.GetPixels());
        GC.KeepAlive(bitmap);
        gpu.SetTextureParameter(GLEnum.TextureWrapS, asset.RepeatsAcross ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gpu.SetTextureParameter(GLEnum.TextureWrapT, asset.RepeatsDown ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (hasMipmaps)
            AddMipmaps();
    }

    private GLEnum MipmapFilter => gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;

    public override void Dispose() => gpu.DeleteTexture(Handle);

    private void AddMipmaps()
    {
        gpu.MakeMipmaps(Handle);
        if (gpu.HasAnisotropy && !gpu.IsSoftware)
            gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }
}
