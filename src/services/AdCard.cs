namespace ClosePass.Services;

/// <summary>
/// A full-screen card of the local ad service. While it shows the game is suspended, real-time clocks and all, as
/// a phone suspends an app that another covers; it keeps time with the host's clock.
/// </summary>
public sealed class AdCard : Component
{
    public Button? CloseButton { get; set; }

    /// <summary>Says how long until the card can be closed, or until the reward.</summary>
    public Label? CountdownLabel { get; set; }

    public Image? CountdownRing { get; set; }

    /// <summary>Filled in by the service before the card is shown.</summary>
    public AdServiceFormat Format { get; internal set; }

    public string AdUnitId { get; internal set; } = "";

    public float Elapsed { get; private set; }

    public bool IsRewardEarned { get; private set; }

    public bool IsClosed { get; private set; }

    internal LocalAdsBehaviour Behaviour { get; set; } = new();

    internal Action<AdCard>? OnClosed { get; set; }

    private bool IsRewarded => Format == AdServiceFormat.Rewarded;

    /// <summary>A rewarded card can be closed at any time, giving up its reward; another only after a moment.</summary>
    public bool CanClose => IsRewarded || Elapsed >= Behaviour.SkippableAfterSeconds;

    public void Close()
    {
        if (IsClosed || !CanClose)
            return;

        IsClosed = true;
        OnClosed?.Invoke(this);
    }

    protected override void OnStart()
    {
        if (CloseButton is not null)
            CloseButton.Clicked += Close;

        Refresh();
    }

    protected override void OnFrame()
    {
        if (IsClosed)
            return;

        Elapsed += Time.HostDelta;
        if (IsRewarded && Elapsed >= Behaviour.RewardedSeconds)
        {
            IsRewardEarned = true;
            Close();
            return;
        }

        if (!IsRewarded && Elapsed >= Behaviour.ClosesAfterSeconds)
        {
            Close();
            return;
        }

        Refresh();
    }

    private void Refresh()
    {
        float total = IsRewarded ? Behaviour.RewardedSeconds : Behaviour.SkippableAfterSeconds;
        float left = Math.Max(0f, total - Elapsed);
        if (CountdownLabel is not null)
        {
            CountdownLabel.Text = IsRewarded
                ? $"Reward in {Math.Ceiling(left):0}"
                : left > 0f ? $"Skip in {Math.Ceiling(left):0}" : "Skip";
        }

        if (CountdownRing is not null)
            CountdownRing.FillAmount = total > 0f ? 1f - left / total : 1f;

        if (CloseButton is not null)
            CloseButton.Interactable = CanClose;
    }
}

/// <summary>A banner or medium rectangle of the local ad service: a picture of the game that can be clicked.</summary>
public sealed class AdViewCard : Component
{
    public Button? Button { get; set; }

    /// <summary>Shows the next of the card's pictures; the content decides what they are.</summary>
    public Action<int>? ShowPicture { get; set; }

    public int Picture { get; private set; }

    public string AdUnitId { get; internal set; } = "";

    internal Action<AdViewCard>? OnClicked { get; set; }

    public void Click()
    {
        Picture++;
        ShowPicture?.Invoke(Picture);
        OnClicked?.Invoke(this);
    }

    protected override void OnStart()
    {
        if (Button is not null)
            Button.Clicked += Click;

        ShowPicture?.Invoke(Picture);
    }
}
