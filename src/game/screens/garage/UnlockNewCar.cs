namespace ClosePass.Game;

/// <summary>Announces the car that the first result of an install gave; the car itself is already owned.</summary>
public sealed class UnlockNewCar : View
{
    public Button? claimButton;
    public ClipPlayer? _animator;
    public Image? carPicture;
    public Label? carName;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        claimButton.BindButton(ClaimButtonClicked);
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        ShowGift();
        if (_animator is { } animator && animator.Has(ResultScreen.FadeIn))
            animator.Play(ResultScreen.FadeIn);
    }

    /// <summary>The car that the first result gives, as the catalogue and the garage's pictures have it.</summary>
    private void ShowGift()
    {
        var cars = DataGame.CarData.cars;
        if (WinUI.FreeCarIndex < cars.Count)
            carName?.Text = BaseInfoVehicleUI.Unquoted(cars[WinUI.FreeCarIndex].carName);

        var icons = GlobalAsset.Instance.carComponents.icon;
        var icon = WinUI.FreeCarIndex < icons.Length ? icons[WinUI.FreeCarIndex] : null;
        carPicture?.Sprite = icon;
        carPicture?.Owner.SetActive(icon is not null);
    }

    public void ClaimButtonClicked()
    {
        Hide();
        Main.Sound?.Play("ui_confirm");
    }
}
