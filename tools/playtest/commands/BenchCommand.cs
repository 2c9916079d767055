using System.Diagnostics;
using System.Text.Json;

namespace ClosePass.Playtest;

/// <summary>
/// <c>bench</c>: a minute (or <c>--seconds</c>) of a six-lane Sunset race (or <c>--theme</c> and <c>--mode</c>) at 1280 × 720, after a
/// warm-up, with the autopilot at the wheel.
/// The last line printed is one JSON object of the figures.
/// </summary>
public static class BenchCommand
{
    private const float WarmUpSeconds = 5f;
    private const float MeasuredSeconds = 60f;

    /// <summary>The home screen is watched this long after the splash hands over to it, while its pictures come in.</summary>
    private const float HomeSeconds = 8f;

    /// <summary>A frame that takes longer shows the picture standing still.</summary>
    private const double StallMs = 50;

    public static int Execute(Arguments arguments)
    {
        using var folder = new TemporaryFolder();
        bool window = arguments.Flag("--window");
        if (arguments.Flag("--menus"))
            return TimeTheMenus(folder, window);

        float measuredSeconds = arguments.Option("--seconds", MeasuredSeconds);
        var options = new PlayOptions(folder.Path) { Drawing = window ? Drawing.EveryFrame : Drawing.Nothing };
        var started = Stopwatch.StartNew();
        using var game = new Playthrough(options);
        ChooseTheRace(arguments);
        game.Boot();
        double firstFrame = started.Elapsed.TotalSeconds;
        double raceLoadMs = StartTheRace(game);
        game.Wait(WarmUpSeconds);

        using var probe = new AllocationProbe();
        probe.IsListening = arguments.Flag("--allocations");
        var run = Measure(game, measuredSeconds);
        probe.IsListening = false;
        probe.Print();

        var figures = Figures(run, measuredSeconds, raceLoadMs);
        if (game.Window is { } shown)
        {
            figures["draw_calls"] = shown.DrawCalls;
            figures["first_frame_s"] = Round(firstFrame);
        }

        game.Pilot.Engage(PilotMode.Off);
        Console.WriteLine(JsonSerializer.Serialize(figures, FiguresJson.Default.DictionaryStringObject));
        return 0;
    }

    /// <summary>Sunset's six lanes unless asked otherwise, so that each of the eight roads can be measured alike.</summary>
    private static void ChooseTheRace(Arguments arguments)
    {
        var theme = arguments.Option("--theme") is { } themeName ? Enum.Parse<EThemeScenes>(themeName, ignoreCase: true) : EThemeScenes.Sunset;
        var mode = arguments.Option("--mode") is { } modeName ? Enum.Parse<EModeGame>(modeName, ignoreCase: true) : EModeGame.SixLane;
        PrefUtils.SetInt("SelectedMode", (int)mode);
        PrefUtils.SetInt("SelectedTheme", (int)theme);
        if (arguments.Option("--quality") is { } quality)
        {
            PrefUtils.SetInt(GameAPI.QualityKey, (int)Enum.Parse<Quality>(quality, ignoreCase: true));

            // Otherwise the first visit to the mode screen chooses a quality for this machine in place of it.
            GameData.IsSettingUpQuality = true;
        }
    }

    /// <returns>The milliseconds that the race scene took to load.</returns>
    private static double StartTheRace(Playthrough game)
    {
        game.WaitUntil(() => GlobalManager.IsSplashEnded ? null : "The splash has not ended.", 40f);
        GameAPI.StartGame();
        double raceLoadMs = TimeTheRaceLoad(game);
        game.WaitUntil(() => Pelto_GamePlayManager.Instance is { gameStarted: true } ? null : "The race has not started.", 20f);
        // The minute is of one race: the car shrugs off what it meets, so no crash ends it early.
        Pelto_GamePlayManager.Instance!.player!.isImmortal = true;
        game.Pilot.Engage(PilotMode.Dodge);
        return raceLoadMs;
    }

    /// <summary>Each frame's milliseconds, sorted, and what the whole run cost.</summary>
    private sealed record Run(
        List<double> SortedFrames, double SlowestAt, double WallSeconds, double ProcessorSeconds, double? ThreadSeconds,
        long AllocatedBytes);

