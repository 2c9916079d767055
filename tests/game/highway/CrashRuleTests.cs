/*
 * Checks what contacts, damage and goals do to a race. A test boots a mode, runs to the start,
 * sets the speed with Car.Roll in km/h and places another car or a block near the player. It then
 * hands the player a contact built by Touch from a collider, a point and an impulse, which fixes
 * the strength and place of a blow without a real collision. Results are read from Player,
 * Road.GameState and the other car, often after running the clock, since explosions, slow motion
 * and screens follow later.
 */
namespace ClosePass.Tests;

public sealed class CrashRuleTests : RaceTest
{
    /// <summary>
    /// The threshold itself already crashes: 3999 does not, 4000 does.
    /// </summary>
    [Theory]
    [InlineData(3999f, false, false)]
    [InlineData(4000f, false, true)]
    [InlineData(4000f, true, false)]
    public void AHeadOnBlowCrashesFromTheThresholdUnlessTheNitroRuns(float impulse, bool nitro, bool crashes)
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(150f);
        Player.isNitroBoost = nitro;
        var car = TrafficCar(Player.Owner.Position + new Vector3(0f, 0f, 4f));

        // The point lies 2 m nearer to the player than the car's centre, on its tail, which makes
        // this a head-on blow.
        Player.OnContactEnter(Touch(car.Collider, car.Owner.Position - new Vector3(0f, 0f, 2f), impulse));

        Assert.Equal(crashes, Player.crashed);
        Assert.Equal(crashes ? RaceState.GameOver : RaceState.Playing, Road.GameState);
        // Under nitro the same blow wrecks the other car instead, for five points and one
        // knock-out.
        Assert.Equal(nitro ? 5 : 0, Player.points);
        Assert.Equal(nitro ? 1 : 0, Player.numDestroy);
        Assert.Equal(nitro, car.IsWrecked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APoliceMissionLostToAPoliceCarIsACatchAndOneLostToTrafficACrash(bool police)
    {
        // The level is chosen in the callback passed to Boot, so that the race is set up with it.
        Boot(EModeGame.Mission, () => GameData.SetChooseMissionLevel(3));
        RunToStart();
        Car.Roll(150f);
        var ahead = Player.Owner.Position + new Vector3(0f, 0f, 4f);
        var other = police ? PoliceCarAt(ahead).Get<BoxCollider>()! : TrafficCar(ahead).Collider;

        Player.OnContactEnter(Touch(other, ahead - new Vector3(0f, 0f, 2f), 6000f));
        // The lose screen opens some time after the crash, so the test waits for it before reading
        // its contents.
        RunUntil(() => Main.UI.IsShowing(Main.UI.Get<LoseUI>()), atMostSeconds: 10f);

        var lose = Main.UI.Get<LoseUI>();
        Assert.Equal(police, Player.caughtByPolice);
        Assert.Equal(police, lose.BustedContent!.IsActiveSelf);
        Assert.Equal(!police, lose.CrashContent!.IsActiveSelf);
    }

    [Fact]
    public void ASideKnockOutGivesFourPointsNetSlowsTimeForAMomentAndClearsTheWreck()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(150f);
        // Two metres to the side at the same z puts the car alongside the player.
        var car = TrafficCar(Player.Owner.Position + new Vector3(2f, 0f, 0f));

        Player.OnContactEnter(Touch(car.Collider, car.Owner.Position + new Vector3(-1f, 0f, 0.5f), 9000f));

        Assert.False(Player.crashed);
        // A knock-out gives five points, but a near miss is taken back with it: one point less,
        // and the count goes to -1.
        Assert.Equal(4, Player.points);
        Assert.Equal(-1, Player.nearMisses);
        Assert.Equal(SlowMotionClock.SlowScale, Time.Scale);
        // Normal speed is back within 0.7 s; the wreck explodes and is switched off only later,
        // during the next second.
        Run(0.7f);
        Assert.Equal(1f, Time.Scale);
        Run(1f);
        Assert.False(car.Owner.IsActiveSelf);
        Assert.Equal(1, Road.Explosions);
    }

    [Fact]
    public void ASideSwipeThrowsARealTrafficCarHighIntoTheAirInSlowMotion()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(150f);
        // A real template is used because its collider sits on the model and its body decides how
        // it flies, unlike the plain car of the other tests.
        var taxi = TrafficTemplates.Traffic().Select(entry => entry.trafficCar!).First(template => template.Name.EndsWith("Taxi", StringComparison.Ordinal));
        var car = taxi.Instantiate(Player.Owner.Position + new Vector3(2.2f, -0.4f, 0f), Quaternion.Identity);
        var flank = car.carModel!.Get<BoxCollider>()!;
        Run(0.05f);

