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
        float reached100 = -1f;
        for (float t = 0f; t < 60f; t += FrameTime)
        {
            Frames();
            gears.Add(car.currentGear);
            if (reached100 < 0f && KmhOf(car) >= 100f)
                reached100 = t;
        }

        Assert.InRange(reached100, 3f, 8f);
        Assert.Equal(6, gears.Count);
        Assert.InRange(KmhOf(car), car.maximumSpeed * 0.9f, car.maximumSpeed * 1.1f);
        Assert.InRange(car.Owner.Position.X, -1f, 1f);
    }
}
