namespace ClosePass.Game;

/// <summary>Announces the car that the first result of an install gave; the car itself is already owned.</summary>
public sealed class UnlockNewCar : View
{
    public Button? claimButton;
    public ClipPlayer? _animator;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        claimButton.BindButton(ClaimButtonClicked);
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        if (_animator is { } animator && animator.Has(ResultScreen.FadeIn))
            animator.Play(ResultScreen.FadeIn);
    }

    public void ClaimButtonClicked()
    {
        Hide();
        Main.Sound?.Play("ui_confirm");
    }
}
