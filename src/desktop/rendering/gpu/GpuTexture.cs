using System.Runtime.InteropServices;
using SkiaSharp;

namespace ClosePass.Desktop;

internal sealed class GpuTexture(Gpu gpu) : GpuCopy<Texture>
{
    private const float Anisotropy = 8f;

    /// <summary>About what a band of a picture that comes in bands holds on the CPU.</summary>
    private const int BandBytes = 2 << 20;

    private int bandTop;

    /// <summary>
    /// The first smaller copy of a picture that comes in bands, made band by band on a software renderer, so that the
    /// whole picture need never be read back to make its mipmaps; none where a side is odd.
    /// </summary>
    private nint firstCopy;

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
        Finish(asset, hasMipmaps, bitmap.GetPixels());
        GC.KeepAlive(bitmap);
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
            bool hasMipmaps = PrepareStorage(asset);
            gpu.FillTexture(Handle, asset.Width, asset.Height, pixels: 0);
            if (hasMipmaps && gpu.IsSoftware && asset.Width % 2 == 0 && asset.Height % 2 == 0)
                firstCopy = Allocate(asset.Width / 2 * (asset.Height / 2) * 4);
        }

        using (var band = Band.Result)
        {
            gpu.FillTextureRows(Handle, bandTop, band.Width, band.Height, band.GetPixels());
            HalveBand(band);
            bandTop += band.Height;
        }

        if (bandTop < asset.Height)
        {
            Band = PaintBand(asset);
            return false;
        }

        Band = null;
        Finish(asset, HasMipmaps(asset), pixels: 0);
        ForgetFirstCopy();
        return true;
    }

    public override void Dispose()
    {
        // A band still being painted is let go of once it is done.
        Band?.ContinueWith(painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        ForgetFirstCopy();
        gpu.DeleteTexture(Handle);
    }

    // A texture that has changed will change again, and its mipmaps would have to be made each time.
    private static bool HasMipmaps(Texture asset) => asset.HasMipmaps && asset.Version == 0;

    /// <summary>A band's rows start and end on even rows, so the rows of the first copy that it makes are whole.</summary>
    private unsafe void HalveBand(SKBitmap band)
    {
        if (firstCopy == 0)
            return;

        int halfWidth = band.Width / 2;
        int bytes = band.Width * band.Height * 4;
        var rows = new Span<byte>((byte*)firstCopy + (bandTop / 2 * halfWidth * 4), halfWidth * (band.Height / 2) * 4);
        SmallerCopies.Halve(new ReadOnlySpan<byte>((void*)band.GetPixels(), bytes), band.Width, band.Height, rows, halfWidth, band.Height / 2);
    }

    private static unsafe nint Allocate(int bytes) => (nint)NativeMemory.Alloc((nuint)bytes);

    private unsafe void ForgetFirstCopy()
    {
        NativeMemory.Free((void*)firstCopy);
        firstCopy = 0;
    }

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

    /// <param name="pixels">The whole picture's, if they are at hand.</param>
    private void Finish(Texture asset, bool hasMipmaps, nint pixels)
    {
        gpu.BindForEditing(Handle);
        gpu.SetTextureParameter(GLEnum.TextureWrapS, asset.RepeatsAcross ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gpu.SetTextureParameter(GLEnum.TextureWrapT, asset.RepeatsDown ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (hasMipmaps)
            AddMipmaps(asset, pixels);
    }

    private GLEnum MipmapFilter => gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;

    private void AddMipmaps(Texture asset, nint pixels)
    {
        // A software renderer would compile a shader to make them, for each kind of size it meets.
        if (gpu.IsSoftware && pixels == 0 && firstCopy != 0)
            gpu.FillMipmaps(Handle, asset.Width / 2, asset.Height / 2, firstCopy, level: 1);
        else if (gpu.IsSoftware)
            gpu.FillMipmaps(Handle, asset.Width, asset.Height, pixels);
        else
            gpu.MakeMipmaps(Handle);

        if (gpu.HasAnisotropy && !gpu.IsSoftware)
            gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }
}
