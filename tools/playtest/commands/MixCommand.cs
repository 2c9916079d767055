using System.Globalization;
using System.Text.Json;

namespace ClosePass.Playtest;

/// <summary>
/// <c>mix</c>: records a race's sound headless, as the whole mix and as stems (music, effects, the player's car), then
/// measures each and paints their spectrograms. The race: a few seconds of the menu, the count-down, the autopilot
/// dodging and boosting, and at the end a crash and the result.
/// </summary>
public static class MixCommand
{
    private const float MenuSeconds = 3f;
    private const float CrashSeconds = 40f;

    /// <summary>How long before the race's end it leaves off dodging: ramming takes a few seconds to end it.</summary>
    private const float RammingSeconds = 4f;
    private const float AfterCrashSeconds = 5f;

    public static int Execute(Arguments arguments)
    {
        float seconds = arguments.Option("--seconds", 60f);
        var mode = Enum.Parse<EModeGame>(arguments.Option("--mode") ?? nameof(EModeGame.Endless), ignoreCase: true);
        if (arguments.Option("--stem") is { } stem)
        {
            string wave = arguments.Option("--wav") ?? throw new UsageException("--stem needs --wav.");
            return Record(Enum.Parse<Stem>(stem, ignoreCase: true), wave, seconds, mode);
        }

        string folder = Directory.CreateDirectory(arguments.Option("--out") ?? "mix").FullName;
        return RecordAndMeasure(folder, seconds, mode);
    }

    private static int RecordAndMeasure(string folder, float seconds, EModeGame mode)
    {
        var stems = Enum.GetValues<Stem>();
        string WaveOf(Stem stem) => Path.Combine(folder, stem.ToString().ToLowerInvariant() + ".wav");
        if (!RecordEachStem(stems, WaveOf, seconds, mode))
            return 1;

        var recordings = stems.ToDictionary(stem => stem, stem => WaveFile.Read(WaveOf(stem)));
        var figures = MeasureEachStem(recordings);
        var (mostCut, shareCut) = MixLevels.LimiterCut(recordings[Stem.Mix], recordings[Stem.Music], recordings[Stem.Effects]);
        var (silenceAt, silence) = MixLevels.LongestSilence(recordings[Stem.Mix]);
        Console.WriteLine($"Longest silence of the mix (under -60 dB): {silence:0.00} s from {silenceAt:0.00} s.");
        figures["longest_silence_s"] = Round(silence);
        figures["longest_silence_at_s"] = Round(silenceAt);
        figures["limiter_most_cut_db"] = Round(mostCut);
        figures["limiter_cut_over_1db_pct"] = Round(shareCut * 100);
        figures["seconds"] = Round(recordings[Stem.Mix].Length / (double)(AudioMixer.ChannelCount * AudioMixer.SampleRate));
        string picture = Path.Combine(folder, "spectrogram.png");
        Spectrogram.Paint(picture, [.. stems.Select(stem => (stem.ToString(), recordings[stem]))]);
        Console.WriteLine($"Limiter: at most {mostCut:0.0} dB under the stems' sum; {shareCut * 100:0.0}% of 50 ms stretches cut by over 1 dB.");
        Console.WriteLine($"Wrote {string.Join(", ", stems.Select(WaveOf).Append(picture))}");
        Console.WriteLine(JsonSerializer.Serialize(figures, FiguresJson.Default.DictionaryStringObject));
        return 0;
    }

    /// <summary>Each stem is recorded by a process of its own, all at once: the same seed plays the same race in each.</summary>
    private static bool RecordEachStem(Stem[] stems, Func<Stem, string> waveOf, float seconds, EModeGame mode)
    {
        var runs = stems.Select(stem => ChildProcess.Run(
            "mix", "--stem", stem.ToString(), "--wav", waveOf(stem),
            "--seconds", seconds.ToString(CultureInfo.InvariantCulture), "--mode", mode.ToString())).ToArray();
        Task.WaitAll(runs);
        for (int i = 0; i < runs.Length; i++)
        {
            if (!runs[i].Result.Passed)
            {
                Console.Error.WriteLine($"The {stems[i]} recording failed:\n{runs[i].Result.Output}");
                return false;
            }
        }

        return true;
    }

    /// <summary>Prints a row of levels a stem, and returns them as figures by stem.</summary>
    private static Dictionary<string, object> MeasureEachStem(Dictionary<Stem, float[]> recordings)
    {
        var figures = new Dictionary<string, object>();
        Console.WriteLine($"{"",-8} {"peak",7} {"rms",7} {"loud",7} {"ceil ms",8}  " +
            string.Join(' ', MixLevels.BandNames.Select(name => $"{name,8}")));
        foreach (var (stem, recording) in recordings)
        {
            var levels = MixLevels.Of(recording);
            Console.WriteLine($"{stem,-8} {levels.PeakDb,7:0.0} {levels.RmsDb,7:0.0} {levels.LoudDb,7:0.0} " +
                $"{levels.CeilingMilliseconds,8:0.0}  " + string.Join(' ', levels.Bands.Select(band => $"{band,8:0.0}")));
            figures[stem.ToString().ToLowerInvariant()] = new Dictionary<string, double>
            {
                ["peak_db"] = Round(levels.PeakDb),
                ["rms_db"] = Round(levels.RmsDb),
                ["loud_db"] = Round(levels.LoudDb),
                ["ceiling_ms"] = Round(levels.CeilingMilliseconds),
                ["presence_db"] = Round(levels.Bands[3]),
            };
        }

        return figures;
    }

    private static int Record(Stem stem, string wave, float seconds, EModeGame mode)
    {
        using var folder = new TemporaryFolder();
        MixRecorder.MakeKnownClips();
        using var game = new Playthrough(new PlayOptions(folder.Path));
        var recorder = new MixRecorder(game, stem);
        game.World.Audio.OpenOutput();
        PrefUtils.SetInt("SelectedMode", (int)mode);
        PrefUtils.SetInt("SelectedTheme", (int)EThemeScenes.Sunset);
        game.Boot();
        game.WaitUntil(() => GlobalManager.IsSplashEnded ? null : "The splash has not ended.", 40f);
        recorder.IsRecording = true;
        game.Wait(MenuSeconds);
        GameAPI.StartGame();
        game.WaitUntil(() => Pelto_GamePlayManager.Instance is { gameStarted: true } ? null : "The race has not started.", 30f);
        var player = Pelto_GamePlayManager.Instance!.player!;
        player.isImmortal = true;
        game.Pilot.Engage(PilotMode.Dodge);
        game.Wait(Math.Max(seconds - RammingSeconds, 0f));

        // The last stretch ends the race the loud way.
        player.isImmortal = false;
        game.Pilot.Engage(PilotMode.Ram);
        // Some modes take more than one blow to end; the recording then ends on the last of them.
        for (float left = CrashSeconds; left > 0f && !player.crashed; left -= Playthrough.FrameTime)
            game.Step();

        game.Pilot.Engage(PilotMode.Off);
        game.Wait(AfterCrashSeconds);
        WaveFile.Write(wave, recorder.Samples);
        return 0;
    }

    private static double Round(double value) => Math.Round(value, 2);
}
