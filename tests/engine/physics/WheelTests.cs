/*
 * Puts the car of PhysicsTest on a slope, a road or a ramp and checks how its wheels carry, brake,
 * drive and steer it. Each test builds the ground, then the car, sets torque, brake or angle on
 * the wheels, and lets simulated time pass. The results are read from the body's position and
 * velocity and from what the wheels report of their ground contact.
 */
namespace ClosePass.Tests;

public sealed class WheelTests : PhysicsTest
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(8f, 3000f)]
    public void AParkedCarDoesNotCreep(float slope, float brake)
    {
        Block(Vectors.Down * 0.5f, new Vector3(50f, 1f, 50f)).Rotation = Rotations.Euler(slope, 0f, slope);
        var car = Car(Vectors.Up * 0.3f);
        WheelsOf(car).ForEach(wheel => wheel.BrakeTorque = brake);
        Run(5f);
        // The first five seconds let the springs settle, so only creeping in the minute that
        // follows counts.
        var parkedAt = car.Position;

        Run(60f);

        Assert.InRange(Vector3.Distance(parkedAt, car.Position), 0f, 0.001f);
        // The weight is 13243.5 N. Tilted by 8 degrees about two axes, the ground carries cos 8 *
        // cos 8 = 0.98 of it, about 256 N less, which the tolerance takes in.
        Assert.Equal(1350f * 9.81f, WheelsOf(car).Sum(wheel => wheel.Hit.Force), tolerance: 400f);
    }

    [Fact]
    public void ACarRestsLevelAtHalfItsTravelWhereverItsMassLies()
    {
        Road();
        var car = Car(Vectors.Up);
        car.CenterOfMass = new Vector3(0.1f, 0.4f, 0.5f);

        Run(4f);

        Assert.Equal(0f, car.Position.Y, tolerance: 0.003f);
        Assert.InRange(Vectors.Angle(car.Owner.Up, Vectors.Up), 0f, 0.1f);
    }

    [Theory]
    [InlineData(100f, 30f, 42f)]
    [InlineData(200f, 120f, 165f)]
    public void BrakingStopsStraightAndInTime(float kmh, float shortest, float longest)
    {
        Road();
        var car = Car(speed: kmh * Kmh);
        WheelsOf(car).ForEach(wheel => wheel.BrakeTorque = 3000f);

        RunUntil(() => car.Velocity.Length() < 0.01f);

        // The distance is v² / 2a: from 27.8 m/s, 30 to 42 m mean a deceleration between about
        // 12.9 and 9.2 m/s². Twice the speed needs four times the way.
        Assert.InRange(car.Position.Z, shortest, longest);
        Assert.InRange(car.Position.X, -0.3f, 0.3f);
    }

    [Theory]
    [InlineData(600f)]
    [InlineData(-600f)]
    public void TorqueDrivesEitherWayAndTheSlipHasItsSign(float torque)
    {
        Road();
        var car = Car();
        var driven = WheelsOf(car)[2..];
        driven.ForEach(wheel => wheel.MotorTorque = torque);

        Run(4f);

        // The wheels' own inertia counts as half their mass again.
        float expected = 4f * 2f * torque / 0.34f / (1350f + 4f * 27f);
        // For a torque of 600 that is 3529 N on 1458 kg for 4 s, about 9.7 m/s.
        Assert.Equal(expected, car.Velocity.Z, tolerance: 0.4f);
        Assert.Equal(MathF.Sign(torque), MathF.Sign(driven[0].Hit.ForwardSlip));
    }

    [Fact]
    public void SteeringRightTurnsRightAndTheTyresSlipLeft()
    {
        Road();
        var car = Car(speed: 20f);
        WheelsOf(car)[..2].ForEach(wheel => wheel.SteerAngle = 3f);

        Run(1f);

        Assert.True(car.Position.X > 1f);
        Assert.All(WheelsOf(car), wheel => Assert.True(wheel.Hit.SidewaysSlip < 0f));
    }

    [Fact]
    public void ARampThrowsTheCarAndItLandsOnItsWheels()
    {
        Road();
        // A slab whose top rises 1.5 m over 14 m, its far edge in the air above the road.
        float tilt = MathF.Atan2(1.5f, 14f);
        // The centre lies half a thickness below the top, measured along the tilted normal. This
        // puts the middle of the top at height 0.75 and z = 27, so the top climbs from 0 at z = 20
        // to 1.5 at z = 34.
        var ramp = Block(new Vector3(0f, 0.75f - 0.5f * MathF.Cos(tilt), 27f + 0.5f * MathF.Sin(tilt)), new Vector3(6f, 1f, 14.1f));
        ramp.Rotation = Rotations.Euler(-tilt / Maths.DegreesToRadians, 0f, 0f);
        var car = Car(speed: 35f);
        car.AngularDrag = 2f;

        // The ramp itself ends at 1.5, so a height of 1.8 takes a real jump.
        RunUntil(() => car.Position.Y > 1.8f, 3f);
        Run(4f);

        Assert.All(WheelsOf(car), wheel => Assert.True(wheel.IsGrounded));
        Assert.True(car.Velocity.Z > 25f);
    }
}
