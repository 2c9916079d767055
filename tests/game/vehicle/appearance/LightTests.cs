/*
 * Drives the lamps of one catalogue car through the switches on its lights part, the input
 * manager's light keys and the race's car interface. A switch changes what a lamp aims for at
 * once, while its current intensity follows over the frames, so tests of the target need no frames
 * and tests of the glow do. The constructor builds the car shared within a test, and the brake
 * test adds a second one that it can drive.
 */
namespace ClosePass.Tests;

/// <summary>The lamps of a real car, driven through the lights part's switches.</summary>
public sealed class LightTests : VehicleTest
{
    private readonly Druvo_CarController car;

    public LightTests()
    {
        CarTemplates.Register();
        LongRoad();
        // The engine is off, which is enough for tests that only flip switches or knock a lamp.
        car = Druvo.SpawnDruv(CarTemplates.All[3], Vector3.Zero, Quaternion.Identity, true, false, false)!;
        Frames(2);
    }

    private Druvo_Lights Lights => car.Lights!;

    /// <summary>
    /// The high beam needs the low beam as well: alone it gives 0, with it 1.3. A tail lamp glows
    /// at 0.45 under low beams, and a brake lamp stays dark until the car brakes.
    /// </summary>
    [Theory]
    [InlineData(Druvo_Light.LightType.Headlight_LowBeam, true, false, 1f)]
    [InlineData(Druvo_Light.LightType.Headlight_LowBeam, false, false, 0f)]
    [InlineData(Druvo_Light.LightType.Taillight, true, false, 0.45f)]
    [InlineData(Druvo_Light.LightType.Headlight_HighBeam, false, true, 0f)]
    [InlineData(Druvo_Light.LightType.Headlight_HighBeam, true, true, 1.3f)]
    [InlineData(Druvo_Light.LightType.Brakelight, true, false, 0f)]
    public void EachKindOfLampAnswersTheBeamSwitches(Druvo_Light.LightType type, bool lowBeam, bool highBeam, float expected)
    {
        (Lights.lowBeamHeadlights, Lights.highBeamHeadlights) = (lowBeam, highBeam);
        var lamp = Lights.lights.First(light => light.lightType == type);
        Assert.Equal(expected, lamp.TargetIntensity(Lights), 3);
    }

    [Fact]
    public void TheDriversLightKeysSwitchTheLampsOnlyWhileThePlayerDrives()
    {
        var keys = Druvo_InputManager.Instance;
        // The key has to be ignored here, so the same key below turns the beam on rather than off
        // again.
        car.canControl = false;
        keys.LowBeamHeadlights();
        Assert.False(Lights.lowBeamHeadlights);

        car.canControl = true;
        keys.LowBeamHeadlights();
        keys.IndicatorLeftlights();
        // Switching on the hazards clears the left indicator set just before.
        keys.Indicatorlights();
        Assert.True(Lights.lowBeamHeadlights);
        Assert.True(Lights.indicatorsAll);
        Assert.False(Lights.indicatorsLeft);

        // This key passes its state, held or released, instead of toggling, so letting go puts the
        // beam out.
        keys.HighBeamHeadlights(true);
        keys.HighBeamHeadlights(false);
        Assert.False(Lights.highBeamHeadlights);
    }

    [Fact]
    public void TheRaceSwitchesTheLampsThemselvesNotOnlyTheReadBack()
    {
        IRaceCar race = car;
        race.LowBeamHeadlights = true;
        race.IndicatorsAll = true;
        // The interface sets the lights part, and the car's own copies of the flags catch up in
        // the next frame.
        Frames(1);

        Assert.True(Lights.lowBeamHeadlights);
        Assert.True(Lights.indicatorsAll);
        Assert.True(car.lowBeamLights);
        Assert.True(car.indicatorsAllLights);
    }

