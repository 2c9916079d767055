namespace ClosePass.Tests;

public sealed class VehicleAudioTests : VehicleTest
{
    /// <summary>A six fires three times a turn: its thump comes at the revs over 20, in hertz.</summary>
    private const float RpmPerFiringHertz = 20f;

    [Fact]
    public void TheEngineRisesInPitchWithTheRevsAndDropsAtEachShift()
    {
        // The loops are made here, so that none is still being made in the background while the car is heard.
        foreach (var layer in VehicleSounds.Engine(EngineVoice.Six))
            _ = (layer.On.Data, layer.Off.Data);

        LongRoad();
        var car = SpawnCar(new RigSpec { Voice = EngineVoice.Six });
        car.Owner.AddChild("Ears", new Vector3(0f, 1.5f, -6f)).Add<AudioListener>();
        Drive(throttle: 1f);
        var heard = new List<(int Gear, float Rpm, float[] Sound)>();
        for (int window = 0; window < 80; window++)
        {
            var (left, _) = World.Listen(0.1f);
            heard.Add((car.currentGear, car.engineRPM, left));
        }

        // Each window sounds like the revs of its moment, and unlike revs a quarter higher or lower.
        var pulling = heard.Skip(8).Where(h => h.Rpm > 2500f).ToList();
        int matching = pulling.Count(h =>
            Likeness(h.Sound, h.Rpm) > Likeness(h.Sound, h.Rpm * 1.25f)
            && Likeness(h.Sound, h.Rpm) > Likeness(h.Sound, h.Rpm / 1.25f));
        Assert.True(matching >= pulling.Count * 0.85f, $"{matching} of {pulling.Count}");

        // Once the clutch has bitten after a shift, the engine sounds like its new, lower revs, not the old.
        var shifts = Enumerable.Range(1, heard.Count - 8).Where(i => heard[i].Gear > heard[i - 1].Gear).ToList();
        Assert.True(shifts.Count >= 2);
        foreach (int shift in shifts)
        {
            var (_, before, _) = heard[shift - 1];
            var (_, after, sound) = heard[shift + 6];
            Assert.True(after < before * 0.8f);
            Assert.True(Likeness(sound, after) > 1.5f * Likeness(sound, before), $"At the shift at window {shift}");
        }
    }

    [Fact]
    public void APauseSilencesTheCar()
    {
        LongRoad();
        var car = SpawnCar();
        car.Owner.AddChild("Ears", new Vector3(0f, 1.5f, -6f)).Add<AudioListener>();
        Drive(throttle: 1f);
        World.Listen(1.5f);
        Assert.True(Hearing.Rms(World.Listen(0.2f).Left) > 0.01f);

        Time.Scale = 0f;
        World.Listen(0.1f);
        Assert.Equal(0f, Hearing.Peak(World.Listen(0.2f).Left), tolerance: 1e-4f);
    }

    [Fact]
    public void AStoppedEngineIsSilent()
    {
        LongRoad();
        var car = SpawnCar();
        car.Owner.AddChild("Ears", new Vector3(0f, 1.5f, -3f)).Add<AudioListener>();
        World.Listen(1.5f);
        float idling = Hearing.Rms(World.Listen(0.3f).Left);

        car.KillEngine();
        World.Listen(0.5f);

        Assert.True(idling > 0.005f, $"{idling}");
        Assert.InRange(Hearing.Rms(World.Listen(0.3f).Left), 0f, idling * 0.05f);
    }

    /// <summary>How strongly a sound holds an engine's orders at these revs: half, once and twice the firing.</summary>
    private static float Likeness(float[] sound, float rpm)
    {
        float firing = rpm / RpmPerFiringHertz;
        return Hearing.LevelAt(sound, firing / 2f) + Hearing.LevelAt(sound, firing) + Hearing.LevelAt(sound, firing * 2f);
    }
}
