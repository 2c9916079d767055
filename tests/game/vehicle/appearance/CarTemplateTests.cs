namespace ClosePass.Tests;

/// <summary>The catalogue's cars as the race and the garage get them: rigged, dressed, and at rest.</summary>
public sealed class CarTemplateTests : VehicleTest
{
    public CarTemplateTests()
    {
        CarTemplates.Register();
        GlobalAsset.Instance.carComponents.plate = CarPictures.PlateSprites;
    }

    public static TheoryData<int> EveryCar => [.. Enumerable.Range(0, CarModels.Count)];

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void EachCarSpawnsDressedAndRestsOnItsWheels(int carIndex)
    {
        LongRoad();
        // With the engine off, so that only the body, its suspension and the fitted parts can move it.
        var car = Druvo.SpawnDruv(CarTemplates.All[carIndex], Vector3.Zero, Quaternion.Identity, true, true, false)!;
        Drive();
        Run(4f);

        Assert.InRange(car.Owner.Position.Z, -0.3f, 0.3f);
        Assert.InRange(car.Owner.Position.X, -0.3f, 0.3f);
        Assert.True(car.Rigid!.Velocity.Length() < 0.2f, $"{CarTemplates.NameOf(carIndex)} creeps at {car.Rigid.Velocity.Length():F2} m/s");
        Assert.Equal(CarTemplates.NameOf(carIndex), car.Customizer!.saveFileName);
        Assert.Equal(4, car.AllWheelColliders.Count(wheel => wheel.wheelModel?.Find("RimParent")?.Children.Count == 1));
        Assert.True(car.Lights!.lights.Count >= 14, "every lamp registers with the lights part");
        Assert.Equal(1, car.Customizer.SpoilerManager!.spoilers.Count(spoiler => spoiler.Owner.IsActiveSelf));
    }

    /// <summary>Two renderers share the body's paint; at no distance may both, or neither, be drawn.</summary>
    [Theory]
    [InlineData(0f, "shell")]
    [InlineData(3.49f, "shell")]
    [InlineData(3.5f, "far shell")]
    [InlineData(6f, "far shell")]
    [InlineData(500f, "far shell")]
    public void TheBodyShowsExactlyOneShellAtEachDistance(float distance, string shown)
    {
        var body = CarModels.Build(0).Find("Body")!;
        var paint = CarModels.PaintOf(0).Shell;

        var drawn = body.GetAll<MeshRenderer>().Where(renderer => renderer.Material == paint).Select(renderer => renderer.MeshAt(distance)).OfType<Mesh>().ToArray();

        Assert.Equal($"{CarModels.Get(0).Design.Name} {shown}", Assert.Single(drawn).Name);
    }
}

/// <summary>What the garage offers each car: enough choices, and no two alike.</summary>
public sealed class CarChoiceTests : WorldTest
{
    [Fact]
    public void EveryCarOffersEightPaintsAndTenRimsThatAllDifferAndSixWings()
    {
        var catalogue = new CarData { cars = [.. Enumerable.Range(0, CarModels.Count).Select(_ => new CarInfo())] };
        CarTemplates.FillPaints(catalogue);
        for (int car = 0; car < CarModels.Count; car++)
        {
            var design = CarModels.Get(car).Design;
            Assert.Equal(8, catalogue.cars[car].color.Distinct().Count());
            Assert.Equal(Color.Hex(design.Paint), catalogue.cars[car].color[0]);

            float share = CarModels.RimShare(design);
            var rims = Enumerable.Range(0, CarParts.RimCount).Select(i => WheelParts.Rim(CarParts.RimFor(design, i), share, isStock: i == 0));
            Assert.Equal(CarParts.RimCount, rims.Distinct().Count());
            Assert.Equal(6, CarModels.Get(car).Spoilers.Count);
        }
    }
}
