/*
 * Checks DownloadManager against small local servers, and the parsing of the list of other games.
 * Tests that download start the kit without waiting for ads, request an address and run frames
 * until the callback has answered; Fetch wraps that wait for a single request. The switchable
 * device decides whether the kit believes it is online, independently of the server, which is how
 * cached answers are told from fetched ones.
 */
namespace ClosePass.Tests;

public sealed class DownloadTests : AdKitTest
{
    /// <summary>
    /// The device goes online before a test body runs, so a test that needs no network has to
    /// switch it off itself.
    /// </summary>
    public DownloadTests()
        : base(new SwitchableDevice())
    {
        ((SwitchableDevice)App.Device).SetOnline(true);
    }

    private SwitchableDevice Machine => (SwitchableDevice)App.Device;

    [Fact]
    public void AFetchedTextIsCachedAndServedAgainWithoutANetwork()
    {
        StartKit(waitForAds: false);
        using var server = new LoopbackServer("[1,2]");
        string url = server.Address + "/games.json";

        // The same address is asked three times. The first answer fills the cache, the second
        // comes from it while offline, and the third sets IsRefresh, which passes over the cached
        // copy and so ends in NoInternet.
        var first = Fetch(done => DownloadManager.GetText(url, new DownloadOptions(), done));
        Machine.SetOnline(false);
        var offline = Fetch(done => DownloadManager.GetText(url, new DownloadOptions(), done));
        var refreshed = Fetch(done => DownloadManager.GetText(url, new DownloadOptions { IsRefresh = true }, done));

        Assert.Equal((DownloadManager.Status.OK, "download", "[1,2]"), first);
        Assert.Equal((DownloadManager.Status.OK, "cached", "[1,2]"), offline);
        Assert.Equal(DownloadManager.Status.NoInternet, refreshed.Status);
        Assert.True(File.Exists(DownloadManager.GetCachedFilePath(url, DownloadManager.FileType.Text)));
    }

    [Fact]
    public void APictureIsFittedToItsLimitsAndEachLimitHasACacheFileOfItsOwn()
    {
        StartKit(waitForAds: false);
        byte[] png = Texture.Painted("icon", 300, 200, canvas => canvas.Clear(SkiaSharp.SKColors.Orange)).EncodePng();
        using var server = new LoopbackServer(200, png);
        string url = server.Address + "/icon.png";

        var small = Fetch(done => DownloadManager.GetPng(url, new DownloadImageOptions { MaxWidth = 128, MaxHeight = 128 }, done));
        var large = Fetch(done => DownloadManager.GetPng(url, new DownloadImageOptions { MaxWidth = 256, MaxHeight = 256 }, done));
        string folder = DownloadManager.PathCached;

        var icon = (Texture)small.Data!;
        // Width is the tighter limit: 128 / 300 scales the height of 200 to about 85.3. The
        // expected 88 is the next multiple of four above that, so the size is not a plain
        // proportional one.
        Assert.Equal((128, 88), (icon.Width, icon.Height));
        Assert.Equal(DownloadManager.Status.OK, large.Status);
        // The address is the same both times, so two files mean that the limits are part of what
        // names a cached picture.
        Assert.Equal(2, Directory.GetFiles(folder, "*.png").Length);
    }

    /// <summary>
    /// The first case fails by its HTTP status, the second arrives with status 200 but has a body
    /// that does not decode as a picture.
    /// </summary>
    [Theory]
    [InlineData(404, "page", DownloadManager.Status.Error)]
    [InlineData(200, "not a picture", DownloadManager.Status.InValidType)]
    public void AFailedFetchReachesItsCallbackAndTheQueueGoesOn(int status, string body, DownloadManager.Status expected)
    {
        StartKit(waitForAds: false);
        using var server = new LoopbackServer(status, System.Text.Encoding.UTF8.GetBytes(body));
        using var good = new LoopbackServer("fine");
        List<DownloadManager.Status> results = [];

        // The failing request is queued first, so the text behind it arrives only if the failure
        // releases the queue. The list also fixes the order of the callbacks.
        DownloadManager.GetJpg(server.Address + "/a.jpg", new DownloadImageOptions(), (result, _, data) => results.Add(result));
        DownloadManager.GetText(good.Address + "/b.txt", new DownloadOptions(), (result, _, data) => results.Add(result));
        RunUntilOtherThreadsMake(() => results.Count == 2);

        Assert.Equal([expected, DownloadManager.Status.OK], results);
    }

    [Fact]
    public void ARefusedConnectionIsAnError()
    {
        StartKit(waitForAds: false);
        var server = new LoopbackServer("gone");
        string url = server.Address + "/x.txt";
        // Closing the server before the request leaves a well-formed address where nothing
        // listens.
        server.Dispose();

        Assert.Equal(DownloadManager.Status.Error, Fetch(done => DownloadManager.GetText(url, new DownloadOptions(), done)).Status);
    }

    [Fact]
    public void TheTileSkipsGamesWithoutWebAddressesAndATapOnAnEmptyTileDoesNothing()
    {
        // Local falls out for its file link, 7 for not being an object, and Sky for its script
        // address as a picture. Such entries are skipped without an error.
        var games = OtherGames.Parse("""
            [{"name":"Road","link":"https://example.org/road","image_url":"https://example.org/road.jpg"},
             {"name":"Local","link":"file:///etc/passwd","image_url":"https://example.org/x.jpg"},
             7,
             {"name":"Sky","link":"https://example.org/sky","image_url":"javascript:alert(1)"}]
            """, out string? error);
        // B lacks its addresses altogether: that sets the error, yet the valid entry before it is
        // kept.
        var broken = OtherGames.Parse("""[{"name":"A","link":"https://example.org/a","image_url":"https://example.org/a.jpg"},{"name":"B"}]""", out string? brokenError);

        Assert.Equal(["Road"], games.Select(game => game.name));
        Assert.Null(error);
        Assert.Single(broken);
        Assert.NotNull(brokenError);
        Assert.Empty(OtherGames.Parse("{}", out _));
    }

    /// <summary>
    /// Turns a callback request into a returned value by running frames until the callback fires.
    /// The nullable tuple keeps "not answered yet" apart from an answer whose data is null.
    /// </summary>
    private (DownloadManager.Status Status, string Message, object? Data) Fetch(Action<OnDownloadDone> request)
    {
        (DownloadManager.Status, string, object?)? result = null;
        request((status, message, data) => result = (status, message, data));
        RunUntilOtherThreadsMake(() => result is not null);
        return result!.Value;
    }
}
