namespace ClosePass.Tests;

/// <summary>Each catalogue car, fitted with its own parts as a race spawns it, tops out at its class's speed.</summary>
public sealed class CarClassTests : VehicleTest
{
    public CarClassTests() => CarTemplates.Register();

    [Fact]
    public void EveryCarAsFittedIsGearedForItsCataloguedTopSpeed()
    {
        var wrong = new List<string>();
        for (int index = 0; index < CarTemplates.All.Length; index++)
        {
            var car = Druvo.SpawnDruv(CarTemplates.All[index], new Vector3(index * 10f, 0f, 0f), Quaternion.Identity, true, true, true)!;
            Frames(2);
            float catalogued = CarTemplates.SpecOf(index).TopSpeed;
            float geared = car.CalculateMaxSpeed();
            if (MathF.Abs(geared - catalogued) > catalogued * 0.005f)
                wrong.Add($"{CarTemplates.NameOf(index)}: {geared:0} km/h, catalogued {catalogued:0}");
        }

        Assert.Empty(wrong);
    }
}
