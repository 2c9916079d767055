using System.Collections.Concurrent;
using SkiaSharp;

namespace ClosePass.Desktop;

/// <summary>Takes photographs for the threads that paint textures. Only the main thread may draw, so they queue.</summary>
internal sealed class Darkroom : IDisposable
{
    /// <summary>A photograph is drawn this many times too large, and shrunk: that smooths highlights as well as edges.</summary>
    private const int Oversize = 2;

    /// <summary>The size is the print's; the photograph is taken larger.</summary>
    private readonly ConcurrentQueue<(Photograph Photograph, SKSizeI Size, List<Mesh> Made, TaskCompletionSource<SKBitmap> Print)> orders = [];
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly Lock painting = new();
    private readonly Gpu gpu;
    private readonly GpuAssets assets;
    private readonly ScenePainter painter;
    private readonly DrawList list;

    public Darkroom(Gpu gpu, GpuAssets assets, ScenePainter painter)
    {
        (this.gpu, this.assets, this.painter) = (gpu, assets, painter);
        list = new DrawList(assets);
        Photograph.Developer = Order;
    }

    /// <summary>
    /// Takes at most one photograph, so that a screen of thumbnails does not stall a frame; none in a frame after the
    /// scene had to put off its own uploads, for a photograph's uploads use up the frame's time, and a row of them
    /// would keep the scene's pictures waiting on the CPU, and the scene incomplete, until the last was taken.
    /// </summary>
    public void Work()
    {
        if (assets.HasPutOffAny)
            return;

        if (orders.TryDequeue(out var order))
            order.Print.SetResult(Take(order.Photograph, order.Size, order.Made));
    }

    public void Dispose() => Photograph.Developer = null;

    private SKBitmap Order(Photograph photograph, int width, int height)
    {
        var size = new SKSizeI(width, height);
        if (Environment.CurrentManagedThreadId == mainThread)
            return Take(photograph, size, MakeProps(photograph));

        // One photograph at a time: a screen of cars would otherwise paint every car's blueprint at once, tens of
        // megabytes side by side. The main thread never waits here, for it is the one that takes them.
        lock (painting)
        {
            // Made here, on a painting thread, they do not hold up the main one.
            var made = MakeProps(photograph);

            // Meshing a car leaves megabytes of large arrays, which only a full collection takes; run beside the
            // game, it keeps a row of cars' pictures from piling them up.
            if (made.Count > 0)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

            var print = new TaskCompletionSource<SKBitmap>(TaskCreationOptions.RunContinuationsAsynchronously);
            orders.Enqueue((photograph, size, made, print));
            return print.Task.Result;
        }
    }

    /// <returns>The meshes that were made for the photograph.</returns>
    private List<Mesh> MakeProps(Photograph photograph)
    {
        List<Mesh> made = [];
        foreach (var prop in photograph.Props)
        {
            if (!prop.Mesh.IsReady && !made.Contains(prop.Mesh))
                made.Add(prop.Mesh);

            _ = prop.Mesh.Data;
            foreach (var texture in prop.Material.Textures)
            {
                if (!assets.Holds(texture))
                    _ = texture.Data;
            }
        }

        return made;
    }

    private SKBitmap Take(Photograph photograph, SKSizeI size, List<Mesh> made)
    {
        bool wasUnhurried = assets.IsUnhurried;
        assets.IsUnhurried = true;
        assets.IsPassingThrough = true;
        list.Gather(photograph);

        float distance = Vector3.Distance(photograph.Eye, photograph.Target);
        var pose = Viewpoint.PoseAt(photograph.Eye, Rotations.Look(photograph.Target - photograph.Eye));
        var view = new Viewpoint(
            pose, photograph.FieldOfView, size.Width / (float)size.Height, Near: distance / 20f, Far: distance * 50f,
            photograph.Atmosphere);
        using (var large = new RenderTarget(gpu, size.Width * Oversize, size.Height * Oversize, samples: 1))
        {
            painter.Draw(list, view.ForTexture(), large, Color.Clear, ShaderFeatures.Fine);
            list.Clear();
            assets.IsUnhurried = wasUnhurried;
            assets.IsPassingThrough = false;

            // A car's blueprint that only its photograph wanted goes at once, before the next photograph brings another.
            assets.EvictUnaskedFor();

            // So do the meshes made for it that no scene has drawn since: a screen of cars' pictures would otherwise
            // keep every car's shell in memory, which nothing reads again.
            foreach (var mesh in made)
            {
                if (!assets.Holds(mesh))
                    mesh.Unmake();
            }

            // Shrunk on the GPU, where a linear copy to half the size averages each four pixels, so that only the
            // small print is read back.
            using var print = new RenderTarget(gpu, size.Width, size.Height, samples: 1);
            large.CopyTo(print);
            return print.Read();
        }
    }
}
