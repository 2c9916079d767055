namespace ClosePass.Engine;

/// <summary>What only the host can do for the game.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    float DotsPerInch { get; }

    /// <summary>Whether the machine has any network at all; not whether a given host answers.</summary>
    bool HasNetwork { get; }

    /// <summary>Whether anyone sees and hears the game. Without an audience, preparing pictures and sounds is waste.</summary>
    bool HasAudience { get; }

    void OpenUrl(string url);

    /// <summary>The frame that was just drawn; null where nothing draws. Ask at the end of a frame.</summary>
    Texture? CaptureScreen();
}

/// <summary>The device of a world without a window.</summary>
public class SilentDevice : IDevice
{
    public virtual int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public virtual float DotsPerInch => 96f;

    public virtual bool HasNetwork => false;

    public virtual bool HasAudience => false;

    public virtual void OpenUrl(string url) => Log.Info($"There is no browser to open {url} in.");

    public virtual Texture? CaptureScreen() => null;
}
