/*
 * Takes one of two routes to the next scene: an opponent search for a Dual game when a second
 * loading object exists, otherwise a filling bar with a tip. Each route sets _isComplete, runs the
 * caller's callback partway and ends in Close. Open comes before Loading, because it empties the
 * bar that FillBar starts from.
 */
namespace ClosePass.Game;

/// <summary>
/// The screen over every scene change after start-up. It freezes the game, runs the scene load halfway through its
/// own timeline, which runs in real time, and opens the next screen when it closes.
/// </summary>
public sealed class LoadingUI : View
{
    private const float LoadPoint = 0.5f;
    private const float LeastSearch = 3f;
    private const float MostSearch = 5f;
    private const float FoundTime = 3f;

    public Image? loadingBar;
    public List<SceneObject> loadingObjects = [];
    public Label? tipText;
    public List<string> tips = [];
    public bool _isComplete;

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        loadingBar?.FillAmount = 0f;
    }

    public void Loading(EModeGame modeGame, Action? callback, Action? onCompleted, float time)
    {
        _isComplete = false;
        Time.Scale = 0f;
        if (modeGame == EModeGame.Dual && loadingObjects.Count > 1)
            SearchOpponent(callback, onCompleted);
        else
            FillBar(callback, onCompleted, time);
    }

    private void SearchOpponent(Action? callback, Action? onCompleted)
    {
        loadingObjects[0].SetActive(false);
        var panel = loadingObjects[1];
        panel.SetActive(true);
        panel.Get<LoadingPvP>()?.SetInfor();
        var player = panel.Get<ClipPlayer>();
        player?.Play("PvPLoading");
        // The given time plays no part in a duel: the search lasts between 3 and 5 seconds and
        // FoundTime adds 3 more, so Close comes after 6 to 8.
        Tween.Call(Rng.Range(LeastSearch, MostSearch), () =>
        {
            _isComplete = true;
            callback?.Invoke();
            player?.Play("PvPDone");
            Tween.Call(FoundTime, () => Close(onCompleted), this).InRealTime();
        }, this).InRealTime();
    }

    private void FillBar(Action? callback, Action? onCompleted, float time)
    {
        if (loadingObjects.Count > 1)
        {
            loadingObjects[0].SetActive(true);
            loadingObjects[1].SetActive(false);
        }

        if (tips.Count > 0)
            tipText?.Text = tips[Rng.Range(0, tips.Count)];

        // Without a bar the tween still runs from zero, so the callback and Close still come.
        float start = loadingBar?.FillAmount ?? 0f;
        Tween.Value(start, 1f, time, value =>
        {
            loadingBar?.FillAmount = value;
            // The setter runs at each step, so _isComplete keeps the callback to the first step at
            // or past one half.
            if (value < LoadPoint || _isComplete)
                return;

            _isComplete = true;
            callback?.Invoke();
        }).Targeting(this).InRealTime().OnComplete(() => Close(onCompleted));
    }

    private void Close(Action? onCompleted)
    {
        // Time runs again before onCompleted, so what that opens does not start frozen.
        Time.Scale = 1f;
        Hide();
        onCompleted?.Invoke();
    }
}
