namespace ClosePass.Game;

/// <summary>
/// Coins that burst from a payout and fly into a balance counter, which rolls up as they land. It runs in real time,
/// so it plays over a frozen race too.
/// </summary>
public sealed class CoinFlight : UiElement
{
    private const int MostCoins = 16;
    private const float CoinSize = 54f;
    private const float ScatterRadius = 120f;
    private const float ScatterTime = 0.28f;
    private const float FlightTime = 0.55f;

    /// <summary>Seconds between two coins setting off.</summary>
    private const float Stagger = 0.045f;

    public Sprite? coin;

    /// <summary>Where the coins land: the counter's icon.</summary>
    public UiRect? target;

    /// <summary>The balance that rolls up as they land.</summary>
    public Label? counter;

    private int shownBalance;
    private Dice dice = new(5);

    /// <summary>Shows the balance as it was before a payout, for the coins to bring up to date.</summary>
    public void ShowBalance(int balance)
    {
        shownBalance = balance;
        counter?.Text = CurrencyUtils.FormatCurrency(balance);
    }

    /// <param name="from">Where the coins burst from.</param>
    /// <param name="amount">What they bring to the balance.</param>
    public void Fly(UiRect from, int amount, float delay)
    {
        if (target is null || amount <= 0)
            return;

        int coins = Math.Clamp(amount / 150, 6, MostCoins);
        int start = shownBalance;
        int end = start + amount;
        shownBalance = end;
        var source = Box.FromScreen(from.ScreenRect.Center);
        var goal = Box.FromScreen(target.ScreenRect.Center);
        for (int i = 0; i < coins; i++)
        {
            int landed = i + 1;
            Launch(source, goal, delay + i * Stagger, () => Land(start, end, landed, coins));
        }
    }

    private void Launch(Vector2 source, Vector2 goal, float delay, Action onLanded)
    {
        var image = Owner.AddChild("Coin").Add<Image>(added =>
        {
            added.Sprite = coin;
            added.KeepsAspect = true;
        });
        var box = image.Box;
        box.Pin(Anchor.Center);
        box.SizeDelta = new Vector2(CoinSize);
        box.AnchoredPosition = source;
        image.Owner.SetActive(false);
        var scattered = source + dice.InsideUnitCircle * ScatterRadius;
        var bend = new Vector2(dice.Range(-220f, 220f), dice.Range(60f, 260f));
        Tween.Call(delay, () => image.Owner.SetActive(true), image).InRealTime();
        box.TweenAnchoredPosition(scattered, ScatterTime).After(delay).Eased(TweenEase.OutQuad).InRealTime()
            .OnComplete(() => Glide(image, scattered, goal, bend, onLanded));
    }

    /// <summary>A curve through a point beside the straight line, faster toward its end, as if the counter pulled.</summary>
    private static void Glide(Image image, Vector2 from, Vector2 goal, Vector2 bend, Action onLanded)
    {
        var middle = (from + goal) / 2f + bend;
        Tween.Value(0f, 1f, FlightTime, t =>
            {
                var near = Vector2.Lerp(from, middle, t);
                var far = Vector2.Lerp(middle, goal, t);
                image.Box.AnchoredPosition = Vector2.Lerp(near, far, t);
                image.Owner.LocalScale = new Vector3(float.Lerp(1f, 0.6f, t));
            })
            .Targeting(image).Eased(TweenEase.InQuad).InRealTime()
            .OnComplete(() =>
            {
                image.Owner.Destroy();
                onLanded();
            });
    }

    private void Land(int start, int end, int landed, int coins)
    {
        int shown = landed == coins ? end : start + (int)((long)(end - start) * landed / coins);
        counter?.Text = CurrencyUtils.FormatCurrency(shown);
        if (target is { } icon)
        {
            icon.Owner.LocalScale = new Vector3(1.25f);
            icon.Owner.TweenScale(1f, 0.15f).InRealTime();
        }

        if (landed == coins)
            Main.Sound?.Play("ui_notify_complete");
    }
}
