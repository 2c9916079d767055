/*
 * Drives a car on a long road and checks its handling in broad ranges: acceleration, rest,
 * braking, steering, nitro and the speed limiter. Each test sets the pedals with Drive, which stay
 * as set until the next call, then lets time pass and measures the car. Forward is Z and sideways
 * is X, so X shows how far a car strays from its line.
 */
namespace ClosePass.Tests;

public sealed class DrivingTests : VehicleTest
{
    [Fact]
    public void FullThrottleClimbsThroughEveryGearToTheGearedTopSpeed()
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        var gears = new HashSet<int>();
        // -1 means 100 km/h has not been reached. It keeps the first crossing from being
        // overwritten, and it fails the range check below if the car never gets there.
        float reached100 = -1f;
        for (float t = 0f; t < 60f; t += FrameTime)
        {
            Frames();
            gears.Add(car.currentGear);
            if (reached100 < 0f && KmhOf(car) >= 100f)
                reached100 = t;
        }

        Assert.InRange(reached100, 3f, 8f);
        // The set holds each gear once however long it is used, so six entries mean six different
        // gears were engaged.
        Assert.Equal(6, gears.Count);
        Assert.InRange(KmhOf(car), car.maximumSpeed * 0.9f, car.maximumSpeed * 1.1f);
        Assert.InRange(car.Owner.Position.X, -1f, 1f);
    }

    [Fact]
    public void AnIdlingCarWithoutTheDriverStandsStill()
    {
        LongRoad();
        var car = SpawnCar(position: Vectors.Up * 0.2f);
        car.canControl = false;
        // The car starts 0.2 above the origin, so it settles for three seconds before its parked
        // position is noted.
        Run(3f);
        var parked = car.Owner.Position;

        Run(20f);

        Assert.True(car.engineRunning);
        Assert.InRange(car.engineRPM, 600f, 1100f);
        Assert.InRange(Vector3.Distance(parked, car.Owner.Position), 0f, 0.01f);
    }

    [Fact]
    public void BelowWalkingPaceTheCarPullsAwayEvenWithTheBrakeHeld()
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        RunUntil(() => KmhOf(car) > 10f);
        // The brake replaces the throttle just above 10 km/h, yet a second later the car must be
        // past 15: at this pace the brake pedal does not hold it back.
        Drive(brake: 1f);

        Run(1f);

        Assert.True(KmhOf(car) > 15f, $"{KmhOf(car)} km/h");
    }

    [Fact]
    public void BrakingFromSpeedStopsStraightAndShort()
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        RunUntil(() => KmhOf(car) > 150f);
        var start = car.Owner.Position;
        Drive(brake: 1f);

        RunUntil(() => KmhOf(car) < 30f, atMostSeconds: 10f);

        float distance = car.Owner.Position.Z - start.Z;
        // Slowing from 150 to 30 km/h within 110 metres takes a mean of about 7.6 m/s²; doing it
        // in 40 would take about 21.
        Assert.InRange(distance, 40f, 110f);
        Assert.InRange(car.Owner.Position.X - start.X, -0.5f, 0.5f);
        Assert.InRange(Vectors.Angle(car.Owner.Forward, Vectors.Forward), 0f, 3f);
    }

    [Fact]
    public void ALaneChangeAtTopSpeedTakesAboutASecondAndSettles()
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        RunUntil(() => KmhOf(car) > car.maximumSpeed * 0.9f, atMostSeconds: 60f);
        float startX = car.Owner.Position.X;
        float steered = 0f;

        Drive(throttle: 1f, steer: 1f);
        // The first half of the condition is true at every check; it is there to add the frame's
        // time before the position is tested.
        RunUntil(() => (steered += FrameTime) > 0f && car.Owner.Position.X - startX > 3.2f, atMostSeconds: 3f);
        Drive(throttle: 1f);
        Run(3f);

        Assert.InRange(steered, 0.4f, 1.5f);
        Assert.InRange(Vectors.Angle(car.Owner.Forward, Vectors.Forward), 0f, 1.5f);
        // A turn rate near zero shows that the car has stopped swinging, which its heading at one
        // instant could not.
        Assert.InRange(MathF.Abs(car.Rigid!.AngularVelocity.Y), 0f, 0.05f);
        Assert.True(car.Owner.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void FullLockAtSpeedNeitherRollsNorSpins(float steer)
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        RunUntil(() => KmhOf(car) > 200f, atMostSeconds: 60f);
        Drive(throttle: 1f, steer: steer);
        float leastUp = 1f;
        float widestTurn = 0f;
        for (int i = 0; i < 240; i++)
        {
            Frames();
            leastUp = MathF.Min(leastUp, car.Owner.Up.Y);
            widestTurn = MathF.Max(widestTurn, Vectors.Angle(car.Owner.Forward, Vectors.Forward));
        }

        // An Up.Y of 0.95 is a lean of about 18 degrees, and the lowest value of all 240 frames is
        // the one judged.
        Assert.True(leastUp > 0.95f, $"The car leaned to {leastUp}.");
        Assert.InRange(widestTurn, 0f, 30f);
        // The car must end on the side it was steered to, so the check works for both rows.
        Assert.Equal(MathF.Sign(steer), MathF.Sign(car.Owner.Position.X));
    }

    [Fact]
    public void NitroPullsHarderForThreeSecondsAndThenRefills()
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        RunUntil(() => KmhOf(car) > 80f);
        float before = KmhOf(car);
        Run(1f);
        // The speed gained in one plain second from 80 km/h is the yardstick for the nitro.
        float plainGain = KmhOf(car) - before;

        // The throttle is still held, so the twin pulls away without another Drive call. It starts
        // 10 to the side, clear of the first car, and is measured from the same 80 km/h.
        var twin = SpawnCar(position: new Vector3(10f, 0f, 0f));
        RunUntil(() => KmhOf(twin) > 80f);
        before = KmhOf(twin);
        twin.OtherAddonsManager!.Nos!.UseNos();
        Run(1f);

        Assert.True(KmhOf(twin) - before > plainGain * 1.15f, $"{KmhOf(twin) - before} against {plainGain}");
        // With the second above, 3.2 seconds have passed since UseNos, just over the three the
        // boost lasts.
        Run(2.2f);
        Assert.False(twin.OtherAddonsManager.Nos.nosInUse);
        Run(3f);
        Assert.InRange(twin.OtherAddonsManager.Nos.amount, 0.2f, 0.5f);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.11f, false)]
    public void TheFrameThatRunsTheNitroDownToATenthOfASecondEndsIt(float secondsLeft, bool stillInUse)
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        Run(0.5f);
        var nitro = car.OtherAddonsManager!.Nos!;
        nitro.UseNos();
        Frames();
        // One frame later the timer has lost one FrameTime: 0.15 must still be above 0.1 and 0.11
        // must not. The two rows tell the cases apart while FrameTime is between 0.01 and 0.05.
        nitro.timer = secondsLeft;

        Frames();

        Assert.Equal(secondsLeft - FrameTime, nitro.timer, 4);
        Assert.Equal(stillInUse, nitro.nosInUse);
    }

    [Fact]
    public void TheSpeedLimiterHoldsTheCarAtItsGearsLimit()
    {
        LongRoad();
        var car = SpawnCar();
        // There is one limit for each of the six gears, all 70, so the result does not depend on
        // the gear the car is in.
        var limiter = car.OtherAddonsManager!.Owner.AddChild("Limiter").Add<Druvo_Limiter>(limiter =>
            limiter.limitSpeedAtGear = [70f, 70f, 70f, 70f, 70f, 70f]);
        Drive(throttle: 1f);

        Run(15f);

        Assert.InRange(KmhOf(car), 60f, 76f);
        // The limiter may be off in a frame where the speed has dipped to 70 or less, so either
        // state passes.
        Assert.True(limiter.limitingNow || car.speed <= 70f);
    }
}
