using SkiaSharp;

namespace ClosePass.Desktop;

internal sealed class GpuTexture(Gpu gpu) : GpuCopy<Texture>
{
    private const float Anisotropy = 8f;

    /// <summary>About what a band of a picture that comes in bands holds on the CPU.</summary>
    private const int BandBytes = 2 << 20;

    private int bandTop;

    public uint Handle { get; } = gpu.CreateTexture();

    /// <summary>Whether the interface has shown it; such pictures are small and come back often.</summary>
    public bool ServesInterface { get; set; }

    /// <summary>The band of a picture that comes in bands that is being painted; null before the first and after the last.</summary>
    public Task<SKBitmap>? Band { get; private set; }

    public override void Upload(Texture asset)
    {
        bool hasMipmaps = PrepareStorage(asset);
        var bitmap = asset.Data;
        gpu.FillTexture(Handle, bitmap.Width, bitmap.Height, bitmap.GetPixels());
        GC.KeepAlive(bitmap);
        Finish(asset, hasMipmaps);
    }

    /// <summary>
    /// Takes the next band of a picture that comes in bands once it is painted, and starts painting the band after it,
    /// so that the CPU never holds more than a band while the GPU fills.
    /// </summary>
    /// <returns>Whether the whole picture is in.</returns>
    public bool TakeBand(Texture asset)
    {
        if (Band is null)
        {
            bandTop = 0;
            Band = PaintBand(asset);
            return false;
        }

        if (!Band.IsCompletedSuccessfully)
            return false;

        // The storage is made with the first band, not before: a scene's first frame asks for all of its pictures,
        // while the driver still holds what the last scene's pictures took.
        if (bandTop == 0)
        {
            PrepareStorage(asset);
            gpu.FillTexture(Handle, asset.Width, asset.Height, pixels: 0);
        }

        using (var band = Band.Result)
        {
            gpu.FillTextureRows(Handle, bandTop, band.Width, band.Height, band.GetPixels());
            bandTop += band.Height;
        }

        if (bandTop < asset.Height)
        {
            Band = PaintBand(asset);
            return false;
        }

        Band = null;
        Finish(asset, HasMipmaps(asset));
        return true;
    }

    public override void Dispose()
    {
        // A band still being painted is let go of once it is done.
        Band?.ContinueWith(painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        gpu.DeleteTexture(Handle);
    }

    // A texture that has changed will change again, and its mipmaps would have to be made each time.
    private static bool HasMipmaps(Texture asset) => asset.HasMipmaps && asset.Version == 0;

    private Task<SKBitmap> PaintBand(Texture asset)
    {
        int top = bandTop;
        int steps = Math.Max(BandBytes / (asset.Width * 4 * Texture.BandStep), 1);
        int rows = Math.Min(steps * Texture.BandStep, asset.Height - top);
        return Task.Run(() => asset.PaintBand(top, rows));
    }

    /// <returns>Whether the picture gets mipmaps.</returns>
    private bool PrepareStorage(Texture asset)
    {
        // A driver sizes the storage by the filter that is set when the pixels come: with a mipmap filter it makes
        // room for the smaller copies at once, where it would otherwise make all of the storage again to add them,
        // holding the picture three times for a moment (on the CPU, and twice on the GPU).
        bool hasMipmaps = HasMipmaps(asset);
        gpu.BindForEditing(Handle);
        gpu.SetTextureParameter(GLEnum.TextureMinFilter, hasMipmaps ? MipmapFilter : GLEnum.Linear);
        return hasMipmaps;
    }

    private void Finish(Texture asset, bool hasMipmaps)
    {
        gpu.BindForEditing(Handle);
        gpu.SetTextureParameter(GLEnum.TextureWrapS, asset.RepeatsAcross ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gpu.SetTextureParameter(GLEnum.TextureWrapT, asset.RepeatsDown ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (hasMipmaps)
            AddMipmaps();
    }

    private GLEnum MipmapFilter => gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;

    private void AddMipmaps()
    {
        gpu.MakeMipmaps(Handle);
        if (gpu.HasAnisotropy && !gpu.IsSoftware)
            gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }
}
