namespace ClosePass.Content;

/// <summary>
/// The police cars' speed curves. A police car drives at the player's speed in km/h times the curve, in m/s, so 0.28
/// matches the player. The curve reads the share of the player's distance that the police car has covered (or the
/// reverse when it is ahead), which lies close to 1 on a long run: the curves climb steeply there, so that a car some
/// tens of metres behind closes in at every distance, and one that is ahead drops back.
/// </summary>
internal static class ChaseCurves
{
    /// <summary>From the gentlest to the most eager; a police car draws one when it starts.</summary>
    public static IEnumerable<PoliceCar.AnimationCurve2> Cases =>
        Enumerable.Range(0, 5).Select(eagerness => Pair(0.33f + eagerness * 0.012f, 0.5f + eagerness * 0.03f));

    /// <summary>A police mission's car keeps close behind the player without running away from it.</summary>
    public static PoliceCar.AnimationCurve2 Mission => Pair(0.3f, 0.42f);

    private static PoliceCar.AnimationCurve2 Pair(float close, float far) => new()
    {
        Curve1 = Curve.Linear((0f, far), (0.9f, far), (0.99f, close), (1f, 0.3f)),
        Curve2 = Curve.Linear((0f, 0.18f), (0.9f, 0.2f), (0.99f, 0.25f), (1f, 0.27f)),
    };
}
