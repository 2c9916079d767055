namespace ClosePass.Game;

/// <summary>
/// The screen over every change of scene. It freezes the game, loads the next scene halfway through its bar (or once
/// a duel's rival is found), and when it closes lets time run again and opens what comes next.
/// </summary>
public sealed class LoadingUI : View
{
    private const float FoundAfterLeast = 3f;
    private const float FoundAfterMost = 5f;
    private const float ShowRivalSeconds = 3f;

    /// <summary>The longest that the screen waits, after its bar, for the pictures of what it hides.</summary>
    private const float MostPaintingWait = 3f;

    public Image? loadingBar;

    /// <summary>The plain panel, then the panel of the search for a rival.</summary>
    public SceneObject?[] loadingObjects = [null, null];

    public Label? tipText;
    public List<string> tips = [];
    public bool _isComplete;

    private Tween? bar;

    private LoadingPvP? Rival => loadingObjects[1]?.Get<LoadingPvP>();

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        loadingBar?.FillAmount = 0f;
    }

    /// <param name="callback">Loads the scene; it runs once.</param>
    /// <param name="onCompleted">Opens what follows, after the screen has closed.</param>
    /// <param name="time">Seconds of real time of the plain bar.</param>
    public void Loading(EModeGame modeGame, Action? callback, Action? onCompleted, float time)
    {
        _isComplete = false;
        Time.Scale = 0f;
        bar?.Kill();
        if (modeGame == EModeGame.Dual)
            SearchForRival(callback, onCompleted);
        else
            LoadWithBar(callback, onCompleted, time);
    }

    private void LoadWithBar(Action? callback, Action? onCompleted, float time)
    {
        loadingObjects[0]?.SetActive(true);
        loadingObjects[1]?.SetActive(false);
        if (tips.Count > 0)
            tipText?.Text = tips[Rng.Range(0, tips.Count)];

        float from = loadingBar?.FillAmount ?? 0f;
        bar = Tween.Value(from, 1f, time, value =>
            {
                loadingBar?.FillAmount = value;
                if (value >= 0.5f && !_isComplete)
                {
                    _isComplete = true;
                    callback?.Invoke();
                }
            })
            .InRealTime()
            .OwnedBy(this)
            .OnComplete(() =>
            {
                if (!_isComplete)
                {
                    _isComplete = true;
                    callback?.Invoke();
                }

                StartRoutine(FinishOncePainted(onCompleted));
            });
    }

    private void SearchForRival(Action? callback, Action? onCompleted)
    {
        loadingObjects[0]?.SetActive(false);
        loadingObjects[1]?.SetActive(true);
        var rival = Rival;
        rival?.SetInfor();
        rival?.animator?.Play("PvPLoading");
        float search = Rng.Range(FoundAfterLeast, FoundAfterMost);
        Tween.Call(search, () =>
        {
            _isComplete = true;
            callback?.Invoke();
            rival?.animator?.Play("PvPDone");
            Tween.Call(ShowRivalSeconds, () => StartRoutine(FinishOncePainted(onCompleted)), this).InRealTime();
        }, this).InRealTime();
    }

    /// <summary>Stays until the new scene's pictures are all on the screen, so that none of them comes in after it.</summary>
    private IEnumerator<Wait> FinishOncePainted(Action? onCompleted)
    {
        for (float waited = 0f; Stage.Current.IsLoading && waited < MostPaintingWait; waited += Time.RealDelta)
            yield return Wait.NextFrame;

        Finish(onCompleted);
    }

    private void Finish(Action? onCompleted)
    {
        Time.Scale = 1f;
        Hide();
        onCompleted?.Invoke();
    }
}
