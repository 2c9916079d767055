namespace ClosePass.Tests;

/// <summary>
/// Rubber and smoke come from a tyre past its grip: a locked or hard-braked wheel, not the sideways lean of an
/// everyday lane change, which on the keys is a full lock one way and then the other.
/// </summary>
public sealed class SkidTests : VehicleTest
{
    public enum Manoeuvre
    {
        LaneChange,
        HardBrake,
    }

    [Theory]
    [InlineData(Manoeuvre.LaneChange, 120f, 0, false)]
    [InlineData(Manoeuvre.LaneChange, 120f, 3, false)]
    [InlineData(Manoeuvre.LaneChange, 120f, 7, false)]
    [InlineData(Manoeuvre.LaneChange, 120f, 11, false)]
    [InlineData(Manoeuvre.HardBrake, 200f, 3, true)]
    [InlineData(Manoeuvre.HardBrake, 200f, 7, true)]
    public void OnlyAManoeuvreBeyondGripMarksTheRoad(Manoeuvre manoeuvre, float kmh, int carIndex, bool marks)
    {
        LongRoad();
        var car = SpawnCar(CarTemplates.SpecOf(carIndex));
        Drive(throttle: 1f);
        RunUntil(() => KmhOf(car) > kmh, atMostSeconds: 60f);
        float startX = car.Owner.Position.X;
        int markedSteps = 0;
        int smokySteps = 0;

        for (float t = 0f; t < 3f; t += FrameTime)
        {
            if (manoeuvre == Manoeuvre.HardBrake)
                Drive(brake: 1f);
            else
                Drive(throttle: 0.5f, steer: t < 0.4f ? 1f : t < 0.8f ? -1f : 0f);

            Frames();
            foreach (var wheel in car.AllWheelColliders)
            {
                markedSteps += wheel.lastSkidmark >= 0 ? 1 : 0;
                smokySteps += wheel.isSkidding ? 1 : 0;
            }
        }

        if (manoeuvre == Manoeuvre.LaneChange)
            Assert.InRange(car.Owner.Position.X - startX, 1f, 6f);

        Assert.Equal(marks, markedSteps > 0);
        Assert.Equal(marks, smokySteps > 0);
    }
}
