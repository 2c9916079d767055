using System.Text.Json;

namespace ClosePass.Playtest;

/// <summary>
/// <c>traffic</c>: a minute (or <c>--seconds</c>) of a race from the count-down's end on, the autopilot driving a car that
/// shrugs off what it meets, and the traffic watched: every car that crashes, how far from the player's car and next
/// to what, and twice a second the cars on the 150 m of road ahead of the player. The last line is one JSON object.
/// </summary>
public static class TrafficCommand
{
    private const float MeasuredSeconds = 60f;

    /// <summary>A crash this close to the player's car may be the player's doing; one farther away is the traffic's own.</summary>
    private const float PlayersReach = 12f;

    /// <summary>Metres of road ahead of the player's car on which the cars are counted.</summary>
    private const float CountedAhead = 150f;

    private const float SamplesPerSecond = 2f;

    /// <summary>Seconds after its crash at which a car counts as a wreck lying in the road, not as one of a collision.</summary>
    private const float WreckAfter = 0.3f;

    /// <summary>Two cars this far apart across the road, or farther, met as one changed lanes.</summary>
    private const float SideOn = 1f;

    /// <summary>The first seconds of a race, whose count of cars ahead is also given on its own.</summary>
    private const float OpeningSeconds = 10f;

    public static int Execute(Arguments arguments)
    {
        float seconds = arguments.Option("--seconds", MeasuredSeconds);
        int seed = arguments.Option("--seed", 1);
        bool detail = arguments.Flag("--detail");
        var theme = Enum.Parse<EThemeScenes>(arguments.Option("--theme") ?? "Sunset", ignoreCase: true);
        var mode = Enum.Parse<EModeGame>(arguments.Option("--mode") ?? "Endless", ignoreCase: true);
        var streets = Enum.Parse<EStreetWays>(arguments.Option("--streets") ?? "OneWay", ignoreCase: true);
        arguments.Rest();

        using var folder = new TemporaryFolder();
        using var game = new Playthrough(new PlayOptions(folder.Path));
        game.World.Reseed(seed);
        PrefUtils.SetInt("SelectedMode", (int)mode);
        PrefUtils.SetInt("SelectedTheme", (int)theme);
        GameData.SelectedStreets = streets;
        game.Boot();
        game.WaitUntil(() => GlobalManager.IsSplashEnded ? null : "The splash has not ended.", 40f);
        GameAPI.StartGame();
        game.WaitUntil(() => Pelto_GamePlayManager.Instance is { gameStarted: true } ? null : "The race has not started.", 30f);
        var race = Pelto_GamePlayManager.Instance!;
        race.player!.isImmortal = true;
        game.Pilot.Engage(PilotMode.Dodge);

        var watch = new TrafficWatch(race);
        float sampleEvery = 1f / SamplesPerSecond;
        float sinceSample = sampleEvery;
        for (float played = 0f; played < seconds; played += Playthrough.FrameTime)
        {
            game.Step();
            watch.LookForCrashes(played, detail);
            sinceSample += Playthrough.FrameTime;
            if (sinceSample >= sampleEvery)
            {
                sinceSample -= sampleEvery;
                int ahead = watch.Sample(played);
                if (detail && played < OpeningSeconds)
                    Console.WriteLine($"{played,6:0.0} s  {ahead} cars on the {CountedAhead} m ahead");
            }
        }

        game.Pilot.Engage(PilotMode.Off);
        Console.WriteLine(JsonSerializer.Serialize(watch.Figures(seconds, theme, mode, streets, seed), FiguresJson.Default.DictionaryStringObject));
        return 0;
    }

    /// <summary>What the traffic did, frame by frame.</summary>
    private sealed class TrafficWatch(Pelto_GamePlayManager race)
    {
        private readonly Dictionary<Pelto_TrafficCar, float> crashedAt = [];
        private readonly List<int> ahead = [];
        private readonly List<int> aheadInTheOpening = [];
        private readonly Dictionary<string, int> crashedInto = [];
        private int crashesAway;
        private int crashesNear;
        private int mostWrecksAtOnce;

        private static Pelto_TrafficManager Traffic => Pelto_TrafficManager.Instance!;

