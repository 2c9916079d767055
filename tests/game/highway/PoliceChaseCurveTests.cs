namespace ClosePass.Tests;

public sealed class PoliceChaseCurveTests
{
    /// <summary>A police car keeps pace at this multiple of the player's speed: km/h read as m/s.</summary>
    private const float KeepingPace = 1f / 3.6f;

    public static TheoryData<float> Eagerness => [0f, 0.005f, 0.01f, 0.02f, 0.03f];

    [Theory]
    [MemberData(nameof(Eagerness))]
    public void BehindThePlayerAPoliceCarGainsWhereverTheWorldHasShiftedToAndAheadItDropsBack(float eagerness)
    {
        var curves = TrafficTemplates.ChaseCurves(eagerness);

        // The share of the police car's z in the player's: just after a shift back to the origin, 30 m behind a player
        // 100 m, 1 km and 2 km on from it, and level.
        foreach (float share in (float[])[0f, 70f / 100f, 970f / 1000f, 1970f / 2000f, 1f])
        {
            Assert.True(curves.Curve1.Evaluate(share) > KeepingPace * 1.02f, $"behind at {share}");
            Assert.True(curves.Curve2.Evaluate(share) < KeepingPace * 0.95f, $"ahead at {share}");
        }

        // And not so much faster that it flies past: at most 60 % over the player's speed.
        Assert.True(curves.Curve1.Evaluate(0f) < KeepingPace * 1.6f);
    }
}
