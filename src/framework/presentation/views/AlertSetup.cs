namespace Nivra;

/// <summary>What an alert says and does. An empty text keeps the authored one; a button without an action is hidden.</summary>
public sealed class AlertSetup
{
    public string title = "";
    public string message = "";
    public Action? onOk;
    public Action? onCancel;

    /// <summary>Seconds of real time until it closes itself; 0 for never.</summary>
    public float timeHide;
}
