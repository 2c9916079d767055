/*
 * Turns each HTTP verb's method into one HttpExchange and runs it as a routine. Send gives the
 * request the default headers and the time-out in force at that moment. Exchange then calls the
 * before hook, waits for the outcome, calls the after hook and finally invokes one callback,
 * taking a null Error as success.
 */
using System.Text;

namespace Nivra;

/// <summary>
/// Sends HTTP requests. Each call returns at once; later, on the main thread and whatever scene is loaded by then,
/// one callback gets the response's text or the reason for the failure.
/// </summary>
public class WebRequestManager : FrameworkComponent
{
    /// <summary>
    /// Names are compared without regard to case, so adding "accept" after "Accept" replaces the
    /// value instead of adding a second entry.
    /// </summary>
    private readonly Dictionary<string, string> _defaultHeaders = new(StringComparer.OrdinalIgnoreCase);

    public TimeSpan Timeout { get; set; } = HttpExchange.DefaultTimeout;

    public override void OnInit() { }

    public void AddDefaultHeader(string key, string value) => _defaultHeaders[key] = value;

    public void RemoveDefaultHeader(string key) => _defaultHeaders.Remove(key);

    public void Get(string url, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Send(HttpMethod.Get, url, null, onSuccess, onError);

    public void Post(
        string url,
        IEnumerable<KeyValuePair<string, string>> formData,
        Action<string>? onSuccess = null,
        Action<string>? onError = null) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(formData), onSuccess, onError);

    public void PostJson(string url, string jsonData, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Send(HttpMethod.Post, url, JsonBody(jsonData), onSuccess, onError);

    public void Put(string url, string jsonData, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Send(HttpMethod.Put, url, JsonBody(jsonData), onSuccess, onError);

    /// <summary>A success is reported with the empty text.</summary>
    public void Delete(string url, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Send(HttpMethod.Delete, url, null, onSuccess, onError);

    /// <summary>A bare download, without the default headers and the hooks. A failure is only logged.</summary>
    public void DownloadCSV(string url, Action<string>? callback) =>
        CSVDownloader.Download(url, Timeout, callback, line => Logg.LogError(line)).Run();

    /// <summary>
    /// Runs before the request is sent, so an override can still change request.Headers for this
    /// one exchange.
    /// </summary>
    protected virtual void OnBeforeRequest(HttpExchange request) =>
        Logg.Log("[WebRequestManager] Sending request to: " + request.Url);

    protected virtual void OnAfterRequest(HttpExchange request, bool isSuccess)
    {
        if (isSuccess)
            Logg.Log("[WebRequestManager] Request successful: " + request.Text);
        else
            Logg.LogError("[WebRequestManager] Request failed: " + request.Error);
    }

    /// <summary>
    /// Encoding the text to bytes here leaves the content type as bare application/json, without
    /// the charset parameter that StringContent adds by default.
    /// </summary>
    private static ByteArrayContent JsonBody(string json) =>
        new(Encoding.UTF8.GetBytes(json)) { Headers = { { "Content-Type", "application/json" } } };

    private void Send(HttpMethod method, string url, HttpContent? body, Action<string>? onSuccess, Action<string>? onError)
    {
        // The request enumerates its headers on a worker thread, so it gets its own copy; with a
        // shared dictionary, AddDefaultHeader could change it in mid-enumeration.
        var request = new HttpExchange(method, url, body) { Headers = new(_defaultHeaders), Timeout = Timeout };
        Exchange(request, onSuccess, onError).Run();
    }

    private IEnumerator<Wait> Exchange(HttpExchange request, Action<string>? onSuccess, Action<string>? onError)
    {
        OnBeforeRequest(request);
        // Exceptions, time-outs and non-success statuses are recorded in Error rather than thrown,
        // so the after hook runs for them too.
        yield return request.Send();

        OnAfterRequest(request, isSuccess: request.Error is null);
        if (request.Error is { } error)
            onError?.Invoke(error);
        else
            onSuccess?.Invoke(request.Text);
    }
}
