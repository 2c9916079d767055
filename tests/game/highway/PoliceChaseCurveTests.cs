namespace ClosePass.Tests;

public sealed class PoliceChaseCurveTests
{
    /// <summary>A police car keeps pace at this multiple of the player's speed: km/h read as m/s.</summary>
    private const float KeepingPace = 1f / 3.6f;

    public static TheoryData<float> Eagerness => [0f, 0.005f, 0.01f, 0.02f, 0.03f];

    [Theory]
    [MemberData(nameof(Eagerness))]
    public void BehindThePlayerAPoliceCarGainsAtAnyDistanceIntoTheRaceAndAheadItDropsBack(float eagerness)
    {
        var curves = TrafficTemplates.ChaseCurves(eagerness);

        // 30 m behind at 100 m, 2 km and 50 km into the race: the share nears 1 as the race goes on.
        foreach (float share in (float[])[70f / 100f, 1970f / 2000f, 49970f / 50000f, 1f])
        {
            Assert.True(curves.Curve1.Evaluate(share) > KeepingPace * 1.04f, $"behind at {share}");
            Assert.True(curves.Curve2.Evaluate(share) < KeepingPace, $"ahead at {share}");
        }

        // And not so much faster that it flies past: at most a half again the player's speed.
        Assert.True(curves.Curve1.Evaluate(0f) < KeepingPace * 1.5f);
    }
}
