/*
 * Checks single parts of the car: differential, engine, clutch, gearbox and tyres. The
 * differential's split is a plain calculation fed from a table; the other tests spawn a car, run
 * it into a known state and read or command the part directly. The torque test follows the whole
 * chain from engine to wheels and recomputes each stage from the one before it.
 */
namespace ClosePass.Tests;

public sealed class PartTests : VehicleTest
{
    /// <summary>
    /// The split is the speed difference over the sum: 200 / 400 gives 0.5, positive for the faster
    /// wheel. Limited scales it by what is left of 100, so 80 leaves a fifth, 0.1, and 100 leaves
    /// nothing. FullLocked ignores that figure, Direct cuts nothing, and two still wheels give 0
    /// rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(Druvo_Differential.DifferentialType.Open, 80f, 300f, 100f, 0.5f, -0.5f)]
    [InlineData(Druvo_Differential.DifferentialType.Limited, 80f, 300f, 100f, 0.1f, -0.1f)]
    [InlineData(Druvo_Differential.DifferentialType.Limited, 100f, 300f, 100f, 0f, 0f)]
    [InlineData(Druvo_Differential.DifferentialType.Limited, 0f, 100f, 300f, -0.5f, 0.5f)]
    [InlineData(Druvo_Differential.DifferentialType.FullLocked, 80f, 100f, 300f, -0.5f, 0.5f)]
    [InlineData(Druvo_Differential.DifferentialType.Direct, 80f, 300f, 100f, 0f, 0f)]
    [InlineData(Druvo_Differential.DifferentialType.Open, 80f, 0f, 0f, 0f, 0f)]
    public void TheFasterWheelGetsLessTorqueAsTheTypeAllows(
        Druvo_Differential.DifferentialType type, float limited, float left, float right, float offLeft, float offRight)
    {
        var (_, cutLeft, cutRight) = Druvo_Differential.SlipRatios(type, limited, left, right);

        Assert.Equal(offLeft, cutLeft, tolerance: 1e-5f);
        Assert.Equal(offRight, cutRight, tolerance: 1e-5f);
    }

    [Fact]
    public void TorquePassesFromTheEngineToTheWheelsInOneStep()
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        Run(1.5f);
        var engine = car.Engine!;
        var gearbox = car.Gearbox!;
        var rear = car.RearAxle!;

        // The values are all read after the same frame, so they agree only if each part works from
        // the torque its predecessor made in that step.
        float atClutch = engine.producedTorqueAsNM * (1f - car.Clutch!.clutchInput);
        float atGearbox = 2f * atClutch * gearbox.gearRatios[gearbox.currentGear] * gearbox.gearInput;
        float atWheels = rear.producedMotorTorqueNM_Left + rear.producedMotorTorqueNM_Right;

        // Without real torque, the comparisons below would pass as zero against zero.
        Assert.True(engine.producedTorqueAsNM > 100f);
        Assert.Equal(atGearbox, gearbox.producedTorqueAsNM, tolerance: 1f);
        Assert.Equal(gearbox.producedTorqueAsNM * car.Differential!.finalDriveRatio, atWheels, tolerance: 1f);
        // The rear axle does the driving, so the front left wheel must get nothing.
        Assert.Equal(0f, car.FrontAxle!.producedMotorTorqueNM_Left);
    }

    [Fact]
    public void AFreeRevvingEngineHitsTheLimiterAndBounces()
    {
        var car = SpawnCar();
        // A pressed clutch cuts the engine off from the wheels, so it revs without load.
        car.Clutch!.forceToPressClutch = true;
        Drive(throttle: 1f);
        float highest = 0f;
        bool cut = false;
        for (int i = 0; i < 240; i++)
        {
            Frames();
            highest = MathF.Max(highest, car.Engine!.engineRPM);
            // The first 61 frames are left out, so a lack of fuel while the engine is starting to
            // rev does not count as the limiter's cut.
            cut |= car.Engine.fuelInput == 0f && i > 60;
        }

        Assert.InRange(highest, 6800f, 7100f);
        Assert.True(cut);
        Assert.Equal(0f, car.Clutch.producedTorqueAsNM);
    }

    [Fact]
    public void ReverseIsRefusedAboveTwentyKilometresAnHour()
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        RunUntil(() => car.speed > 30f);

        car.Gearbox!.ShiftReverse();
        // Half a second gives a shift time to finish, so one that was merely delayed would be
        // caught too.
        Run(0.5f);

        Assert.False(car.reversingNow);
    }

    [Fact]
    public void AManualGearboxChangesGearOnlyWhenTold()
    {
        LongRoad();
        var car = SpawnCar();
        Druvo.SetAutomaticGear(car, false);
        Drive(throttle: 1f);
        Run(6f);
        // Gears count from 0, so after six seconds at full throttle the car is still in its lowest
        // one.
        Assert.Equal(0, car.currentGear);

        Druvo_InputManager.Instance.GearShiftUp();
        Run(0.5f);

        Assert.Equal(1, car.currentGear);
    }

    [Fact]
    public void AFlatTyreKeepsFourFifthsOfItsRadiusUntilInflated()
    {
        var car = SpawnCar();
        Frames(2);
        var wheel = car.FrontAxle!.leftWheelCollider!;
        float radius = wheel.Radius;

        wheel.Deflate();
        // The second call must change nothing; shrinking again would leave 0.64 of the radius
        // instead of 0.8.
        wheel.Deflate();
        Assert.Equal(radius * 0.8f, wheel.Radius, tolerance: 1e-4f);

        wheel.Inflate();
        Assert.Equal(radius, wheel.Radius, tolerance: 1e-4f);
        Assert.False(wheel.deflated);
    }
}