        Player.OnContactEnter(Touch(flank, car.Owner.Position + new Vector3(-0.9f, 0.5f, 0.5f), 9000f));
        // Measured right after the hit, before any frame has moved the car.
        float ground = car.Owner.Position.Y;
        Assert.Equal(SlowMotionClock.SlowScale, Time.Scale);
        Run(0.6f);
        float inSlowMotion = car.Owner.Position.Y - ground;
        Run(0.5f);

        // Slow motion keeps the rise small at first, at most 1.5 m after 0.6 s; half a second
        // later the car must be over 4 m up.
        Assert.InRange(inSlowMotion, 0.05f, 1.5f);
        Assert.True(car.Owner.Position.Y - ground > 4f, $"{car.Owner.Position.Y - ground} m up");
        Assert.True(car.Owner.Position.X > Player.Owner.Position.X + 3f, "thrown away from the player");
    }

    [Fact]
    public void ATouchOnTheLastMetreOfACarIsAHitFromBehind()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        var car = TrafficCar(new Vector3(1.6f, 0f, 50f));

        // Both points share the same x, so only the distance behind the centre at z 50 decides:
        // 1.5 m is a hit from behind, 0.9 m one from the side.
        Assert.False(Player.CheckSideCollision(Touch(car.Collider, new Vector3(0.6f, 0f, 48.5f), 5000f)));
        Assert.True(Player.CheckSideCollision(Touch(car.Collider, new Vector3(0.6f, 0f, 49.1f), 5000f)));
    }

    [Fact]
    public void AWreckThatTheTrafficPlacedAgainBeforeItsExplosionStaysOnTheRoad()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        var car = TrafficCar(Player.Owner.Position + new Vector3(2f, 0f, 0f));

        Player.AddForceCarTraffic(car);
        Run(0.5f);
        // Traffic reuses its cars, so the explosion pending from the wreck must not remove one
        // that is back in service.
        car.PlaceAgain(Player.Owner.Position + new Vector3(1.6f, 0f, 300f));
        Run(1.5f);

        Assert.True(car.Owner.IsActiveSelf);
        Assert.Equal(0, Road.Explosions);
    }

    [Fact]
    public void TheEndOfSlowMotionLeavesAFreezeThatCameMeanwhile()
    {
        Boot(EModeGame.Endless);
        RunToStart();

        Player.SlowMotion();
        // This freeze falls within the slow motion, whose end must not put the scale back to 1 and
        // so undo it.
        Time.Scale = 0f;
        Run(1f);

        Assert.Equal(0f, Time.Scale);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void TenHardHitsEndTheChaseAsALossWithRevivesLeftAndAsAWinWithout(int revives, bool wins)
    {
        Boot(EModeGame.Police);
        RunToStart();
        // The same tenth hit is a loss while revives are left to offer, and a win once none
        // remain.
        Player.reviveTimes = revives;

        for (int hit = 0; hit < 10; hit++)
        {
            Run(0.2f);
            Player.TakeDamage();
        }

        Assert.Equal(0, Player.currentHp);
        Assert.Equal(wins ? RaceState.Victory : RaceState.GameOver, Road.GameState);
    }

    [Fact]
    public void CrawlingInTheChaseWarnsAfterASecondAndLosesAfterEleven()
    {
        Boot(EModeGame.Police);
        RunToStart();
        Car.Roll(20f);

        // At 20 km/h the warning shows by 1.5 s, the race still runs at 10.5 s and is lost by 11.5
        // s.
        Run(1.5f);
        Assert.True(GameplayUI.Current!.policeUI!.lowSpeedCd!.IsActiveSelf);
        Run(9f);
        Assert.Equal(RaceState.Playing, Road.GameState);
        Run(1f);

        Assert.Equal(RaceState.GameOver, Road.GameState);
    }

    [Fact]
    public void AChallengeWithoutAPointsTargetIsWonByItsNearMissesAndKnockOuts()
    {
        Boot(EModeGame.Challenge);
        RunToStart();
        var goal = ((LvChallengeConfig)Player.gameRequire!).challengeStats;
        // Zero switches the points target off, so the other two goals decide; both must be met, as
        // one near miss alone leaves the race running.
        goal.points = 0;
        goal.nearmiss = 1;
        goal.destroy = 1;

        Player.nearMisses = 1;
        Player.CheckRequireGame();
        Assert.Equal(RaceState.Playing, Road.GameState);
        Player.numDestroy = 1;
        Player.CheckRequireGame();

        Assert.Equal(RaceState.Victory, Road.GameState);
    }

    [Fact]
    public void ADuelWhoseRivalArrivedFirstIsLostWhenThePlayerArrives()
    {
        Boot(EModeGame.Dual);
        RunToStart();
        Player.isLoseDual = true;
        // The player's distance is kept in kilometres and the required one in metres. Equal values
        // put the player on the finish line, where the rival's earlier arrival turns the win into
        // a loss.
        Player.distanceSave = Race.requireDistance / 1000f;

        Run(0.1f);

        Assert.Equal(RaceState.GameOver, Road.GameState);
    }

    /// <summary>A car rubbing along the player's flank in the chase is knocked out once the touch has lasted a quarter second.</summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.3f, true)]
    public void ARubInTheChaseKnocksTheCarOutAfterAQuarterSecond(float rubbed, bool knockedOut)
    {
        Boot(EModeGame.Police);
        RunToStart();
        Car.Roll(80f);
        var car = TrafficCar(Player.Owner.Position + new Vector3(2f, 0f, 0f));
        // Equal velocities keep the cars side by side, so the touch can last.
        car.Body.Velocity = Car.Body.Velocity;
        Run(0.1f);
        // Built anew at each call, because both cars have moved on since the first touch.
        Contact Rub() => Touch(car.Collider, car.Owner.Position + new Vector3(-1f, 0f, 0.5f), 500f);

        Player.OnContactStay(Rub());
        Run(rubbed);
        // The first contact starts the timing and this one is judged by the time since: 0.2 s is
        // too short, 0.3 s is past the quarter second.
        Player.OnContactStay(Rub());

        Assert.Equal(knockedOut, car.IsWrecked);
        Assert.Equal(knockedOut ? 5 : 0, Player.points);
    }

    /// <summary>The chase's car loses a hit point for landing on the road from over a metre up, and no other time.</summary>
    [Theory]
    [InlineData(1.2f, 9)]
    [InlineData(0.8f, 10)]
    public void LandingFromOverAMetreCostsAHitPoint(float height, int hitPointsLeft)
    {
        Boot(EModeGame.Police);
        RunToStart();
        // The height is what the contact must judge by: the block and the impulse are the same in
        // both cases.
        var road = Block(HighwayLayers.Road, Player.Owner.Position - new Vector3(0f, 1f, 0f));
        Player.Owner.Position = Player.Owner.Position with { Y = height };

        Player.OnContactEnter(Touch(road, Player.Owner.Position - new Vector3(0f, 0.5f, 0f), 100f));

        Assert.Equal(hitPointsLeft, Player.currentHp);
    }

    /// <summary>A barrier scraped at speed just after another knock costs a hit point only at over 30 m/s along the road.</summary>
    [Theory]
    [InlineData(29f, 10)]
    [InlineData(31f, 9)]
    public void AScrapeAlongTheBarrierCostsAHitPointAboveThirtyMetresASecond(float metresASecond, int hitPointsLeft)
    {
        Boot(EModeGame.Police);
        RunToStart();
        // Roll takes km/h, so 29 m/s is passed as 104.4.
        Car.Roll(metresASecond * 3.6f);
        Run(0.1f);
        var barrier = Block(HighwayLayers.Barrier, Player.Owner.Position + new Vector3(3f, 0f, 0f));
        // Sets the previous knock a tenth of a second back, so that this scrape counts as
        // following it.
        Player.lastTimeColision = (float)Time.Now - 0.1f;

        Player.OnContactEnter(Touch(barrier, Player.Owner.Position + new Vector3(1f, 0f, 0f), 2000f));

        Assert.Equal(hitPointsLeft, Player.currentHp);
    }

    /// <summary>
    /// Of ten hit points, six hits leave 4, above a third, and seven leave 3, below it.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void TheEngineSmokesFromAThirdOfItsHitPointsDown(int hits, bool smokes)
    {
        Boot(EModeGame.Police);
        RunToStart();

        for (int hit = 0; hit < hits; hit++)
        {
            Run(0.2f);
            Player.TakeDamage();
        }

        Assert.Equal(10 - hits, Player.currentHp);
        // The smoke object may not exist before it is needed, and its absence counts as no smoke.
        Assert.Equal(smokes, Player.vfxSmoke?.IsActiveSelf ?? false);
    }

    /// <summary>
    /// The layer tells the player what was touched, so one box serves as road or barrier. It is 10
    /// m long in the driving direction.
    /// </summary>
    private static BoxCollider Block(int layer, Vector3 position)
    {
        var block = new SceneObject("Block") { Position = position, Layer = layer };
        return block.Add<BoxCollider>(box => box.Size = new Vector3(1f, 1f, 10f));
    }

    /// <summary>
    /// Shares the Traffic layer with ordinary cars, so the PoliceCar component is what sets it
    /// apart. Gravity is off so that it stays at the given height.
    /// </summary>
    private static SceneObject PoliceCarAt(Vector3 position)
    {
        var car = new SceneObject("Police") { Position = position, Layer = HighwayLayers.Traffic };
        car.Add<Body>(body => body.UseGravity = false);
        car.Add<BoxCollider>(box => box.Size = new Vector3(2f, 1.5f, 4.6f));
        car.Add<PoliceCar>();
        return car;
    }
}
