/*
 * Supplies the two flying icons and the settings of their flights. The templates share Icon and
 * differ only in the sprite, and Create makes one effect for coins and one for gems through
 * Flight. The effects are told apart by the names that RewardFlight defines.
 */
namespace ClosePass.Content;

/// <summary>The flights of coins and gems to their counters: a burst about the reward, then a curve to the top bar.</summary>
internal static class RewardFlights
{
    private const float IconSize = 54f;

    /// <summary>
    /// The emblem is read inside the lambda, so only when the template is built and not when this
    /// class is first used.
    /// </summary>
    public static Template CoinIcon { get; } = new("Flying coin", root => Icon(root, Emblems.Coin));

    public static Template GemIcon { get; } = new("Flying gem", root => Icon(root, Emblems.Gem));

    public static UIParticleSO Create() => new() { _effectSettings = [Flight(RewardFlight.CoinFlight), Flight(RewardFlight.GemFlight)] };

    /// <summary>
    /// Both flights share these values and differ only in name. The burst is short, at most 0.08 +
    /// 0.4 = 0.48 seconds with its delay, and the move takes at most 0.15 + 0.8 = 0.95. The ranges
    /// spread the eight icons, and the side offset runs equally far left and right. An icon of 54
    /// shrinks on the way from 1.2 to 0.7 times its size, about 65 to 38.
    /// </summary>
    private static EffectSetting Flight(string name) => new()
    {
        name = name,
        numberOfEffects = 8,
        isDrop = true,
        sphereRadius = 110f,
        delayDrop = new MinMaxFloat(0f, 0.08f),
        timeDrop = new MinMaxFloat(0.25f, 0.4f),
        easeDrop = TweenEase.OutCubic,
        typeMove = TypeMove.Around,
        midPointOffsetX = new MinMaxFloat(-260f, 260f),
        height = new MinMaxFloat(-120f, 160f),
        easeMove = TweenEase.InCubic,
        isScaleMove = true,
        scaleMoveStart = 1.2f,
        scaleMoveTarget = 0.7f,
        timeMove = new MinMaxFloat(0.55f, 0.8f),
        delayMove = new MinMaxFloat(0f, 0.15f),
    };

    private static void Icon(SceneObject root, Sprite sprite)
    {
        var image = root.Add<Image>(added =>
        {
            added.Sprite = sprite;
            added.KeepsAspect = true;
        });
        image.Box.SizeDelta = new Vector2(IconSize);
    }
}
