namespace ClosePass.Engine;

/// <summary>The voices of the output, and the lock at which the game's thread and the device's meet.</summary>
internal sealed class VoiceBank
{
    /// <summary>The most sounds that are heard at once.</summary>
    public const int Polyphony = 48;

    /// <summary>Extra voices, for the sounds that are fading or ringing out.</summary>
    private const int Reserve = 16;

    private readonly Lock mixing = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, Polyphony + Reserve).Select(_ => new Voice())];
    private readonly Limiter limiter = new();

    /// <summary>Hands the frame's settings to the voices, and voices to the sounds that have become audible.</summary>
    public void Follow(List<Playback> playbacks)
    {
        lock (mixing)
        {
            int voiced = 0;
            foreach (var playback in playbacks)
            {
                playback.Voice?.Settings = playback.Settings;
                voiced += playback.Voice is null ? 0 : 1;
            }

            foreach (var playback in playbacks)
            {
                if (!playback.WantsVoice || Array.Find(voices, static voice => voice.IsFree) is not { } free)
                    continue;

                if (voiced < Polyphony)
                    voiced++;
                else if (!TrySilenceWeakerThan(playback, playbacks))
                    continue;

                playback.TakeVoice(free);
            }
        }
    }

    public void Mix(Span<float> interleaved)
    {
        lock (mixing)
        {
            foreach (var voice in voices)
                voice.AddTo(interleaved);

            limiter.Process(interleaved);
        }
    }

    private static bool TrySilenceWeakerThan(Playback newcomer, List<Playback> playbacks)
    {
        var weakest = newcomer;
        foreach (var playback in playbacks)
        {
            if (playback.Voice is not null && weakest.Outranks(playback))
                weakest = playback;
        }

        weakest.Voice?.FadeOut();
        weakest.Voice = null;
        return weakest != newcomer;
    }
}
