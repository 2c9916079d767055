namespace Nivra;

/// <summary>Downloads one text and then destroys its own object, whatever the outcome.</summary>
public sealed class CSVDownloader : Component
{
    public TimeSpan Timeout { get; set; } = HttpExchange.DefaultTimeout;

    /// <param name="callback">Not called when the download fails, which is logged.</param>
    public void DownloadCSV(string url, Action<string>? callback) => StartRoutine(DownloadOnce(url, callback));

    internal static IEnumerator<Wait> Download(
        string url, TimeSpan timeout, Action<string>? callback, Action<string> logError)
    {
        var request = new HttpExchange(HttpMethod.Get, url) { Timeout = timeout };
        yield return request.Send();

        if (request.Error is null)
            callback?.Invoke(request.Text);
        else
            logError("⚠️ Error downloading CSV: " + request.Error);
    }

    private IEnumerator<Wait> DownloadOnce(string url, Action<string>? callback)
    {
        string? text = null;
        yield return Wait.For(Download(url, Timeout, downloaded => text = downloaded, Log.Error));

        // Asked for first, so that a callback that throws leaves nothing behind.
        Owner.Destroy();
        if (text is not null)
            callback?.Invoke(text);
    }
}
