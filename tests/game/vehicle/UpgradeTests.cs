/*
 * Checks how bought levels change a car's engine, final drive and brakes, and how those levels are
 * stored and restored. The tests start from the private helper that spawns a catalogue car and
 * hands back its upgrade manager, then compare the values after an upgrade with those read before
 * it. A baseline therefore has to be read before the first upgrade call, since the upgrades write
 * straight to the car's own parts.
 */
namespace ClosePass.Tests;

public sealed class UpgradeTests : VehicleTest
{
    [Fact]
    public void EngineLevelsAddThirdsOfAFifthAndStopAtTheTop()
    {
        var (car, upgrades) = CarWithUpgrades();
        float own = car.Engine!.maximumTorqueAsNM;
        var torques = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            upgrades.UpgradeEngine();
            torques.Add(car.Engine.maximumTorqueAsNM);
        }

        // Taken at the top level, so that the fourth purchase can be shown to leave the store as
        // it was.
        string stored = Prefs.GetString(SaveName(car));
        upgrades.UpgradeEngine();

        // Each level adds a third of 20 percent to the car's own torque, not to the last level's:
        // 1.0667, 1.1333, then 1.2.
        Assert.Equal([MathF.Round(1f + 0.2f / 3f, 4), MathF.Round(1f + 0.4f / 3f, 4), 1.2f], torques.Select(torque => MathF.Round(torque / own, 4)));
        Assert.Equal(own * 1.2f, car.Engine.maximumTorqueAsNM, tolerance: 0.01f);
        Assert.Equal(stored, Prefs.GetString(SaveName(car)));
        Assert.Equal(3, upgrades.EngineLevel);

        upgrades.Restore();
        Assert.Equal(own, car.Engine.maximumTorqueAsNM, tolerance: 0.01f);
        Assert.Equal(0, upgrades.EngineLevel);
    }

    [Fact]
    public void ASpeedLevelShortensTheFinalDriveOnEveryDifferential()
    {
        var (car, upgrades) = CarWithUpgrades();
        var differentials = car.Owner.GetAllInChildren<Druvo_Differential>();
        float own = car.Differential!.finalDriveRatio;

        upgrades.UpgradeSpeed();

        // One level takes a third of 8 percent off the ratio, so a ratio of 3 would become 2.92.
        Assert.All(differentials, differential => Assert.Equal(own - 0.08f * own / 3f, differential.finalDriveRatio, tolerance: 1e-4f));
        Assert.Contains("SpeedLevel: 1", Logged);
    }

    [Fact]
    public void BrakeUpgradesReachEveryAxleAndARestoreOnlyTheEnds()
    {
        var (car, upgrades) = CarWithUpgrades();
        // Its own torque of 100 is unlike the ends', which shows below that the upgrade sets this
        // axle from the ends' value rather than scaling its own.
        var middle = car.AxleManager!.Owner.AddChild("Middle Axle").Add<Druvo_Axle>(axle => axle.maxBrakeTorque = 100f);
        Frames();
        float own = car.FrontAxle!.maxBrakeTorque;

        upgrades.UpgradeBrake();
        Assert.All(car.AxleManager.Axles, axle => Assert.Equal(own * (1f + 0.2f / 3f), axle.maxBrakeTorque, tolerance: 0.5f));

        upgrades.Restore();
        Assert.Equal(own, car.FrontAxle.maxBrakeTorque, tolerance: 0.01f);
        Assert.Equal(own, car.RearAxle!.maxBrakeTorque, tolerance: 0.01f);
        Assert.NotEqual(own, middle.maxBrakeTorque);
    }

    [Fact]
    public void StoredLevelsBeyondTheTopAreIgnoredAndNitroChangesNothingOnTheCar()
    {
        var (car, upgrades) = CarWithUpgrades();
        // The test edits this loadout in place, and Initialize reads the edited levels back from
        // it.
        var loadout = car.Customizer!.GetLoadout();
        loadout.speedLevel = 5;
        loadout.nosLevel = 2;
        float ratio = car.Differential!.finalDriveRatio;
        float torque = car.Engine!.maximumTorqueAsNM;

        upgrades.Initialize();
        upgrades.UpgradeNOS();

        // A stored 5 is over the top level of 3 and counts as 0, while the stored nitro level 2 is
        // kept and rises to 3.
        Assert.Equal(0, upgrades.SpeedLevel);
        Assert.Equal(3, upgrades.NOSLevel);
        Assert.Equal(ratio, car.Differential.finalDriveRatio);
        Assert.Equal(torque, car.Engine.maximumTorqueAsNM);
    }

    [Fact]
    public void BoughtLevelsComeBackAfterARestartAndAReSpawn()
    {
        var (car, upgrades) = CarWithUpgrades();
        float own = car.Engine!.maximumTorqueAsNM;
        upgrades.UpgradeEngine();
        upgrades.UpgradeEngine();
        Frames();

        // The baseline torque comes from the first car before its upgrades, so the second car must
        // reach 1.1333 times that from stored levels alone.
        Restart();
        VehicleContent.Register();
        (car, upgrades) = CarWithUpgrades();

        Assert.Equal(2, upgrades.EngineLevel);
        Assert.Equal(own * (1f + 0.4f / 3f), car.Engine!.maximumTorqueAsNM, tolerance: 0.5f);
    }

    private (Druvo_CarController Car, Druvo_VehicleUpgrade_UpgradeManager Upgrades) CarWithUpgrades()
    {
        CarTemplates.Register();
        var car = Druvo.SpawnDruv(CarTemplates.All[16], default, Quaternion.Identity, false, false, true)!;
        Frames(2);
        return (car, car.Customizer!.UpgradeManager!);
    }

    private static string SaveName(Druvo_CarController car) => car.Customizer!.saveFileName;
}
