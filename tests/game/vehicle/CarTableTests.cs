/*
 * Drives each listed car, plain and upgraded, through one unbroken run: rest, acceleration, top
 * speed, a lane change, a hard swerve the other way and braking. Each stage starts from the speed
 * and position the last one left, so their order matters and an early failure hides the later
 * ones. A second test spawns the catalogue's cars one at a time and compares the mean top speeds
 * of their classes.
 */
namespace ClosePass.Tests;

/// <summary>Every car of the catalogue, as the game rigs it, plain and with every upgrade, put through one drive.</summary>
public sealed class CarTableTests : VehicleTest
{
    public static TheoryData<int, bool> Cars()
    {
        var cars = new TheoryData<int, bool>();
        // The count is written out, so the rows cover indexes 0 to 20, two rows each; a change in
        // the catalogue's length needs a change here.
        for (int index = 0; index < 21; index++)
        {
            cars.Add(index, false);
            cars.Add(index, true);
        }

        return cars;
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void EveryCarStandsPullsTopsOutChangesLaneBrakesAndStaysOnItsWheels(int index, bool upgraded)
    {
        // The templates are registered first because the spawn below reads them from
        // CarTemplates.All.
        CarTemplates.Register();
        LongRoad();
        var car = Druvo.SpawnDruv(CarTemplates.All[index], Vectors.Up * 0.1f, Quaternion.Identity, true, false, true)!;
        if (upgraded)
            UpgradeFully(car);

        // The car spawns 0.1 above the origin, so it gets two seconds to settle before its resting
        // place is noted.
        Run(2f);
        var parked = car.Owner.Position;
        Run(5f);
        Assert.InRange(Vector3.Distance(parked, car.Owner.Position), 0f, 0.01f);

        car.canControl = true;
        Drive(throttle: 1f);
        // The 15 second limit lies above the 12 allowed below, so a car that runs out of time
        // cannot pass.
        float to100 = TimeUntil(() => KmhOf(car) >= 100f, 15f);
        Assert.InRange(to100, 1.5f, 12f);
        // Until five seconds more gain less than one km/h.
        for (float before = -10f; KmhOf(car) - before > 1f;)
        {
            // The starting value of -10 lets the loop begin even from a standstill, since any
            // forward speed is more than 1 above it.
            before = KmhOf(car);
            Run(5f);
        }

        Assert.InRange(KmhOf(car), car.maximumSpeed * 0.9f, car.maximumSpeed * 1.1f);

        float startX = car.Owner.Position.X;
        Drive(throttle: 1f, steer: 1f);
        float lane = TimeUntil(() => car.Owner.Position.X - startX > 3.2f, 3f);
        Drive(throttle: 1f);
        // Three seconds without steering let the car straighten before its heading is checked.
        Run(3f);
        Assert.InRange(lane, 0.4f, 1.6f);
        Assert.InRange(Vectors.Angle(car.Owner.Forward, Vectors.Forward), 0f, 2f);

        Drive(throttle: 1f, steer: -1f);
        // Up.Y is 1 for an upright car and falls as it leans; the 0.9 limit below is a lean of
        // about 26 degrees. The worst value of all 150 frames is kept, so a brief tip counts too.
        float leastUp = 1f;
        float widestTurn = 0f;
        for (int i = 0; i < 150; i++)
        {
            Frames();
            leastUp = MathF.Min(leastUp, car.Owner.Up.Y);
            widestTurn = MathF.Max(widestTurn, Vectors.Angle(car.Owner.Forward, Vectors.Forward));
        }

        Assert.True(leastUp > 0.9f, $"The car leaned to {leastUp}.");
        Assert.InRange(widestTurn, 0f, 45f);

        Drive(throttle: 1f);
        Run(3f);
        var braking = car.Owner.Position;
        Drive(brake: 1f);
        TimeUntil(() => KmhOf(car) < 60f, 12f);
        Assert.InRange(MathF.Abs(car.Owner.Position.X - braking.X), 0f, 1f);
        Assert.InRange(Vectors.Angle(car.Owner.Forward, Vectors.Forward), 0f, 5f);
    }

    [Fact]
    public void DearerClassesAreFaster()
    {
        CarTemplates.Register();
        // ToList at the end runs the lazy query once. Without it, each later use of tops would
        // spawn the cars again. Destroying each car before the next keeps them from piling up at
        // the same spot.
        var tops = CarTemplates.All.Select(template =>
        {
            var car = Druvo.SpawnDruv(template, default, Quaternion.Identity, false, false, true)!;
            Frames(2);
            float top = car.maximumSpeed;
            car.Owner.DestroyNow();
            return top;
        }).ToList();

        var cars = CarTable.Load().cars;
        // Speeds and classes are matched by index, so tops must stay in catalogue order. The class
        // names carry quote marks, which have to go before the enum can be parsed.
        var byClass = tops.Select((top, index) => (Grade: Enum.Parse<StatGrade>(cars[index].className.Trim('"')), Top: top))
            .GroupBy(car => car.Grade)
            .OrderBy(grade => grade.Key)
            .Select(grade => grade.Average(car => car.Top))
            .ToList();
        Assert.Equal(6, byClass.Count);
        // Each class is paired with the next one up, and its mean must be beaten by more than 10
        // km/h.
        Assert.All(byClass.Zip(byClass.Skip(1)), pair => Assert.True(pair.Second > pair.First + 10f, string.Join(", ", byClass)));
        Assert.InRange(tops[0], 160f, 185f);
        Assert.InRange(tops[^1], 320f, 350f);
    }

    private static void UpgradeFully(Druvo_CarController car)
    {
        var upgrades = car.Customizer!.UpgradeManager!;
        for (int level = 0; level < 3; level++)
        {
            upgrades.UpgradeEngine();
            upgrades.UpgradeBrake();
            upgrades.UpgradeHandling();
            upgrades.UpgradeSpeed();
            upgrades.UpgradeNOS();
        }
    }

    private float TimeUntil(Func<bool> condition, float atMost)
    {
        // Time is added inside the condition, one FrameTime for each check, so the check that
        // succeeds is counted as well.
        float waited = 0f;
        RunUntil(() =>
        {
            waited += FrameTime;
            return condition();
        }, atMost);
        return waited;
    }
}
