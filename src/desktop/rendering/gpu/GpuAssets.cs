using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace ClosePass.Desktop;

/// <summary>
/// Gets meshes and textures onto the GPU without stalling a frame: they are made in the background, and each frame
/// spends only a few milliseconds on uploading them.
/// </summary>
internal sealed class GpuAssets
{
    private static readonly TimeSpan FrameAllowance = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// A picture of the scene that nothing has asked for in this long is freed, if it can be painted again: a scene
    /// that is gone, or a car's blueprint once its photograph is taken.
    /// </summary>
    private static readonly TimeSpan UnaskedFor = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan EvictionInterval = TimeSpan.FromSeconds(1);

    /// <summary>Smaller pictures cost little to keep, and come and go often: the sparks of a crash, a popup's icons.</summary>
    private const long LeastEvictedBytes = 1 << 20;

    /// <summary>The interface keeps its pictures, unless they are larger than this and shown only once, as the splash.</summary>
    private const long MostKeptInterfaceBytes = 6 << 20;

    /// <summary>What the pictures being painted at once may hold between them; a larger one paints alone.</summary>
    private const long MostPaintingBytes = 12 << 20;

    private readonly List<(Texture Texture, Task Task, long Bytes)> paintings = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly ConditionalWeakTable<Task, object?> reportedFailures = [];
    private readonly Gpu gpu;
    private readonly GpuTexture white;
    private readonly Stopwatch spent = new();
    private int collectionsSeen;
    private long frameStarted;
    private long lastEviction;
    private bool isTrimDue;
    private bool isSettling;
    private bool isPuttingOff;

    public GpuAssets(Gpu gpu)
    {
        this.gpu = gpu;
        meshes = new(_ => new GpuMesh(gpu));
        textures = new(_ => new GpuTexture(gpu));
        white = new GpuTexture(gpu);
        white.Upload(Texture.Painted("White", 1, 1, canvas => canvas.Clear(SkiaSharp.SKColors.White)));
    }

    /// <summary>Whether something that was asked for since the frame began could not be had yet.</summary>
    public bool IsMissingAny { get; private set; }

    /// <summary>Whether the last frame put off an upload that was ready, for want of time.</summary>
    public bool HasPutOffAny { get; private set; }

    /// <summary>Lifts the limit on a frame's uploads.</summary>
    public bool IsUnhurried { get; set; }

    /// <summary>Whether what is asked for meanwhile is wanted only once, as a photograph's props are.</summary>
    public bool IsPassingThrough { get; set; }

    private bool HasTimeLeft => IsUnhurried || spent.Elapsed < FrameAllowance;

    public void BeginFrame()
    {
        IsMissingAny = false;
        HasPutOffAny = isPuttingOff;
        isPuttingOff = false;
        spent.Reset();
        frameStarted = Stopwatch.GetTimestamp();
        if (isTrimDue)
        {
            // A frame later the driver has let go of what the last scene's copies held.
            isTrimDue = false;
            NativeHeap.GiveBack();
        }

        if (Stopwatch.GetElapsedTime(lastEviction, frameStarted) > EvictionInterval)
        {
            EvictUnaskedFor();

            // What the driver's compiles and uploads let go of stays the program's, in holes and at the top of the
            // heap, until given back: 30 to 40 MB through a race. Once a second costs 1 to 3 ms, and a frame's
            // blocks at the top are taken from the system again once in that second.
            NativeHeap.GiveBack();
        }

        if (collectionsSeen == GC.CollectionCount(0))
            return;

        collectionsSeen = GC.CollectionCount(0);
        meshes.Sweep();
        textures.Sweep();
    }

    /// <summary>Frees the pictures of the scene that nothing has asked for in a while, and that can be painted again.</summary>
    public void EvictUnaskedFor() => Evict(unaskedSince: Stopwatch.GetTimestamp() - (long)(UnaskedFor.TotalSeconds * Stopwatch.Frequency), interfaceUnaskedSince: null);

