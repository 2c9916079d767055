/*
 * Checks cars driven by code: the police car's states and pace, the rival of a duel, and front
 * wheels that follow a car's turning. Apart from the wheel test, which turns a bare object by
 * hand, a test boots a race mode, places a car with Police or Rival, lets simulated time pass and
 * reads state, speed or velocity. Race, Player and Car come from the base class and belong to the
 * booted race, so Boot has to come before anything is placed. RunToStart follows where the
 * behaviour depends on a started race.
 */
namespace ClosePass.Tests;

public sealed class DrivenCarTests : RaceTest
{
    /// <summary>
    /// Gravity is off, so the car keeps the height it is placed at with nothing beneath it. The
    /// body goes on first and is there when PoliceCar is added.
    /// </summary>
    private PoliceCar Police(Vector3 position)
    {
        var car = new SceneObject("Police") { Position = position, Layer = HighwayLayers.Traffic };
        car.Add<Body>(body => body.UseGravity = false);
        return car.Add<PoliceCar>();
    }

    /// <summary>
    /// The top speed of 40 lies well above the speeds the tests expect, so the cap does not shape
    /// their results.
    /// </summary>
    private static CarDual Rival(Vector3 position)
    {
        var rival = new SceneObject("Rival") { Position = position };
        rival.Add<Body>(body => body.UseGravity = false);
        return rival.Add<CarDual>(added => added.maxSpeed = 40f);
    }

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(-0.4f, -1)]
    [InlineData(0f, 0)]
    public void FrontWheelsSteerTheWayTheCarSwingsAndStraightenWithIt(float degreesAStep, int side)
    {
        var car = new SceneObject("Driven car");
        var pivot = car.AddChild("Steering", new Vector3(0.8f, 0.3f, 1.4f));
        var steering = new WheelSteering();
        for (int step = 0; step < 30; step++)
        {
            // Steer gets no angle; it has to work out the swing from how the car's rotation
            // changed since its last call. At 0.4 degrees a step the car has turned 12 degrees
            // after 30 steps.
            car.Rotation *= Rotations.Euler(0f, degreesAStep, 0f);
            steering.Steer(car, [pivot]);
        }

        // Measured in the car's own space, so the heading the car has gathered drops out and only
        // the wheel's angle to the body counts. Below 0.01 it is taken as straight, since
        // MathF.Sign would turn a tiny rounding error into a side.
        float across = car.InverseTransformDirection(pivot.Forward).X;
        Assert.Equal(side, MathF.Abs(across) < 0.01f ? 0 : MathF.Sign(across));
        Assert.InRange(MathF.Abs(steering.Angle), side == 0 ? 0f : 5f, side == 0 ? 0.01f : 28f);

        for (int step = 0; step < 60; step++)
            steering.Steer(car, [pivot]);

        Assert.InRange(steering.Angle, -0.5f, 0.5f);
    }

    [Fact]
    public void APoliceCarJustAheadBlocksAndOneAlongsideAttacksFromItsSideAfterAMoment()
    {
        Boot(EModeGame.Police);
        RunToStart();
        // Both cars stand 3 m to the side and differ only in their lead: 1.5 m ahead has to give
        // Forward, 0.5 m has to give SideLeft.
        var ahead = Police(Player.Owner.Position + new Vector3(3f, 0f, 1.5f));
        var beside = Police(Player.Owner.Position + new Vector3(3f, 0f, 0.5f));
        Frames();

        ahead.HandleState();
        beside.HandleState();
        Assert.Equal(PoliceCar.PoliceState.Forward, ahead.state);
        Assert.Equal(PoliceCar.PoliceState.SideLeft, beside.state);
        // The attack needs time as well as position, so HandleState is called again once 0.2 s
        // have passed.
        Run(0.2f);
        beside.HandleState();

        Assert.Equal(PoliceCar.PoliceState.AttackLeft, beside.state);
    }

    [Fact]
    public void APoliceCarAtTheStartOfTheRoadGetsAFiniteSpeed()
    {
        Boot(EModeGame.Police);
        RunToStart();
        // The pace behind the player comes from a ratio of two Z values, and here the player's is
        // zero. An infinite or undefined ratio would spread into speed and velocity, hence both
        // checks.
        Player.Owner.Position = Player.Owner.Position with { Z = 0f };
        var police = Police(new Vector3(1.6f, 0f, -0.5f));

        Run(0.5f);

        Assert.True(float.IsFinite(police.speed));
        Assert.True(float.IsFinite(police.Rigid.Velocity.Z));
    }

    [Fact]
    public void BehindThePlayerThePaceReadsTheShareOfOneZInTheOtherAlsoJustAfterAShift()
    {
        Boot(EModeGame.Police);
        RunToStart();
        Car.Roll(150f);
        // Four kilometres in the base with a Z of only 20 is how things stand just after an origin
        // shift. The expected shares come from the Z values alone, without this base.
        Player.distanceSave = 4f;
        Player.Owner.Position = Player.Owner.Position with { Z = 20f };
        var police = Police(new Vector3(1.6f, 0f, -10f));
        police.curveFollowUp = Curve.Linear((0f, 0.4f), (1f, 0.3f));

        police.AIBehindPlayer();
        Assert.Equal((0f, 0.4f), (police.curveTime, police.multiplier));

        // 10 / 20 gives a curve time of 0.5, and halfway between 0.4 and 0.3 the line reads 0.35.
        // The earlier Z of -10 gave a negative share, which is held at 0 and so reads 0.4.
        police.Owner.Position = new Vector3(1.6f, 0f, 10f);
        police.AIBehindPlayer();
        Assert.Equal(0.5f, police.curveTime, 3);
        Assert.Equal(Player.speed * 0.35f, police.speed, 1);
    }

    [Fact]
    public void APoliceCarKnockedBackwardsIsGoingForwardsAgainWithinTwoSeconds()
    {
        Boot(EModeGame.Police);
        RunToStart();
        Car.Roll(150f);
        var police = Police(Player.Owner.Position + new Vector3(4.8f, 0f, -40f));
        police.Rigid.Velocity = new Vector3(1f, 0f, -30f);

        Run(2f);

        Assert.True(police.Rigid.Velocity.Z > 10f, $"{police.Rigid.Velocity.Z} m/s");
    }

    [Fact]
    public void APoliceMissionsCarKeepsThePlayersLaneAndAtLeastTwentyMetresASecond()
    {
        Boot(EModeGame.Mission, () => GameData.SetChooseMissionLevel(3));
        RunToStart();
        Car.Roll(30f);
        var police = Police(Player.Owner.Position + new Vector3(3f, 0f, -20f));

        Run(1f);

        Assert.Equal(Player.Owner.Position.X, police.Owner.Position.X, 2);
        Assert.True(police.speed >= 20f);
    }

    [Fact]
    public void TheRivalRollsUntilTheStartSpeedsUpForThreeSecondsAndMarksTheDuelLostAtTheFinish()
    {
        Boot(EModeGame.Dual);
        var dual = Rival(new Vector3(5f, 0f, 5f));
        Run(1f);
        Assert.Equal(14f, dual.Rigid.Velocity.Z, 1);

        RunToStart();
        Run(3f);
        // From 14 to 29 m/s in three seconds is a gain of 5 m/s per second, still below the cap of
        // 40.
        Assert.Equal(29f, dual.Rigid.Velocity.Z, 0);

        dual.distanceSave = Race.requireDistance;
        Run(0.05f);
        Assert.False(dual.isMove);
        Assert.True(Player.isLoseDual);
    }

    [Fact]
    public void OnceTheRaceIsOverTheRivalRollsAgain()
    {
        Boot(EModeGame.Dual);
        var dual = Rival(new Vector3(5f, 0f, 5f));
        RunToStart();
        Run(5f);
        Assert.True(dual.Rigid.Velocity.Z > 20f);

        // The drop from over 20 to 14 m/s must happen within 0.1 s, so a slow easing down would
        // fail.
        Race.GameLose(isCrash: true);
        Run(0.1f);

        Assert.Equal(14f, dual.Rigid.Velocity.Z, 1);
    }

    [Fact]
    public void ARivalBoxedInByTrafficLosesATenthOfItsSpeedAndMoreEachPhysicsStep()
    {
        Boot(EModeGame.Dual);
        var dual = Rival(new Vector3(0f, 0f, 5f));
        // The walls leave no way out: one spans Z 12 to 16 in front, and the side walls' inner
        // faces stand at X -2.1 and 2.1 from Z -15 to 25.
        Wall(new Vector3(0f, 1f, 14f), new Vector3(1.8f, 1.2f, 4f));
        Wall(new Vector3(-3f, 1f, 5f), new Vector3(1.8f, 1.2f, 40f));
        Wall(new Vector3(3f, 1f, 5f), new Vector3(1.8f, 1.2f, 40f));
        float before = dual.speed;

        // A frame is shorter than a physics step, so a frame in which the speed changed held exactly one step.
        RunUntil(() => dual.speed != before, atMostSeconds: 0.1f);

        Assert.False(dual.canMoveLeft || dual.canMoveRight);
        // Two factors apply in the one step: a speed of 10 would become 9 and then 8.946.
        Assert.Equal(before * 0.9f * 0.994f, dual.speed, 4);
    }

    [Fact]
    public void AKnockThatSetsTheRivalSpinningKeepsItSpinning()
    {
        Boot(EModeGame.Dual);
        var dual = Rival(new Vector3(0f, 0f, 5f));
        RunToStart();
        Run(0.5f);

        // The margin from 3 down to 2 rad/s allows for damping, but not for a controller that
        // resets the spin.
        dual.Rigid.AngularVelocity = new Vector3(0f, 3f, 0f);
        Run(0.1f);

        Assert.True(dual.Rigid.AngularVelocity.Y > 2f, $"{dual.Rigid.AngularVelocity.Y} rad/s");
    }

    private static void Wall(Vector3 position, Vector3 size)
    {
        var wall = new SceneObject("Traffic wall") { Position = position, Layer = HighwayLayers.Traffic };
        wall.Add<BoxCollider>(box => box.Size = size);
    }
}