    [Fact]
    public void OnlyAShownSirenTurnsTheHornIntoAWail()
    {
        IRaceCar race = car;
        Assert.False(race.HasActiveSiren);

        var siren = car.Owner.AddChild("Siren");
        siren.Add<Druvo_VehicleUpgrade_Siren>();
        // Asked without a frame in between, so the answer follows the siren's presence and
        // visibility directly.
        Assert.True(race.HasActiveSiren);

        siren.SetActive(false);
        Assert.False(race.HasActiveSiren);
    }

    [Fact]
    public void WithoutTailLampsABrakeLampGlowsDimlyUnderLowBeamsAndFullyWhenBraking()
    {
        // Acts as a car with no tail lamps, where the brake lamp takes over their dim glow at 0.3
        // and goes to its full intensity when braking.
        Lights.tailLightFound = false;
        Lights.lowBeamHeadlights = true;
        var brake = Lights.lights.First(light => light.lightType == Druvo_Light.LightType.Brakelight);
        Assert.Equal(0.3f, brake.TargetIntensity(Lights), 3);

        Lights.brakeLights = true;
        Assert.Equal(brake.intensity, brake.TargetIntensity(Lights), 3);
    }

    [Fact]
    public void ALampFadesMostOfTheWayInOneFrameAndIndicatorsBlinkOnceASecond()
    {
        Lights.lowBeamHeadlights = true;
        var headlamp = Lights.lights.First(light => light.lightType == Druvo_Light.LightType.Headlight_LowBeam);
        Frames();
        // The lamp starts dark and aims for 1, so one frame takes it about five sixths of the way.
        Assert.Equal(0.833f, headlamp.CurrentIntensity, 2);

        Lights.indicatorsLeft = true;
        var indicator = Lights.lights.First(light => light.lightType == Druvo_Light.LightType.IndicatorLeftLight);
        List<bool> lit = [];
        // At 60 frames a second this covers two blinks, each lit for about 30 frames and dark for
        // 30: frame 10 is lit, 40 dark and 70 lit again.
        for (int frame = 0; frame < 120; frame++)
        {
            Frames();
            lit.Add(indicator.TargetIntensity(Lights) > 0f);
        }

        Assert.InRange(lit.Count(on => on), 55, 65);
        Assert.True(lit[10] && !lit[40] && lit[70]);
    }

    [Fact]
    public void AHardKnockBreaksALampUntilItIsRepaired()
    {
        Lights.lowBeamHeadlights = true;
        var lamp = Lights.lights.First(light => light.lightType == Druvo_Light.LightType.Headlight_LowBeam);
        // The impulse costs 20 points of strength per unit, so 3.3 takes 66 from the full 100 and
        // leaves 34, low enough to break the lamp.
        lamp.OnCollision(3.3f);
        Assert.Equal(34f, lamp.strength, 3);
        Assert.True(lamp.broken);
        // Breaking does not cut the light at once, so the lamp is given time to fade.
        Run(0.5f);
        Assert.True(lamp.CurrentIntensity < 0.01f);

        lamp.OnRepair();
        Run(0.5f);
        Assert.Equal((100f, false), (lamp.strength, lamp.broken));
        // The low beams were left on, so the repaired lamp lights up again by itself.
        Assert.True(lamp.CurrentIntensity > 0.9f);
    }

    [Fact]
    public void TheBrakeLampsFollowTheBrakeInputAndTheirGlowFollowsTheLamp()
    {
        var driven = Druvo.SpawnDruv(CarTemplates.All[3], new Vector3(6f, 0f, 0f), Quaternion.Identity, true, true, true)!;
        // The car needs forward speed first, because holding the brake at a standstill makes it
        // reverse.
        Drive(throttle: 1f);
        Run(2f);
        Drive(brake: 1f);
        Run(0.3f);

        var lights = driven.Lights!;
        Assert.True(lights.brakeLights);
        var brake = lights.lights.First(light => light.lightType == Druvo_Light.LightType.Brakelight);
        // The glow on the lamp's material is set from the lamp's intensity, so it shows that the
        // light has reached the visible surface too.
        Assert.True(brake.emissiveMaterial!.GetColor(Material.EmissionColor).R > 0.5f);
    }
}
