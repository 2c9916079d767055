/*
 * Spawns catalogue cars and works their wheel, paint, spoiler, plate and tuning managers as the
 * garage would. A preview changes only the car, while a purchase also writes the loadout to the
 * preferences under the car's save name. The tests stand in for closing the garage by calling
 * Initialize on the customizer, which lays the stored loadout over the car again. They compare
 * three things that can differ: the live parts, the loadout in memory and the stored text.
 */
namespace ClosePass.Tests;

/// <summary>What the garage does to a real car: previews, purchases, and the closing re-application of the loadout.</summary>
public sealed class AppearanceManagerTests : VehicleTest
{
    private static readonly Color Blue = new(0.1f, 0.3f, 1f);
    private static readonly Color Red = new(1f, 0.1f, 0.1f);

    /// <summary>
    /// The templates and plate pictures must be in place before a test spawns a car, since the car
    /// is dressed as it spawns.
    /// </summary>
    public AppearanceManagerTests()
    {
        CarTemplates.Register();
        GlobalAsset.Instance.carComponents.plate = CarPictures.PlateSprites;
        LongRoad();
    }

    [Fact]
    public void AnUnboughtTyrePreviewIsNotStoredByBuyingARimAndTheGarageCloseRemovesIt()
    {
        var car = Spawn(carIndex: 0);
        var wheels = car.Customizer!.WheelManager!;
        wheels.TirePreview(3);
        // Buying the rim saves the loadout while tyre 3 is still on the car, so the stored tyre
        // must stay 0 and not be taken from what is shown.
        wheels.BuyRims(2);

        var stored = Druvo_CustomizationLoadout.FromJson(Prefs.GetString(car.Customizer.saveFileName))!;
        Assert.Equal((2, 0), (stored.rim, stored.tire));

        // Re-applying the loadout brings back tyre 0 and keeps the bought rim 2.
        car.Customizer.Initialize();
        Frames();
        Assert.Equal(0, wheels.tireIndex);
        Assert.All(wheels.tireParents, holder => Assert.Equal("Tire 0", holder.Children.Last().Name));
        Assert.All(wheels.rimParents, holder => Assert.Equal("Rim 2", holder.Children.Last().Name));
    }

