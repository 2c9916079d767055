/*
 * Works through a queue of requests, one routine at a time. Queue adds an item and starts the work
 * if nothing is running; Run then answers from the cache folder or fetches, reports to the
 * callback and calls StartNext for the next item. The HTTP work is done in Fetch, off the routine,
 * while decoding, resizing and writing to the cache happen in Handle once the bytes are there.
 * Failures travel as a Status and a message in a Result, not as exceptions.
 */
namespace Samvi;

/// <summary>Fetches texts and pictures one at a time, and keeps each in a cache folder, so that it shows again offline.</summary>
public sealed class DownloadManager : SdkSceneSingleton<DownloadManager>
{
    /// <summary>
    /// InValidType means that bytes arrived but could not be decoded as a picture; Exception means
    /// that handling them threw. NoInternet is kept apart from Error so that a caller can tell when
    /// a later try is worthwhile.
    /// </summary>
    public enum Status
    {
        OK = 0,
        Error = 1,
        NoInternet = 2,
        InValidType = 3,
        Exception = 4,
    }

    public enum FileType
    {
        Text = 0,
        ImagePng = 1,
        ImageJpg = 2,
    }

    /// <summary>
    /// A request that passes the 30 seconds ends in a TaskCanceledException, which Fetch turns into
    /// an error message.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    private readonly List<DownloadItem> _downloadList = [];
    private readonly Lock _objLock = new();
    private bool _isDownloading;

    public static string PathCached => Path.Combine(App.DataFolder, "cached");

    public static void GetText(string url, DownloadOptions? downloadOptions, OnDownloadDone? onDownloadDone) =>
        Queue(url, FileType.Text, downloadOptions, onDownloadDone);

    public static void GetPng(string url, DownloadImageOptions? downloadOptions, OnDownloadDone? onDownloadDone) =>
        Queue(url, FileType.ImagePng, downloadOptions, onDownloadDone);

    public static void GetJpg(string url, DownloadImageOptions? downloadOptions, OnDownloadDone? onDownloadDone) =>
        Queue(url, FileType.ImageJpg, downloadOptions, onDownloadDone);