    /// <summary>
    /// Frees the last scene's pictures before the new one asks for its own, so that the two are never held together,
    /// and whatever else the last scene held. A scene changes behind a loading screen, which hides the time this takes
    /// and the painting again of a picture that both scenes show.
    /// </summary>
    public void LeaveScene()
    {
        Evict(unaskedSince: Stopwatch.GetTimestamp(), interfaceUnaskedSince: frameStarted);

        // The old scene's meshes and textures are garbage now, and their GPU copies go with them.
        gpu.UnbindTextures();
        Tidy();
        isSettling = true;
    }

    /// <summary>
    /// At the end of a frame: once a new scene lacks nothing, what its making left behind is garbage, which no
    /// collection would come for soon, for a race makes little. It is taken while the loading screen still shows.
    /// </summary>
    public void EndFrame()
    {
        if (!isSettling || IsMissingAny)
            return;

        isSettling = false;
        Tidy();
    }

    private void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        meshes.Sweep();
        textures.Sweep();
        collectionsSeen = GC.CollectionCount(0);
        isTrimDue = true;
    }

    /// <returns>Null while it is not ready.</returns>
    public GpuMesh? Find(Mesh mesh) => Find<Mesh, MeshData, GpuMesh>(meshes, mesh);

    /// <returns>Plain white for no texture, and null for one that is not ready.</returns>
    public uint? Find(Texture? texture)
    {
        if (texture is null)
            return white.Handle;

        if (ComesInBands(texture))
            return FindInBands(texture)?.Handle;

        return Find<Texture, SkiaSharp.SKBitmap, GpuTexture>(textures, texture)?.Handle;
    }

    /// <summary>As <see cref="Find(Texture?)"/>, for a picture that the interface shows, which is kept.</summary>
    public uint? FindForInterface(Texture? texture)
    {
        uint? handle = Find(texture);
        if (handle is not null && texture is not null && textures.Find(texture) is { } copy)
            copy.ServesInterface = true;

        return handle;
    }

    public bool HasTexturesOf(Material material)
    {
        bool hasAll = true;
        foreach (var texture in material.Textures)
            hasAll &= Find(texture) is not null;

        return hasAll;
    }

    /// <summary>
    /// Whether the GPU holds the texture as it stands, so that its pixels need not be at hand. Any thread may ask.
    /// </summary>
    public bool Holds(Texture texture) =>
        textures.Find(texture)?.Version == texture.Version;

    /// <summary>Whether the GPU holds a copy of the mesh. Only the main thread may ask.</summary>
    public bool Holds(Mesh mesh) => meshes.Find(mesh) is not null;

    /// <summary>Starts painting the texture in the background, unless it is ready or needs no painting.</summary>
    public void Prepare(Texture texture)
    {
        if (!texture.IsReady && !Holds(texture) && !ComesInBands(texture))
            texture.Prepare();
    }

    /// <summary>Spends what is left of the frame's allowance on waiting: a small picture need not miss its first frame.</summary>
    public void WaitBrieflyFor(Texture texture)
    {
        if (texture.IsReady || Holds(texture) || ComesInBands(texture) || spent.Elapsed >= FrameAllowance / 2)
            return;

        spent.Start();
        Task.WaitAny([texture.Prepare()], FrameAllowance / 2);
        spent.Stop();
    }

    /// <param name="interfaceUnaskedSince">
    /// When a scene is left: the interface's pictures that nothing asked for since then go too, and so do the meshes
    /// that the scene drew. Its screens and its road do not come back before the next scene change.
    /// </param>
    private void Evict(long unaskedSince, long? interfaceUnaskedSince)
    {
        lastEviction = Stopwatch.GetTimestamp();

        // A mesh that only photographs have asked for is not drawn again: the showroom's cars come on their own.
        bool isLeavingScene = interfaceUnaskedSince is not null;
        meshes.Evict((_, copy) => copy.LastAsked == 0 || (isLeavingScene && copy.LastAsked < unaskedSince));
        textures.Evict((texture, copy) =>
        {
            long bytes = (long)texture.Width * texture.Height * 4;
            if (!texture.CanRemake || bytes < LeastEvictedBytes)
                return false;

            if (!copy.ServesInterface)
                return copy.LastAsked < unaskedSince;

            return bytes > MostKeptInterfaceBytes ? copy.LastAsked < unaskedSince : copy.LastAsked < interfaceUnaskedSince;
        });
    }

    /// <summary>
    /// Whether the picture goes to the GPU a band at a time: one that can be painted in bands, unless its pixels are at
    /// hand already or have been written into.
    /// </summary>
    private static bool ComesInBands(Texture texture) =>
        texture.Painting is not null && texture.Version == 0 && !texture.IsReady;

    private GpuTexture? FindInBands(Texture texture)
    {
        var copy = textures.Find(texture);
        if (copy?.Version is not null)
        {
            MarkAsked(copy);
            return copy;
        }

        if (copy?.Band is { IsFaulted: true } failed)
        {
            Watch(failed, texture.Name);
            return null;
        }

        if (!HasTimeLeft)
        {
            IsMissingAny = true;
            isPuttingOff = true;
            return null;
        }

        spent.Start();
        copy ??= textures.Get(texture);
        bool isWhole = copy.TakeBand(texture);
        spent.Stop();
        MarkAsked(copy);
        if (!isWhole)
        {
            IsMissingAny = true;
            return null;
        }

        copy.Version = texture.Version;
        return copy;
    }

    private TCopy? Find<TAsset, TData, TCopy>(GpuCache<TAsset, TCopy> cache, TAsset asset)
        where TAsset : Asset<TData>
        where TData : class
        where TCopy : GpuCopy<TAsset>
    {
        var copy = cache.Find(asset);
        if (copy?.Version == asset.Version)
        {
            MarkAsked(copy);
            return copy;
        }

        if (!asset.IsReady)
        {
            if (asset is Texture texture && !MayPaint(texture))
                IsMissingAny = true;
            else
                Watch(asset.Prepare(), asset.Name);

            return null;
        }

        // A change is uploaded at once: whoever made it is about to draw with it.
        if (copy is null && !HasTimeLeft)
        {
            IsMissingAny = true;
            isPuttingOff = true;
            return null;
        }

        spent.Start();
        copy = cache.Get(asset);
        copy.Version = asset.Version;
        copy.Upload(asset);

        // The GPU's copy now serves; what can be made again need not be kept twice.
        asset.Forget();
        spent.Stop();
        MarkAsked(copy);
        return copy;
    }

    private void MarkAsked<TAsset>(GpuCopy<TAsset> copy)
    {
        if (!IsPassingThrough)
            copy.LastAsked = frameStarted;
    }

    /// <summary>
    /// Whether a large picture may start painting now. A new scene asks for all of its pictures in its first frame,
    /// and painted side by side they would all hold their pixels at once; so they take turns, a few megabytes at a time.
    /// </summary>
    private bool MayPaint(Texture texture)
    {
        long bytes = (long)texture.Width * texture.Height * 4;
        if (bytes < LeastEvictedBytes)
            return true;

        paintings.RemoveAll(painting => painting.Texture.IsReady || painting.Task.IsCompleted);
        long busy = 0;
        foreach (var painting in paintings)
        {
            if (painting.Texture == texture)
                return true;

            busy += painting.Bytes;
        }

        if (busy > 0 && busy + bytes > MostPaintingBytes)
            return false;

        paintings.Add((texture, texture.Prepare(), bytes));
        return true;
    }

    private void Watch(Task preparation, string assetName)
    {
        if (!preparation.IsFaulted)
            IsMissingAny = true;
        else if (reportedFailures.TryAdd(preparation, null))
            Log.Exception(preparation.Exception.GetBaseException(), assetName);
    }
}
