/*
 * Plays the mixer through an SDL audio stream that asks for samples by callback. TryOpen wraps the
 * mixer in a GCHandle, which keeps it alive and passes through native code as a pointer-sized
 * value. Feed turns that value back into the mixer and puts its samples into the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ClosePass.Desktop;

/// <summary>Hands the mixer's sound to the system's default device, on the device's own thread.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesAtOnce = 512 * AudioMixer.ChannelCount;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private SoundOutput(SDL_AudioStream* stream, GCHandle mixerHandle)
    {
        this.stream = stream;
        this.mixerHandle = mixerHandle;
    }

    /// <returns>Null on a machine without a sound card, where the game runs silently.</returns>
    public static SoundOutput? TryOpen(AudioMixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.ChannelCount,
            freq = AudioMixer.SampleRate,
        };
        var handle = GCHandle.Alloc(mixer);
        AlsaComplaints.Silence();
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Warning("No sound device was found, so the game is silent.");
            handle.Free();
            return null;
        }

        // The stream opens paused, so this runs before Feed is first called.
        mixer.OpenOutput();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream, handle);
    }

    public void Dispose()
    {
        // Destroying the stream closes its device and ends the calls to Feed, so it comes before
        // the handle that Feed looks up is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesAtMost)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* samples = stackalloc float[SamplesAtOnce];
        // Feeds whole blocks, so the last may overshoot, and the stream keeps the surplus: with
        // two channels a block is 4096 bytes, and a request for 5000 gets 8192. A request for zero
        // gets nothing.
        for (int fed = 0; fed < bytesWanted; fed += SamplesAtOnce * sizeof(float))
        {
            mixer.Fill(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
