namespace ClosePass.Tests;

public sealed class StabilityAidTests : VehicleTest
{
    /// <summary>
    /// When both ends slide the same way, the stability control brakes the wheels on that side: the front by the
    /// rear's slide, the rear by the front's.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(-0.4f)]
    public void StabilityControlBrakesTheWheelsOnTheSideThatTheCarSlidesTo(float slide)
    {
        LongRoad();
        var car = SpawnCar();
        Frames(3);
        var (front, rear) = (car.FrontAxle!, car.RearAxle!);
        var wheels = new[] { front.leftWheelCollider!, front.rightWheelCollider!, rear.leftWheelCollider!, rear.rightWheelCollider! };
        foreach (var wheel in wheels)
        {
            wheel.wheelSlipAmountSideways = slide;
            wheel.brakeTorque = 0f;
        }

        car.Stability!.UpdateESP();

        // Each end slides by twice a wheel's slip, and the stability control brakes by a twentieth of that.
        float frontBrake = front.maxBrakeTorque * 0.05f * 2f * MathF.Abs(slide);
        float rearBrake = rear.maxBrakeTorque * 0.05f * 2f * MathF.Abs(slide);
        bool right = slide > 0f;
        Assert.True(car.Stability.ESPEngaged);
        Assert.Equal(right ? 0f : frontBrake, wheels[0].brakeTorque, 2);
        Assert.Equal(right ? frontBrake : 0f, wheels[1].brakeTorque, 2);
        Assert.Equal(right ? 0f : rearBrake, wheels[2].brakeTorque, 2);
        Assert.Equal(right ? rearBrake : 0f, wheels[3].brakeTorque, 2);
    }

    /// <summary>The traction control cuts a spinning wheel: forwards on forward slip, in reverse only on backward slip.</summary>
    [Theory]
    [InlineData(1, 0.5f, true)]
    [InlineData(1, -0.5f, false)]
    [InlineData(-1, -0.5f, true)]
    [InlineData(-1, 0.5f, false)]
    public void TractionControlCutsOnlyTheSlipOfTheWayTheCarDrives(int direction, float slip, bool cuts)
    {
        LongRoad();
        var car = SpawnCar();
        Frames(3);
        foreach (var wheel in car.PoweredAxles.SelectMany(axle => axle.Wheels))
            wheel!.wheelSlipAmountForward = slip;

        car.direction = direction;
        car.Stability!.UpdateTCS(car);

        Assert.Equal(cuts, car.Stability.TCSEngaged);
    }
}