    [Fact]
    public void BuyingNoRimSavesNothingAndAMissingRimIsReported()
    {
        var car = Spawn(carIndex: 1);
        var wheels = car.Customizer!.WheelManager!;
        // Empties the store first, so that a later entry could only come from the purchase below.
        Prefs.Delete(car.Customizer.saveFileName);
        // Minus one stands for no rim and is accepted quietly, unlike 40, which lies past the
        // table and logs one error.
        wheels.BuyRims(-1);
        Assert.Equal(-1, wheels.rimIndex);
        Assert.False(Prefs.Has(car.Customizer.saveFileName));

        wheels.BuyRims(40);
        Assert.Contains("Druvo_ChangableWheels doesn't have that wheelIndex numbered 40", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ATyreSetsTheWheelsRadiusFromItsSize()
    {
        var car = Spawn(carIndex: 10);
        car.Customizer!.WheelManager!.BuyTire(2);
        // The tyre's size may shift the radius from 2 percent under to 8 percent over the model's
        // wheel, so a radius of 0.35 allows 0.343 to 0.378.
        float radius = CarModels.Get(10).Dimensions.WheelRadius;
        Assert.All(car.AllWheelColliders, wheel => Assert.InRange(wheel.Radius, radius * 0.98f, radius * 1.08f));
    }

    [Fact]
    public void BoughtPaintReachesBodyAndSpoilersAtOnceAndAPreviewIsUndoneWhenTheGarageCloses()
    {
        var car = Spawn(carIndex: 17);
        var paint = car.Customizer!.PaintManager!;
        paint.BuyPaint(Blue);
        // The second purchase must replace the first on both the body and the spoiler, with no
        // frame in between.
        paint.BuyPaint(Red);
        Assert.Equal((Red, Red), (BodyPaint(car), SpoilerPaint(car)));

        paint.Preview(Blue);
        car.Customizer.Initialize();
        Assert.Equal((Red, Red), (BodyPaint(car), SpoilerPaint(car)));
        // The preview never reached the store, so the last bought colour is still the one kept
        // there.
        Assert.Equal(Red, Druvo_CustomizationLoadout.FromJson(Prefs.GetString(car.Customizer.saveFileName))!.paint);
    }

    [Fact]
    public void AFreshLoadoutKeepsTheAuthoredPaintAndShowsTheCarsOwnParts()
    {
        var car = Spawn(carIndex: 4);
        var customizer = car.Customizer!;
        // With nothing stored, the paint comes from the car's design and the part indices from the
        // first entry of each table.
        Assert.Equal(Color.Hex(CarModels.Get(4).Design.Paint), BodyPaint(car));
        Assert.Equal(0, customizer.SpoilerManager!.spoilerIndex);
        Assert.True(customizer.SpoilerManager.spoilers[0].Owner.IsActiveSelf);
        Assert.Equal((0, 0), (customizer.WheelManager!.rimIndex, customizer.WheelManager.tireIndex));
        Assert.Equal(0, customizer.PlateManager!.plateIndex);
    }

    [Fact]
    public void AStoredIndexBeyondItsTableMeansTheFreshPart()
    {
        // Written before the spawn, because the car reads its loadout while spawning. One index is
        // negative and three are too high, and each falls back to 0 on its own.
        Prefs.SetString(CarTemplates.NameOf(6), "{\"rim\":44,\"tire\":-7,\"spoiler\":12,\"plate\":30}");
        var car = Spawn(carIndex: 6);
        var customizer = car.Customizer!;
        Assert.Equal((0, 0), (customizer.WheelManager!.rimIndex, customizer.WheelManager.tireIndex));
        Assert.Equal(0, customizer.SpoilerManager!.spoilerIndex);
        Assert.Equal(0, customizer.PlateManager!.plateIndex);
    }

    [Fact]
    public void ATuningSetterWithoutAutoSaveChangesTheCarAndTheLoadoutButNotTheStore()
    {
        var car = Spawn(carIndex: 2);
        Prefs.Delete(car.Customizer!.saveFileName);
        var tuning = car.Customizer.CustomizationManager!;
        // Both values are out of range and get clamped: 0.01 rises to 0.05, and the 1.5 below
        // falls to 1.
        tuning.SetFrontSuspensionsDistances(0.01f);
        tuning.SetFrontSuspensionsTargetPos(1.5f);

        Assert.Equal(0.05f, car.FrontAxle!.leftWheelCollider!.Physics!.SuspensionDistance);
        Assert.Equal((0.05f, 1f), (car.Customizer.GetLoadout().customizationData.suspensionDistanceFront, car.Customizer.GetLoadout().customizationData.suspensionTargetFront));
        // The setters alone do not save, so the entry deleted above must still be absent.
        Assert.False(Prefs.Has(car.Customizer.saveFileName));
    }

    private Druvo_CarController Spawn(int carIndex)
    {
        // The last argument leaves the engine off, and the two frames after it let the parts
        // settle in before a test reads them.
        var car = Druvo.SpawnDruv(CarTemplates.All[carIndex], Vector3.Zero, Quaternion.Identity, true, true, false)!;
        Frames(2);
        return car;
    }

    /// <summary>The shell is the painted renderer that carries the blueprint.</summary>
    private static Color BodyPaint(Druvo_CarController car) =>
        car.Owner.GetAllInChildren<MeshRenderer>()
            .First(renderer => renderer.Material.Shading == Shading.CarPaint && renderer.Material.Texture is not null)
            .Material.GetColor(CarModels.PaintParameter);

    /// <summary>
    /// Reads the first spoiler, which is the one a fresh car shows.
    /// </summary>
    private static Color SpoilerPaint(Druvo_CarController car) =>
        car.Customizer!.SpoilerManager!.spoilers[0].bodyRenderer!.Material.GetColor(CarModels.PaintParameter);
}
