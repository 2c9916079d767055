namespace ClosePass.Game;

/// <summary>The count-down over the road: 3, 2, 1 and GO, on a black veil that lifts.</summary>
public sealed class Pelto_UI_CountDown : Component
{
    public Image? FadeImage;
    public ClipPlayer? animator;

    /// <summary>The clip that the layout authors: it calls the three notices below on its own beats.</summary>
    public const string ClipName = "CountDown";

    public void OnCountDownStared()
    {
        Owner.SetActive(true);
        FadeImage?.Color = new Color(0f, 0f, 0f, 1f);
        animator?.Play(ClipName);
    }

    public void ShowNum() => SoundID.count_down_3_to_1.Play();

    public void Done() => SoundID.count_down_go.Play();

    public void Hide() => Owner.SetActive(false);
}
