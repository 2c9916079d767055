namespace ClosePass.Tests;

/// <summary>A machine whose network comes and goes, and that remembers the addresses it was asked to open.</summary>
public sealed class SwitchableDevice : SilentDevice
{
    private volatile bool isOnline;

    public override bool HasNetwork => isOnline;

    public List<string> Opened { get; } = [];

    public void SetOnline(bool online) => isOnline = online;

    public override void OpenUrl(string url) => Opened.Add(url);
}
