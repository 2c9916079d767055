namespace ClosePass.Game;

/// <summary>The flashing bar on a police car's roof: the red and the blue lamps take turns, in double flashes.</summary>
public sealed class PoliceLightBar : Component
{
    /// <summary>Seconds of one round: red flashes twice, then blue.</summary>
    private const float Period = 0.8f;

    public SpriteRenderer[] red = [];
    public SpriteRenderer[] blue = [];

    /// <summary>Starts each bar somewhere in its round, so that two police cars do not flash in step.</summary>
    private float phase;

    public static float Flash(float time)
    {
        float inHalf = time % (Period / 2f) / (Period / 2f);
        return inHalf is < 0.2f or (> 0.35f and < 0.55f) ? 1f : 0.08f;
    }

    protected override void OnCreate() => phase = Rng.Range(0f, Period);

    protected override void OnFrame()
    {
        float time = Time.Now + phase;
        bool redTurn = time % Period < Period / 2f;
        float brightness = Flash(time);
        foreach (var lamp in red)
            lamp.Brightness = redTurn ? brightness : 0.08f;

        foreach (var lamp in blue)
            lamp.Brightness = redTurn ? 0.08f : brightness;
    }
}
