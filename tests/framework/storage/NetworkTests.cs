/*
 * Exercises web requests, the CSV downloader, the online check and the CSV splitter. Requests go
 * to a loopback server that records what it received, and their callbacks fill answer or failure.
 * Because replies arrive from other threads, a test starts a request and then runs the world until
 * one of those fields or the downloader's state changes. The online check gets a replaced probe
 * instead, so no real host is contacted.
 */
namespace ClosePass.Tests;

public sealed class NetworkTests : WorldTest
{
    /// <summary>
    /// Null means no callback yet. An empty string is a valid reply, as for DELETE, so waits test
    /// for null.
    /// </summary>
    private string? answer;
    private string? failure;

    public NetworkTests()
        : base(new ConnectedDevice()) =>
        TestFramework.Start(ModuleType.WebRequestManager | ModuleType.NetworkManager);

    /// <summary>
    /// The POST form turns "A &amp; B" into A+%26+B. DELETE expects an empty text although the
    /// server sends the same body as for the others.
    /// </summary>
    [Theory]
    [InlineData("GET", null, "", "Grüße")]
    [InlineData("POST", "application/x-www-form-urlencoded", "car=A+%26+B", "Grüße")]
    [InlineData("PUT", "application/json", "{}", "Grüße")]
    [InlineData("DELETE", null, "", "")]
    public void ARequestCarriesItsBodyAndTheDefaultHeaders(string method, string? type, string body, string expected)
    {
        using var server = new LoopbackServer("Grüße");
        var web = Main.WebRequest;
        web.AddDefaultHeader("X-Player", "Ann");
        Action send = method switch
        {
            "GET" => () => web.Get(server.Address, Succeed),
            "POST" => () => web.Post(server.Address, [new("car", "A & B")], Succeed),
            "PUT" => () => web.Put(server.Address, "{}", Succeed),
            _ => () => web.Delete(server.Address, Succeed),
        };

        send();
        RunUntilOtherThreadsMake(() => answer is not null);

        Assert.Equal(expected, answer);
        // The recorded request starts with its request line and ends with its body, which is an
        // empty entry for GET and DELETE.
        Assert.Equal(($"{method} / HTTP/1.1", body), (server.Request[0], server.Request[^1]));
        Assert.Contains("X-Player: Ann", server.Request);
        Assert.Equal(type, ContentType(server));
    }

    [Fact]
    public void ADefaultContentTypeWinsOverTheBodysOwn()
    {
        using var server = new LoopbackServer("");
        Main.WebRequest.AddDefaultHeader("Content-Type", "text/plain");

        Main.WebRequest.PostJson(server.Address, "{}", Succeed);
        RunUntilOtherThreadsMake(() => answer is not null);

        Assert.Equal("text/plain", ContentType(server));
    }

    [Theory]
    [InlineData("error status", "404")]
    [InlineData("silence", "timeout")]
    [InlineData("refusal", "refused")]
    [InlineData("not text", "FF")]
    public void AFailureReachesOnlyTheErrorCallbackAndStillEndsADownloader(string trouble, string reason)
    {
        // A null body keeps the server silent until the timeout, and the single byte FF is not
        // valid UTF-8.
        using var server = trouble switch
        {
            "silence" => new LoopbackServer(200, null),
            "not text" => new LoopbackServer(200, [0xFF]),
            _ => new LoopbackServer(404, []),
        };
        // Closing the server first leaves an address on which nothing listens.
        if (trouble == "refusal")
            server.Dispose();

        var downloader = new SceneObject("Downloader").Add<CSVDownloader>();
        // Only the silent case shortens the timeouts; elsewhere 50 ms could expire before the
        // expected failure arrives.
        if (trouble == "silence")
            downloader.Timeout = Main.WebRequest.Timeout = TimeSpan.FromMilliseconds(50);

        Main.WebRequest.Get(server.Address, Succeed, error => failure = error);
        downloader.DownloadCSV(server.Address, Succeed);
        RunUntilOtherThreadsMake(() => failure is not null && !downloader.IsAlive());

        Assert.Null(answer);
        Assert.Contains(reason, failure);
        // One line comes from the plain request and one from the downloader, so a failure is
        // logged with or without an error callback.
        Assert.Equal(2, TakeErrors().Count(line => line.Contains(reason)));
    }

    /// <summary>
    /// An empty host list means offline without a single probe.
    /// </summary>
    [Theory]
    [InlineData(true, "silent", "replies")]
    [InlineData(false, "declines", "throws", "silent")]
    [InlineData(false)]
    public void OnlyAReplyToThePingMeansOnline(bool isOnline, params string[] hosts)
    {
        List<string> asked = [];
        var checker = Main.Network.Owner.Add<Nivra.InternetChecker>();
        checker._theListOfIPs = [.. hosts];
        checker.probe = host =>
        {
            asked.Add(host);
            // The "silent" task never completes, so the checker has to give up on it by itself,
            // while "throws" must count as no reply and not stop the round.
            return host switch
            {
                "silent" => new TaskCompletionSource<bool>().Task,
                "throws" => Task.FromException<bool>(new IOException()),
                _ => Task.FromResult(host == "replies"),
            };
        };

        RunUntil(() => Logged.Any(line => line.Contains("Is online: ")));

        Assert.Equal(isOnline, Main.Network.IsOnline);
        Assert.Equal(hosts, asked);
    }

    /// <summary>
    /// The output ends each cell with a bar and pads rows to the widest: "a,b" above a three-cell
    /// row prints as a|b||. A comma at the end of the line adds no cell, but a final line break
    /// adds an empty row.
    /// </summary>
    [Theory]
    [InlineData("a,b\nc,\"d,e\",f", "a|b||\nc|d,e|f|\n")]
    [InlineData("\"a \"\"b\"\"\",\"\",c", "a \"b\"||c|\n")]
    [InlineData(",a,", "|a|\n")]
    [InlineData("a\r\n", "a||\n||\n")]
    public void CsvTextIsSplitIntoAGrid(string text, string grid)
    {
        CSVReader.DebugOutputGrid(CSVReader.SplitCSVGrid(text));

        Assert.Equal(grid, Logged.Last());
    }

    /// <summary>
    /// Splitting into two parts at most keeps a value with spaces whole; without the header the
    /// result is null.
    /// </summary>
    private static string? ContentType(LoopbackServer server) =>
        server.Request.Find(line => line.StartsWith("Content-Type: ", StringComparison.Ordinal))?.Split(' ', 2)[1];

    private void Succeed(string text) => answer = text;

    private sealed class ConnectedDevice : SilentDevice
    {
        public override bool HasNetwork => true;
    }
}