        public void LookForCrashes(float played, bool detail)
        {
            var player = race.player?.Owner.Position ?? Vector3.Zero;
            foreach (var car in Traffic.spawnedTrafficCars)
            {
                bool crashed = car.Owner.IsActive && car.crashed;
                if (!crashed)
                {
                    crashedAt.Remove(car);
                    continue;
                }

                if (!crashedAt.TryAdd(car, played))
                    continue;

                float fromPlayer = Vector3.Distance(car.Owner.Position, player);
                if (fromPlayer <= PlayersReach)
                {
                    crashesNear++;
                    continue;
                }

                crashesAway++;
                var (what, gap) = NearestTo(car, played);
                crashedInto[what] = crashedInto.GetValueOrDefault(what) + 1;
                if (detail)
                {
                    Console.WriteLine(
                        $"{played,6:0.0} s  {car.Owner.Name,-16} {car.Owner.Position.Z - player.Z,6:0} m ahead  x {car.Owner.Position.X,5:0.0}  " +
                        $"next to {what} {gap:0.0} m  gap seen {car.distance:0.0}  {car.changingLines}  {car.Rigid.Velocity.Length() * 3.6f:0} km/h");
                }
            }
        }

        /// <returns>The cars on the road ahead.</returns>
        public int Sample(float played)
        {
            var player = race.player?.Owner.Position ?? Vector3.Zero;
            int count = 0;
            int wrecks = 0;
            foreach (var car in Traffic.spawnedTrafficCars)
            {
                if (!car.Owner.IsActive)
                    continue;

                if (car.crashed)
                    wrecks++;

                float aheadOfPlayer = car.Owner.Position.Z - player.Z;
                if (aheadOfPlayer > 0f && aheadOfPlayer <= CountedAhead)
                    count++;
            }

            ahead.Add(count);
            if (played < OpeningSeconds)
                aheadInTheOpening.Add(count);

            mostWrecksAtOnce = Math.Max(mostWrecksAtOnce, wrecks);
            return count;
        }

        public Dictionary<string, object?> Figures(float seconds, EThemeScenes theme, EModeGame mode, EStreetWays streets, int seed) => new()
        {
            ["scene"] = Scenes.Active.Name,
            ["theme"] = theme.ToString(),
            ["mode"] = mode.ToString(),
            ["streets"] = streets.ToString(),
            ["seed"] = seed,
            ["cars"] = Traffic.spawnedTrafficCars.Count,
            ["crashes_away_per_minute"] = Math.Round(crashesAway * 60f / seconds, 1),
            ["crashes_near"] = crashesNear,
            ["most_wrecks_at_once"] = mostWrecksAtOnce,
            ["median_ahead"] = Median(ahead),
            ["median_ahead_first_10s"] = Median(aheadInTheOpening),
            ["crashed_next_to"] = crashedInto,
            ["distance_km"] = Math.Round(race.player?.distance ?? 0f, 2),
        };

        /// <summary>
        /// What lies nearest the crashed car: a traffic car that crashed with it, a wreck that lay there before, a police
        /// car, the rival or a trap; and whether the two met side on (a lane change) or nose to tail.
        /// </summary>
        private (string What, float Metres) NearestTo(Pelto_TrafficCar car, float now)
        {
            var at = car.Owner.Position;
            (string What, float Metres) nearest = ("nothing", float.MaxValue);
            void Consider(string what, SceneObject other)
            {
                if (other == car.Owner || !other.IsAlive() || !other.IsActive)
                    return;

                var apart = other.Position - at;
                float metres = apart.Length();
                if (metres >= nearest.Metres)
                    return;

                string how = MathF.Abs(apart.X) > SideOn ? " side on" : " nose to tail";
                nearest = (what + how, metres);
            }

            foreach (var other in Traffic.spawnedTrafficCars)
                Consider(crashedAt.TryGetValue(other, out float since) && since < now - WreckAfter ? "wreck" : "traffic", other.Owner);

            foreach (var police in Traffic.listPoliceCars)
                Consider("police", police);

            if (Traffic.carBot.IfAlive() is { } rival)
                Consider("rival", rival.Owner);

            foreach (var trap in SixLaneManager.Instance?.activeTraps ?? [])
                Consider("trap", trap);

            foreach (var trap in MissionManager.Instance?.activeTraps ?? [])
                Consider("trap", trap);

            return nearest;
        }

        private static double Median(List<int> values)
        {
            if (values.Count == 0)
                return 0;

            var sorted = values.Order().ToList();
            return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2.0;
        }
    }
}
