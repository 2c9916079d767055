namespace ClosePass.Game;

/// <summary>The count-down over the road: 3, 2, 1 and GO, on a black veil that lifts.</summary>
public sealed class Pelto_UI_CountDown : Component
{
    public Image? FadeImage;
    public ClipPlayer? animator;

    /// <summary>The clips that the layout authors: they call the three notices below on their own beats.</summary>
    public const string ClipName = "CountDown";

    /// <summary>The duel's count-down, two seconds longer.</summary>
    public const string DualClipName = "CountDownDual";

    public void OnCountDownStared()
    {
        Owner.SetActive(true);
        FadeImage?.Color = new Color(0f, 0f, 0f, 1f);
        animator?.Play(GameData.SelectedMode == EModeGame.Dual ? DualClipName : ClipName);
    }

    public void ShowNum() => SoundID.count_down_3_to_1.Play();

    public void Done() => SoundID.count_down_go.Play();

    public void Hide() => Owner.SetActive(false);
}