    /// <summary>
    /// The address is hashed into a name that is valid for a file, and the extension follows the
    /// requested type. A picture fetched with limits is stored with them as suffix, such as
    /// "128_128", so looking it up without that suffix gives another path.
    /// </summary>
    public static string GetCachedFilePath(string url, FileType fileType, string? suffix = null)
    {
        string name = SdkEncryptionUtils.GenerateMD5(url);
        if (!string.IsNullOrEmpty(suffix))
            name += "_" + suffix;

        return Path.Combine(PathCached, $"{name}.{Extension(fileType)}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _isDownloading = false;
        _downloadList.Clear();
        CheckCacheFolder();
    }

    private static string Extension(FileType type) => type switch
    {
        FileType.Text => "txt",
        FileType.ImagePng => "png",
        FileType.ImageJpg => "jpg",
        _ => "",
    };

    private static void Queue(string url, FileType type, DownloadOptions? options, OnDownloadDone? onDone)
    {
        // A request without options, or one made before there is a kept instance, is dropped and
        // its callback is never called.
        if (options is null)
        {
            SdkLogger.LogError("DownloaOptions is null");
            return;
        }

        if (Instance is not { } manager)
            return;

        lock (manager._objLock)
            manager._downloadList.Add(new DownloadItem(url, type, options, onDone));

        // While a download runs, adding to the list is enough, because Run calls StartNext when it
        // ends.
        if (!manager._isDownloading)
            manager.StartNext();
    }

    /// <returns>Whether the folder can be used; when it cannot, caching is skipped.</returns>
    private static bool CheckCacheFolder()
    {
        try
        {
            Directory.CreateDirectory(PathCached);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SdkLogger.LogError("DownloadManager:" + exception.Message);
            return false;
        }
    }

    private void StartNext()
    {
        DownloadItem? next = null;
        lock (_objLock)
        {
            if (_downloadList.Count > 0)
            {
                next = _downloadList[0];
                _downloadList.RemoveAt(0);
            }
        }

        // The flag is true exactly when an item was taken, so an empty list puts the manager back
        // to idle and the next Queue call starts it again.
        _isDownloading = next is not null;
        if (next is not null)
            StartRoutine(Run(next));
    }

    private IEnumerator<Wait> Run(DownloadItem item)
    {
        // Starts as a failure, so that a missing, skipped or unreadable cached copy leads into the
        // fetch below.
        var result = new Result(Status.Error, "", null);
        var imageOptions = item.Options as DownloadImageOptions;
        // Keeps each size in a file of its own. Both limits must be above 0, as for the resizing:
        // 128 by 128 gives "128_128", while 128 by 0 gives no suffix, and neither does a text.
        string? suffix = imageOptions is { MaxWidth: > 0, MaxHeight: > 0 } ? $"{imageOptions.MaxWidth}_{imageOptions.MaxHeight}" : null;
        string cachePath = GetCachedFilePath(item.Url, item.Type, suffix);
        bool isFolderUsable = CheckCacheFolder();
        // IsRefresh passes over the cached copy; IsCache has no say here, since it only governs
        // writing.
        if (isFolderUsable && !item.Options.IsRefresh && File.Exists(cachePath))
            result = ReadCached(item, cachePath);

        if (result.Status != Status.OK)
        {
            // Checked only after the cache, so a cached copy is still delivered offline.
            if (!SdkUtils.IsNetworkReachable || !SdkUtils.IsWebAddress(item.Url))
            {
                result = new Result(SdkUtils.IsNetworkReachable ? Status.Error : Status.NoInternet, SdkUtils.IsNetworkReachable ? "Not a web address" : "", null);
            }
            else
            {
                var fetch = Fetch(item.Url);
                // The routine waits for the task to finish, so reading its Result below does not
                // block the frame.
                yield return Wait.For(fetch);
                // Without a usable folder the path is null, and the result is delivered but not
                // stored.
                result = fetch.Result.Error is { } error
                    ? new Result(Status.Error, error, null)
                    : Handle(item, fetch.Result.Bytes!, isFolderUsable ? cachePath : null, imageOptions);
            }
        }

        // The next item starts even if the callback throws. _isDownloading is still true during
        // the callback, so a request queued from inside it only joins the list and does not start
        // a second routine.
        try
        {
            item.OnDownloadDone?.Invoke(result.Status, result.Message, result.Data);
        }
        finally
        {
            StartNext();
        }
    }

    /// <summary>A cached copy that cannot be read is fetched again, as one that is missing would be.</summary>
    private static Result ReadCached(DownloadItem item, string cachePath)
    {
        try
        {
            if (item.Type == FileType.Text)
                return new Result(Status.OK, "cached", File.ReadAllText(cachePath));

            var picture = Texture.Decode(item.Url, File.ReadAllBytes(cachePath));
            // A file that does not decode counts as a failure, which makes Run fetch it again and,
            // if IsCache is set, write over it.
            return picture is null ? new Result(Status.Error, "", null) : new Result(Status.OK, "cached", picture);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Result(Status.Error, "", null);
        }
    }

    /// <summary>
    /// Continues on any thread after each await, so it must not touch the scene; it only hands back
    /// bytes or an error text, and Run carries on with them. Of the pair, one is null.
    /// </summary>
    private static async Task<(byte[]? Bytes, string? Error)> Fetch(string url)
    {
        try
        {
            using var response = await Client.GetAsync(url).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return (null, $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");

            return (await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false), null);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return (null, exception.Message);
        }
    }

    private static Result Handle(DownloadItem item, byte[] bytes, string? cachePath, DownloadImageOptions? imageOptions)
    {
        try
        {
            if (item.Type == FileType.Text)
            {
                string text = System.Text.Encoding.UTF8.GetString(bytes);
                if (item.Options.IsCache && cachePath is not null)
                    TryWrite(cachePath, bytes);

                return new Result(Status.OK, "download", text);
            }

            // Decoding comes before writing, so bytes that are no picture never reach the cache.
            if (Texture.Decode(item.Url, bytes) is not { } decoded)
                return new Result(Status.InValidType, "", null);

            var options = imageOptions ?? new DownloadImageOptions();
            // The picture is resized before it is stored, so a cached copy needs no resizing when
            // ReadCached loads it.
            var picture = SdkImageUtils.ResizeTextureMaxSize(decoded, options.MaxWidth, options.MaxHeight, options.IsOptimize);
            // The file is encoded anew in the requested type, whatever format the server sent.
            if (item.Options.IsCache && cachePath is not null)
                TryWrite(cachePath, item.Type == FileType.ImagePng ? picture.EncodePng() : SdkImageUtils.EncodeJpg(picture));

            return new Result(Status.OK, "download", picture);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return new Result(Status.Exception, exception.Message, null);
        }
    }

    /// <summary>A cache that cannot be written only costs a download next time.</summary>
    private static void TryWrite(string path, byte[] bytes)
    {
        try
        {
            SafeFile.Write(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SdkLogger.LogWarning("DownloadManager: " + exception.Message);
        }
    }

    private sealed record DownloadItem(string Url, FileType Type, DownloadOptions Options, OnDownloadDone? OnDownloadDone);

    /// <summary>
    /// Data holds a string for a text, a Texture for a picture, and null on failure.
    /// </summary>
    private readonly record struct Result(Status Status, string Message, object? Data);
}
