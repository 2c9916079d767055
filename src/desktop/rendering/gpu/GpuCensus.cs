namespace ClosePass.Desktop;

/// <summary>How many objects of each kind live on the GPU, and about how many bytes their storage takes.</summary>
public readonly record struct GpuCensus(
    int Textures, int Buffers, int VertexArrays, int Programs, int Framebuffers, int Renderbuffers, long Bytes)
{
    public IEnumerable<(string Name, long Value)> Counts() =>
    [
        ("textures", Textures), ("buffers", Buffers), ("vertex arrays", VertexArrays), ("shader programs", Programs),
        ("framebuffers", Framebuffers), ("renderbuffers", Renderbuffers),
    ];
}

/// <summary>Keeps the count of a <see cref="Gpu"/>'s objects as they are made and deleted.</summary>
internal sealed class GpuLedger
{
    private readonly Dictionary<uint, long> textureBytes = [];
    private readonly Dictionary<uint, long> bufferBytes = [];
    private readonly Dictionary<uint, long> renderbufferBytes = [];
    private int vertexArrays;
    private int programs;
    private int framebuffers;

    public GpuCensus Census => new(
        textureBytes.Count, bufferBytes.Count, vertexArrays, programs, framebuffers, renderbufferBytes.Count,
        textureBytes.Values.Sum() + bufferBytes.Values.Sum() + renderbufferBytes.Values.Sum());

    public void Texture(uint handle, long bytes) => textureBytes[handle] = bytes;

    public void TextureDeleted(uint handle) => textureBytes.Remove(handle);

    /// <summary>A chain of smaller copies adds a third.</summary>
    public void MipmapsAdded(uint handle) => textureBytes[handle] = textureBytes.GetValueOrDefault(handle) * 4 / 3;

    public void Buffer(uint handle, long bytes) => bufferBytes[handle] = bytes;

    public void BufferDeleted(uint handle) => bufferBytes.Remove(handle);

    public void Renderbuffer(uint handle, long bytes) => renderbufferBytes[handle] = bytes;

    public void RenderbufferDeleted(uint handle) => renderbufferBytes.Remove(handle);

    public void VertexArrays(int change) => vertexArrays += change;

    public void Programs(int change) => programs += change;

    public void Framebuffers(int change) => framebuffers += change;
}
