namespace ClosePass.Content;

/// <summary>Gives a car its sounds: the engine of its voice in three layers, and the rest that every car shares.</summary>
internal static class VehicleAudio
{
    /// <summary>The revs that the layers' ranges were laid out for.</summary>
    private const float LayersLaidOutForRpm = 7400f;

    public static void Fill(Druvo_Audio audio, RigSpec spec)
    {
        audio.engineSounds = [.. VehicleSounds.Engine(spec.Voice).Select(layer => Layer(layer, spec))];
        audio.engineStart.audioClip = VehicleSounds.Start;
        audio.gearboxSound.audioClips = VehicleSounds.GearShifts;
        audio.crashSound.audioClips = VehicleSounds.Crashes;

        // A crash is as loud as its blow, full at 20,000 N s times this. Our cars are light: a blow that ends the race
        // is about 4,000 N s, and at the plain scale it was lost under the music.
        audio.crashSound.maxVolume = 4f;
        audio.reverseSound.audioClip = VehicleSounds.Reverse;
        audio.windSound.audioClip = VehicleSounds.Wind;
        audio.brakeSound.audioClip = VehicleSounds.Brake;
        audio.nosSound.audioClip = VehicleSounds.Nitro;
        audio.exhaustFlameSound.audioClips = VehicleSounds.ExhaustPops;
        audio.blowSound.audioClips = VehicleSounds.BlowOffs;
        audio.wheelDeflateSound.audioClip = VehicleSounds.Deflate;
        audio.wheelInflateSound.audioClip = VehicleSounds.Inflate;
        audio.wheelFlatSound = new Druvo_Audio.FlatSound { audioClip = VehicleSounds.FlatTyre };
    }

    /// <summary>
    /// A layer whose pitch runs from idle to the limiter as the recording's speed does, so that at every RPM each
    /// loop fires as often as the engine would, and the layers agree where they overlap.
    /// </summary>
    private static Druvo_Audio.EngineSound Layer(EngineLayer layer, RigSpec spec)
    {
        float scale = spec.MaxRpm / LayersLaidOutForRpm;
        return new Druvo_Audio.EngineSound
        {
            audioClipOn = layer.On,
            audioClipOff = layer.Off,
            minRPM = layer.MinRpm * scale,
            maxRPM = layer.MaxRpm * scale,
            minVolume = layer.MinVolume,
            maxVolume = layer.MaxVolume,
            minPitch = layer.PitchAt(spec.IdleRpm),
            maxPitch = layer.PitchAt(spec.MaxRpm),
            minDistance = 10f,
            maxDistance = 200f,
        };
    }
}
