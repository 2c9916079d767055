using static ClosePass.Content.Contours;

namespace ClosePass.Content;

/// <summary>
/// An engine's sound, built as the real one is: a puff for each firing, rung through the exhaust. Its character
/// comes from how unevenly the puffs arrive.
/// </summary>
/// <param name="Cylinders">How loud each cylinder is, in firing order.</param>
/// <param name="Lope">How late a weak cylinder's puff is, as a share of the time between firings.</param>
/// <param name="PipeHertz">The exhaust's lowest resonance.</param>
/// <param name="RaspDecibels">The hiss of the gas, against the puffs.</param>
internal sealed record EngineDesign(string Name, float[] Cylinders, float Lope, float PipeHertz, float RaspDecibels)
{
    private const float LoopSeconds = 2f;

    /// <summary>A four-stroke engine fires each cylinder once in two turns.</summary>
    private const float RpmPerCycleHertz = 120f;

    private const float LoadedDecibels = -15.5f;
    private const float CoastingDecibels = -20f;

    /// <summary>Each recorded speed fits a whole number of cycles into the loop.</summary>
    public EngineLayer[] Layers() =>
    [
        Layer(recordedRpm: 1680f, minRpm: 0f, maxRpm: 2400f, minVolume: 0.6f, maxVolume: 0.7f),
        Layer(recordedRpm: 3840f, minRpm: 1400f, maxRpm: 4400f, minVolume: 0f, maxVolume: 0.75f),
        Layer(recordedRpm: 6240f, minRpm: 3600f, maxRpm: 7400f, minVolume: 0f, maxVolume: 1f),
    ];

    private EngineLayer Layer(float recordedRpm, float minRpm, float maxRpm, float minVolume, float maxVolume)
    {
        string name = $"engine_{Name}_{(int)recordedRpm}";
        var on = Clips.Loop($"{name}_on", LoopSeconds, LoadedDecibels, loop => UnderLoad(loop, recordedRpm));
        var off = Clips.Loop($"{name}_off", LoopSeconds, CoastingDecibels, loop => Coasting(loop, recordedRpm));
        return new EngineLayer(on, off, recordedRpm, minRpm, maxRpm, minVolume, maxVolume);
    }

    private Signal UnderLoad(Signal loop, float rpm)
    {
        var puffs = Puffs(loop.Blank(), rpm, sharpness: 11f, misfire: 0.1f);
        float top = 1500f + rpm * 0.45f;
        return Exhaust(loop, puffs)
            .Layer(loop.Blank().Noise(1).Times(puffs).BandPass(top * 0.55f, 0.8f), RaspDecibels)
            .Drive(2.6f)
            .LowPass(top)
            .Layer(loop.Blank().Noise(2).LowPass(220f), -24f);
    }

    private Signal Coasting(Signal loop, float rpm)
    {
        const float GearTeeth = 31f;
        var puffs = Puffs(loop.Blank(), rpm, sharpness: 7f, misfire: 0.35f);
        var whine = loop.Blank().Tone(Wave.Sine, rpm / RpmPerCycleHertz * GearTeeth);
        return Exhaust(loop, puffs)
            .Layer(loop.Blank().Noise(3).Times(puffs).BandPass(900f, 0.7f), RaspDecibels - 4f)
            .Drive(1.3f)
            .LowPass(800f + rpm * 0.2f)
            .Layer(whine.Shape(Wander(0.5f, 1f, 9f, LoopSeconds, 4)), -34f);
    }

    /// <param name="sharpness">How many times shorter a puff's rise is than the time between firings.</param>
    /// <param name="misfire">By what share a puff's strength varies at random.</param>
    private Signal Puffs(Signal loop, float rpm, float sharpness, float misfire)
    {
        var dice = new Dice((int)rpm + Cylinders.Length);
        int firings = Maths.RoundToInt(LoopSeconds * rpm / RpmPerCycleHertz) * Cylinders.Length;
        float interval = LoopSeconds / firings;
        float rise = interval / sharpness;
        var puff = new Signal(rise * 9f);
        Array.Fill(puff.Samples, 1f);
        puff.Shape(time => time / rise * MathF.Exp(1f - time / rise));

        for (int firing = 0; firing < firings; firing++)
        {
            float strength = Cylinders[firing % Cylinders.Length];
            float lateness = (1f - strength) * Lope + dice.Range(0f, 0.03f);
            loop.Add(puff, strength * (1f + dice.Range(-misfire, misfire)), (firing + lateness) * interval);
        }

        return loop;
    }

    private Signal Exhaust(Signal loop, Signal puffs)
    {
        // The open end of the pipe sends each puff back inverted.
        var piped = puffs.Copy().Add(puffs, -0.45f, at: 0.5f / PipeHertz).HighPass(35f);
        return loop.Layer(piped, 0f)
            .Layer(piped.Copy().BandPass(PipeHertz, 2.5f), -5f)
            .Layer(piped.Copy().BandPass(PipeHertz * 3.1f, 4f), -1f)
            .Layer(piped.Copy().BandPass(PipeHertz * 7.3f, 4f), -3f)
            .Layer(piped.Copy().BandPass(PipeHertz * 13.7f, 3f), -8f);
    }
}
