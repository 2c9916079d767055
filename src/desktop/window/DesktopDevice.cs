using System.Net.NetworkInformation;

namespace ClosePass.Desktop;

/// <summary>The player's computer.</summary>
internal sealed class DesktopDevice : IDevice
{
    private const float StandardDotsPerInch = 96f;

    /// <summary>The world needs its device before there can be a window on it.</summary>
    public GameWindow? Window { get; set; }

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public float DotsPerInch => StandardDotsPerInch * (Window?.DisplayScale ?? 1f);

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public bool HasAudience => true;

    public void OpenUrl(string url)
    {
        // The system would run a program for some other kinds of address.
        bool isSafe = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "https" or "http" or "mailto";
        if (!isSafe || !SDL_OpenURL(address!.AbsoluteUri))
            Log.Warning($"The address \"{url}\" could not be opened.");
    }

    public Texture? CaptureScreen() => Window?.Capture();
}
