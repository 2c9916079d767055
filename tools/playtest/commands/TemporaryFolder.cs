namespace ClosePass.Playtest;

/// <summary>An empty folder that is deleted afterwards: the data folder of a fresh install.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("close-pass-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
