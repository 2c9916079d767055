namespace ClosePass.Game;

/// <summary>A new best score of a chase or a six-lane run: rolls from the old best to the new, stores it, and moves on.</summary>
public sealed class HighScoreUI : View
{
    public const float CountDelay = 1.5f;
    public const float MoveOnDelay = 3.5f;

    public Label highScoreText = null!;
    public ClipPlayer? _animator;

    /// <summary>The new best; an opening without one keeps the last.</summary>
    public int _highScore;

    /// <param name="data">The new score first.</param>
    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        if (data is [int score, ..])
            _highScore = score;

        var mode = GameData.SelectedMode;
        int oldBest = GameData.GetScore(mode);
        int newBest = _highScore;
        highScoreText.Write(oldBest);
        CountUp.Run(this, highScoreText, () => newBest, CountDelay, () => oldBest);
        GameData.SetScore(mode, newBest);
        if (_animator is { } animator && animator.Has(ResultScreen.FadeIn))
            animator.Play(ResultScreen.FadeIn);

        Main.Sound?.Play("ui_finish_winner");
        Tween.Call(MoveOnDelay, () => MoveOn(mode), this).InRealTime();
    }

    private void MoveOn(EModeGame mode)
    {
        if (!IsShowing)
            return;

        Hide();
        if (mode == EModeGame.Police)
            Main.UI.Open<WinPoliceUI>([false]);
        else
            Main.UI.Open<WinUI>([true]);
    }
}
