/*
 * Boots a whole race through the shared base class, sets the player's car rolling along z and
 * checks what passing, boosting and signalling do. The scenes follow one order: Boot, RunToStart,
 * Roll, then traffic placed relative to the player and simulated time run on. Player and Car are
 * reached through the running race, so neither can be used before Boot. Speeds are given in km/h,
 * while places and velocities are in metres and metres a second. The combo table needs no race,
 * because its formula is static.
 */
namespace ClosePass.Tests;

public sealed class NearMissTests : RaceTest
{
    /// <summary>
    /// The two rows bracket the least speed between 79 and 81 km/h without pinning its exact value.
    /// </summary>
    [Theory]
    [InlineData(79f, 0)]
    [InlineData(81f, 1)]
    public void ACarThatWasBesideThePlayerCountsOnceItIsPassedAboveTheLeastSpeed(float kmh, int nearMisses)
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(kmh);
        var car = TrafficCar(Player.Owner.Position + new Vector3(-1.9f, 0f, 0f));
        // Matching velocities keep the car beside the player while time runs; at 81 km/h a
        // standing car would fall 2.25 m behind in 0.1 s.
        car.Body.Velocity = Car.Body.Velocity;

        Run(0.1f);
        Assert.NotNull(Player.currentTrafficCarNameLeft);
        // Switching the car off takes it from the player's side at once, which counts as having
        // passed it.
        car.Owner.SetActive(false);
        Run(0.1f);

        Assert.Null(Player.currentTrafficCarNameLeft);
        Assert.Equal(nearMisses, Player.nearMisses);
        Assert.Equal(nearMisses, Player.points);
    }

    /// <summary>
    /// Every shape of traffic passed in the next lane, its middle 3.2 m from the player's: straight down the lane that
    /// is no near miss, leaning half a metre or more towards the car it is.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 0)]
    [InlineData(2.7f, 7)]
    public void PassingTheNextLaneCountsOnlyWhenThePlayerLeansTowardsTheCar(float apart, int nearMisses)
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(100f);
        var start = Player.Owner.Position;
        var traffic = TrafficTemplates.Traffic();
        for (int i = 0; i < traffic.Length; i++)
        {
            // Level with the player's middle, as a real car's centre of mass sits some 0.4 m above the road.
            var place = start + new Vector3(-apart, -0.4f, 20f + 40f * i);
            traffic[i].trafficCar!.Instantiate(place, Quaternion.Identity);
        }

        // 100 km/h is 27.8 m/s, so 12 s covers about 333 m. With seven cars the last stands 260 m
        // on and the check below asks for 300 m; more templates need a longer run and a higher
        // expected count.
        Run(12f);

        // Without this check the row expecting zero would also pass if the player had stopped
        // short of the traffic.
        Assert.True(Player.Owner.Position.Z > start.Z + 20f + 40f * traffic.Length, "passed them all");
        Assert.Equal(nearMisses, Player.nearMisses);
    }

    /// <summary>
    /// From the second miss on, the rows fit combo × 200 / 3 rounded down: 4 gives 266.67, so 266.
    /// The first scores 100 rather than 66, and 30 reaches the cap of 2000 that 90 is held to.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 133)]
    [InlineData(3, 200)]
    [InlineData(4, 266)]
    [InlineData(5, 333)]
    [InlineData(30, 2000)]
    [InlineData(90, 2000)]
    public void EachNearMissOfACombScoresMoreUpToACap(int combo, int score) =>
        Assert.Equal(score, PlayerCtrl.ComboScore(combo));

    [Theory]
    [InlineData(40f, 0f)]
    [InlineData(120f, 1f)]
    public void ABoostGlowsOnTheBodyOnlyAboveFifty(float kmh, float glow)
    {
        Boot(EModeGame.Endless);
        RunToStart();
        // The test road's car is built without a nitro mesh, so one is attached here to give the
        // glow a material to be read from.
        Player.bodyNitro = Player.Owner.AddChild("Body").Add<MeshRenderer>();
        Car.Roll(kmh);
        Run(0.1f);

        Player.NitroBoost();

        Assert.True(Player.isNitroBoost);
        // The view widens from 70 to 85 in both rows; the glow alone depends on speed.
        Assert.Equal(85f, Road.FieldOfViewThrottleInput);
        Assert.Equal(glow, Player.bodyNitro.Material.GetFloat(PlayerCtrl.NitroShaderProperty));
    }

    [Fact]
    public void ASecondRequestDuringABoostIsIgnoredAndABottleRestartsIt()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(120f);
        Run(0.1f);

        Player.NitroBoost();
        Run(Player.NitroSpeedTime - 0.5f);
        // This request comes half a second before the boost ends and the check half a second
        // after. Had it restarted the boost, the boost would still be running then.
        Player.NitroBoost();
        Run(1f);
        Assert.False(Player.isNitroBoost);
        Assert.Equal(70f, Road.FieldOfViewThrottleInput);

        Player.NitroBoost();
        Run(Player.NitroSpeedTime - 0.5f);
        // Same timing as above, but the restart counts from zero, so the boost outlives its first
        // end and is over only after another full length.
        Player.RestartNitroBoost();
        Run(1f);
        Assert.True(Player.isNitroBoost);
        Run(Player.NitroSpeedTime);
        Assert.False(Player.isNitroBoost);
    }

    /// <summary>The high beams ask the first traffic car within 50 m straight ahead to move over; what is not traffic does not stop the ray.</summary>
    [Theory]
    [InlineData(30f, true, false, true)]
    [InlineData(30f, true, true, true)]
    [InlineData(55f, true, false, false)]
    [InlineData(30f, false, false, false)]
    public void HighBeamsAskTheTrafficCarAheadToChangeLanes(float ahead, bool highBeams, bool wreckBetween, bool asked)
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(100f);
        var lane = Player.Owner.Position with { Y = Car.CenterOfMassMarker.Y };
        var car = TrafficCar(lane + new Vector3(0f, 0f, ahead));
        car.Body.Velocity = Car.Body.Velocity;
        if (wreckBetween)
        {
            var wreck = TrafficCar(lane + new Vector3(0f, 0f, ahead / 2f));
            // The wreck keeps its collider halfway to the car, 15 m ahead, so its layer is what
            // must let the ray through.
            wreck.Owner.Layer = HighwayLayers.Wreck;
            wreck.Body.Velocity = Car.Body.Velocity;
        }

        Car.HighBeamHeadlights = highBeams;
        Run(0.1f);

        // Any number of requests passes, since the beams stay on for several frames.
        Assert.Equal(asked, car.laneChangesAsked > 0);
    }

    [Fact]
    public void TheHornStopsWhenTheRaceEnds()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(120f);
        Car.HighBeamHeadlights = true;
        Run(0.2f);
        Assert.True(Player.hornSource!.IsPlaying || Player.hornSource.Clip is null);

        // The high beams are still on here, so the horn has to stop because the race ended and not
        // because the switch was released.
        Race.GameLose(isCrash: true);
        Run(0.2f);

        Assert.False(Player.hornSource.IsPlaying);
    }
}
