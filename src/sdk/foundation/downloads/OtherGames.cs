/*
 * Waits for remote configuration, reads a list of games from it and rotates through them. OnStart
 * hides the tile and calls SetUp, at once or when the configuration is ready; SetUp parses the
 * list, shows the tile and makes the first turn due. From then on OnFrame calls NextGame every
 * _timeRefresh seconds, which shows the name and fetches the icon through DownloadManager if it
 * has not been tried yet. _isLoading holds the rotation while an icon is on its way.
 */
namespace Samvi;

/// <summary>A tile that shows the publisher's other games one at a time, and opens a game's page when tapped.</summary>
public sealed class OtherGames : Component
{
    private const int IconSize = 128;

    internal Button _btnGame = null!;
    internal Image _gameIcon = null!;
    internal Label _txtName = null!;
    internal float _timeRefresh = 15f;

    private List<GameInfo> _gamesList = [];
    private int _currentGameIndex = -1;
    /// <summary>
    /// Out of reach until SetUp sets it to 0, so OnFrame does nothing before there is a list.
    /// </summary>
    private float _nextRefresh = float.MaxValue;
    private bool _isLoading;
    private bool _isInitialized;
    private bool _isSubscribed;

    protected override void OnStart()
    {
        // Hiding comes before subscribing, because OnDisable unsubscribes and could otherwise drop
        // the subscription.
        Owner.SetActive(false);
        _btnGame.Clicked += OnTap;
        if (RemoteConfigManager.IsInitialized == true)
        {
            SetUp();
            return;
        }

        RemoteConfigManager.OnInitialized += SetUp;
        _isSubscribed = true;
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnFrame()
    {
        if (Time.RealNow <= _nextRefresh)
            return;

        // A turn that falls due during loading is skipped, not postponed to the end of the load:
        // the next try comes a full _timeRefresh later.
        if (!_isLoading)
            NextGame();

        _nextRefresh = Time.RealNow + _timeRefresh;
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        _gamesList.Clear();
    }

    /// <summary>Entries without a web address for the page or the icon are passed over.</summary>
    internal static List<GameInfo> Parse(string json, out string? error)
    {
        List<GameInfo> games = [];
        error = null;
        try
        {
            // JSON that is not an array gives an empty list and no error.
            if (SdkJson.Deserialize(json) is not List<object?> entries)
                return games;

            foreach (var entry in entries)
            {
                if (entry is not Dictionary<string, object?> game)
                    continue;

                // A missing key ends the reading, but the games before it are kept: if the third
                // entry has no link, the first two are returned along with the error.
                if (!game.ContainsKey("name") || !game.ContainsKey("link") || !game.ContainsKey("image_url"))
                    throw new FormatException("An entry lacks a name, a link or an image_url.");

                if (game["link"] is string link && SdkUtils.IsWebAddress(link) && game["image_url"] is string image && SdkUtils.IsWebAddress(image))
                    games.Add(new GameInfo(Convert.ToString(game["name"], System.Globalization.CultureInfo.InvariantCulture) ?? "", link, image));
            }
        }
        catch (FormatException exception)
        {
            error = exception.Message;
        }

        return games;
    }

    private void Unsubscribe()
    {
        if (!_isSubscribed)
            return;

        RemoteConfigManager.OnInitialized -= SetUp;
        _isSubscribed = false;
    }

    private void SetUp()
    {
        Unsubscribe();
        if (_isInitialized || !this.IsAlive())
            return;

        string json = RemoteConfigManager.GetString(SdkKeys.RemoteConfig.CrossPromotionGames, "");
        // Without a configured list the tile stays hidden.
        if (json.Length == 0)
            return;

        _currentGameIndex = -1;
        _gamesList = Parse(json, out string? error);
        // An error is only logged; the games read before it are still shown.
        if (error is not null)
            SdkLogger.LogError("OtherGames: Init failed, details: " + error);

        _isInitialized = true;
        Owner.SetActive(true);
        _nextRefresh = 0f;
    }

    private void NextGame()
    {
        if (!_isInitialized || _gamesList.Count == 0)
            return;

        _isLoading = true;
        // Starting from -1, the first turn gives 0. With three games the order is 0, 1, 2 and then
        // 0 again.
        _currentGameIndex = (_currentGameIndex + 1) % _gamesList.Count;
        var game = _gamesList[_currentGameIndex];
        _gameIcon.Sprite = game.texture is { } icon ? new Sprite(icon) : null;
        _txtName.Text = game.name;
        if (game.texture is not null || game.IsImageLoaded)
        {
            _isLoading = false;
            return;
        }

        // Kept for the callback, so that the icon goes to the game it was fetched for.
        int index = _currentGameIndex;
        var options = new DownloadImageOptions { MaxWidth = IconSize, MaxHeight = IconSize, IsCache = true, IsRefresh = false, IsOptimize = true };
        DownloadManager.GetJpg(game.image_url, options, (status, _, data) => OnIconFetched(index, status, data));
    }

    private void OnIconFetched(int index, DownloadManager.Status status, object? data)
    {
        // OnDestroy empties the list, so an answer that arrives after it must not index into it.
        if (!this.IsAlive() || index < 0 || index >= _gamesList.Count)
            return;

        var game = _gamesList[index];
        // Marks the icon as tried, not as present: a failed fetch is not repeated, except after
        // NoInternet, when the game's next turn tries again.
        if (status != DownloadManager.Status.NoInternet)
            game.IsImageLoaded = true;

        if (data is Texture icon)
        {
            game.texture = icon;
            if (index == _currentGameIndex)
                _gameIcon.Sprite = new Sprite(icon);
        }

        // Cleared on failure too, or one bad icon would stop the rotation.
        _isLoading = false;
    }

    private void OnTap()
    {
        // The index is still -1 between SetUp and the first turn, when there is no game to open.
        if (!this.IsAlive() || !_isInitialized || _currentGameIndex < 0 || _currentGameIndex >= _gamesList.Count)
            return;

        var game = _gamesList[_currentGameIndex];
        if (string.IsNullOrEmpty(game.link))
            return;

        AnalyticsManager.LogEvent(SdkKeys.Event.OtherGameClick, SdkKeys.Event.ParamName, game.name, isLogAll: false, isLogFirebase: true);
        App.Device.OpenUrl(game.link);
    }

    /// <summary>
    /// The three texts are fixed once parsed, while the icon state is filled in by OnIconFetched.
    /// IsImageLoaded with a null texture means that the fetch failed and the tile shows no icon for
    /// this game.
    /// </summary>
    public sealed class GameInfo(string name, string link, string image_url)
    {
        public string name { get; } = name;

        public string link { get; } = link;

        public string image_url { get; } = image_url;

        public bool IsImageLoaded { get; set; }

        public Texture? texture { get; set; }
    }
}
