using System.IO.Compression;
using System.Text;

namespace ClosePass.Engine;

/// <summary>Assets in one zip file, read by their names as a <see cref="Texture"/>, a text or bytes.</summary>
public sealed class Bundle : IDisposable
{
    private readonly ZipArchive archive;

    private Bundle(ZipArchive archive) => this.archive = archive;

    /// <returns>Null when the file is missing or is no bundle.</returns>
    public static Task<Bundle?> OpenAsync(string path) => Task.Run(() => OrNull(() => new Bundle(ZipFile.OpenRead(path))));

    /// <returns>Null when there is no such asset, or it cannot be read as a <typeparamref name="T"/>.</returns>
    public Task<T?> LoadAsync<T>(string name)
        where T : class => Task.Run(() => OrNull(() => Read(name) is { } bytes ? Decode<T>(name, bytes) : null));

    public void Dispose()
    {
        lock (archive)
            archive.Dispose();
    }

    private static T? Decode<T>(string name, byte[] bytes)
        where T : class
    {
        if (typeof(T) == typeof(Texture))
            return Texture.Decode(name, bytes) as T;

        return typeof(T) == typeof(string) ? Encoding.UTF8.GetString(bytes) as T : bytes as T;
    }

    private static T? OrNull<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (
            exception is IOException or InvalidDataException or UnauthorizedAccessException or ObjectDisposedException)
        {
            return null;
        }
    }

    private byte[]? Read(string name)
    {
        lock (archive)
        {
            using var entry = archive.GetEntry(name)?.Open();
            using var copy = new MemoryStream();
            entry?.CopyTo(copy);
            return entry is null ? null : copy.ToArray();
        }
    }
}
