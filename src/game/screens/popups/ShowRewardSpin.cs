namespace ClosePass.Game;

/// <summary>A small notice with one button that closes it.</summary>
public sealed class ShowRewardSpin : View
{
    public Button? gotItBtn;

    public override void Hide()
    {
        base.Hide();
        SoundID.ui_confirm.Play();
    }

    protected override void OnEnable() => gotItBtn.BindButton(Hide);

    protected override void OnDisable() => gotItBtn?.RemoveListeners();
}