    private static Run Measure(Playthrough game, float seconds)
    {
        var frames = new List<double>(4000);
        var clock = new Stopwatch();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        // On a busy machine the wall clock also counts the time that others held the cores; the processor time does not.
        var processorBefore = Process.GetCurrentProcess().TotalProcessorTime;
        var threadBefore = ThreadClock.Now();
        var whole = Stopwatch.StartNew();
        // Where the slowest frame fell, in seconds of play, so that a stall can be found again.
        (double slowestMs, double slowestAt) = (0, 0);
        for (int frame = 0; frame < seconds / Playthrough.FrameTime; frame++)
        {
            clock.Restart();
            game.Step();
            double milliseconds = clock.Elapsed.TotalMilliseconds;
            frames.Add(milliseconds);
            if (milliseconds > slowestMs)
                (slowestMs, slowestAt) = (milliseconds, Time.Now);
        }

        double wall = whole.Elapsed.TotalSeconds;
        double processor = (Process.GetCurrentProcess().TotalProcessorTime - processorBefore).TotalSeconds;
        double? thread = (ThreadClock.Now() - threadBefore)?.TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        frames.Sort();
        return new Run(frames, slowestAt, wall, processor, thread, allocated);
    }

    private static Dictionary<string, object?> Figures(Run run, float seconds, double raceLoadMs)
    {
        var frames = run.SortedFrames;
        return new()
        {
            ["speedup"] = Round(seconds / run.WallSeconds),
            ["speedup_cpu"] = Round(seconds / run.ProcessorSeconds),
            ["speedup_thread"] = run.ThreadSeconds is { } threadSeconds ? Round(seconds / threadSeconds) : null,
            ["frame_ms_p50"] = Round(frames[frames.Count / 2]),
            ["frame_ms_p99"] = Round(frames[(int)(frames.Count * 0.99)]),
            ["frame_ms_max"] = Round(frames[^1]),
            ["frame_max_at_s"] = Round(run.SlowestAt),
            ["frame_cpu_ms"] = Round(run.ProcessorSeconds * 1000 / frames.Count),
            ["frame_thread_ms"] = run.ThreadSeconds is { } threadTotal ? Round(threadTotal * 1000 / frames.Count) : null,
            ["bytes_per_frame"] = Round((double)run.AllocatedBytes / frames.Count),
            ["peak_rss_mb"] = Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0),
            ["race_load_ms"] = Round(raceLoadMs),
            ["distance_km"] = Round(Pelto_GamePlayManager.Instance?.player?.distance ?? 0f),
            ["scene"] = Scenes.Active.Name,
            ["quality"] = Stage.Current.Quality.ToString(),
        };
    }

    private static double Round(double value) => Math.Round(value, 2);

    /// <summary>
    /// The splash and the first seconds of the home screen, each frame timed whole. The window leaves out what is not
    /// ready, as the game's own does, so that a frame that stands still is one that waited for work, not for a picture.
    /// </summary>
    private static int TimeTheMenus(TemporaryFolder folder, bool window)
    {
        using var game = new Playthrough(new PlayOptions(folder.Path) { Drawing = window ? Drawing.EveryFrame : Drawing.Nothing });
        game.Boot();
        game.Window?.WaitsForAssets = false;
        var clock = new Stopwatch();
        var splash = new List<double>(1000);
        var home = new List<double>(1000);
        while (home.Count < HomeSeconds / Playthrough.FrameTime)
        {
            if (splash.Count > 60f / Playthrough.FrameTime)
                throw new ScriptException("The splash has not ended.");

            clock.Restart();
            game.Step();

            // The frame in which the splash ends is the one that opens the home screen: the hand-over.
            (GlobalManager.IsSplashEnded ? home : splash).Add(clock.Elapsed.TotalMilliseconds);
        }

        var figures = new Dictionary<string, object?>
        {
            ["splash_frame_ms_max"] = Round(splash.Max()),
            ["handover_frame_ms"] = Round(home[0]),
            ["home_frame_ms_max"] = Round(home.Max()),
            ["home_frames_over_50ms"] = home.Count(milliseconds => milliseconds > StallMs),
            ["home_frame_ms_p50"] = Round(home.Order().ElementAt(home.Count / 2)),
            ["peak_rss_mb"] = Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0),
        };
        Console.WriteLine(JsonSerializer.Serialize(figures, FiguresJson.Default.DictionaryStringObject));
        return 0;
    }

    /// <summary>The frame in which the race scene is built, behind the loading screen, timed whole.</summary>
    private static double TimeTheRaceLoad(Playthrough game)
    {
        var clock = new Stopwatch();
        for (int frame = 0; frame < 20f / Playthrough.FrameTime; frame++)
        {
            clock.Restart();
            game.Step();
            if (Pelto_GamePlayManager.Instance is not null)
                return clock.Elapsed.TotalMilliseconds;
        }

        throw new ScriptException("The race scene did not load.");
    }
}
