using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Nivra;

/// <summary>One HTTP request and, once it has been sent, its outcome.</summary>
public sealed class HttpExchange(HttpMethod method, string url, HttpContent? body = null)
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private static readonly Encoding StrictUtf8 = new UTF8Encoding(false, throwOnInvalidBytes: true);

    private static readonly HttpClient Client =
        new(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All, UseCookies = false })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };

    public string Url { get; } = url;

    /// <summary>They replace headers of the same names that the body brings along.</summary>
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>By the machine's clock, for the whole exchange.</summary>
    public TimeSpan Timeout { get; init; } = DefaultTimeout;

    /// <summary>The response's body.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why the request failed; null when it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>Sends the request off the main thread. A routine yields the result to wait for the outcome.</summary>
    internal Wait Send() => Wait.For(Task.Run(SendAndRecord));

    private async Task SendAndRecord()
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var request = BuildRequest();
            using var response = await Client.SendAsync(request, deadline.Token);
            if (!response.IsSuccessStatusCode)
                Error = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
            else if (method != HttpMethod.Delete)
                Text = StrictUtf8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token));
        }
        catch (Exception exception)
        {
            // Nobody awaits this task, so whatever went wrong must become the outcome.
            Error = deadline.IsCancellationRequested ? "Request timeout" : exception.Message;
        }
    }

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(method, new Uri(Url, UriKind.Absolute)) { Content = body };
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");

            if (!request.Headers.TryAddWithoutValidation(name, value) && body is not null)
                Replace(body.Headers, name, value);
        }

        return request;
    }

    private static void Replace(HttpHeaders headers, string name, string value)
    {
        headers.Remove(name);
        headers.TryAddWithoutValidation(name, value);
    }
}
