/*
 * Drives a Career through the missions in one seeded playthrough on a temporary folder, then
 * judges what it recorded. Execute takes the options, starts the career and plays the missions one
 * after another, while the RaceEnded event has Print write a row. Figures then reads the career's
 * rows and purchases, prints the totals and returns the targets missed. Those join the misses
 * noted during play in one list, which decides the exit status.
 */
using System.Globalization;

namespace ClosePass.Playtest;

/// <summary>
/// <c>campaign</c>: the autopilot plays the missions in order from a fresh install, buying what it can afford, with a
/// duel and a challenge between every few missions once they are open. A row for each race, then the figures that the
/// game's levels and prices are meant to meet. The exit status is 1 when one of them misses.
/// </summary>
public static class CampaignCommand
{
    private const int TriesPerMission = 5;

    /// <summary>Missions between the races of the other modes.</summary>
    private const int MissionsPerDetour = 4;

    private const int FirstPurchaseWithin = 3;

    /// <summary>Something new is meant to come about every this many races, and never much more seldom.</summary>
    private const int SomethingNewEvery = 5;

    /// <summary>
    /// Comes to 10: a gap of 10 races between purchases still passes, and one of 11 is a miss.
    /// </summary>
    private const int LongestWithoutSomethingNew = 2 * SomethingNewEvery;

    public static int Execute(Arguments arguments)
    {
        int missions = arguments.Option("--missions", 60);
        int seed = arguments.Option("--seed", 1);
        bool echo = arguments.Flag("--log");
        // Called for its check alone: it throws on an option that nobody took, so it has to follow
        // the last Option or Flag, and it stops a mistyped command before a game is started.
        arguments.Rest();
        using var folder = new TemporaryFolder();
        using var game = new Playthrough(new PlayOptions(folder.Path) { EchoLog = echo });
        game.World.Reseed(seed);
        var career = new Career(game);
        var missed = new List<string>();
        try
        {
            // Subscribed before Start, so that no race can end unprinted. Print ignores the
            // event's argument and takes the last of the career's rows, so the row must be added
            // before the event is raised.
            career.RaceEnded += _ => Print(career);
            career.Start();
            Console.WriteLine("race  mode       level  try  won    time left  payout   coins  gems  level  car           goal            bought");
            for (int mission = 0; mission < missions; mission++)
            {
                // A mission that is never won is noted as a miss, and the campaign still goes on
                // to the next one.
                var row = career.PlayUntilWon(EModeGame.Mission, mission, TriesPerMission);
                if (!row.Won)
                    missed.Add($"Mission {mission + 1} was not won in {TriesPerMission} tries.");

                // The index counts from zero, so with 4 missions to a detour the other modes come
                // after indexes 3, 7 and 11, which are missions 4, 8 and 12.
                if ((mission + 1) % MissionsPerDetour != 0)
                    continue;

                foreach (var mode in new[] { EModeGame.Dual, EModeGame.Challenge })
                {
                    // Asked again at every detour, since a mode may open in the course of the
                    // campaign.
                    if (Career.IsOpen(mode))
                    {
                        career.Race(mode, GameData.GetLevel(mode), 1);
                    }
                }
            }
        }
        catch (ScriptException exception)
        {
            // A script failure ends the play but not the report: the races run so far are still
            // judged below. Other exceptions pass through and end the command.
            Console.WriteLine(exception.Message);
            missed.Add("The campaign stopped: " + exception.Message);
        }

        missed.AddRange(Figures(career, missions));
        foreach (string miss in missed)
            Console.WriteLine("MISSED: " + miss);

        return missed.Count == 0 ? 0 : 1;
    }

    private static void Print(Career career)
    {
        var row = career.Rows[^1];
        // A purchase carries the number of races run when it was made, so those matching the
        // current count belong to this row.
        string bought = string.Join(", ", career.Purchases.Where(purchase => purchase.AfterRace == career.Rows.Count).Select(purchase => purchase.What));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{career.Rows.Count,4}  {row.Mode,-9}  {row.Level + 1,5}  {row.Try,3}  {(row.Won ? "yes" : "no"),-5}  {row.TimeLeft,9:0.0}  {row.Payout,6}  {row.Coins,6}  {row.Gems,4}  {row.PlayerLevel,5}  {row.Car,-12}  {row.Goal,-14}  {bought}"));
    }

    /// <summary>Prints the figures, and returns what misses.</summary>
    private static List<string> Figures(Career career, int missions)
    {
        var missed = new List<string>();
        var rows = career.Rows;
        var missionRows = rows.Where(row => row.Mode == EModeGame.Mission).ToList();
        // Levels are counted once however many races they took: a mission lost twice and then won
        // adds three races but one win.
        int won = missionRows.Where(row => row.Won).Select(row => row.Level).Distinct().Count();
        Console.WriteLine($"missions won: {won} of {missions}, in {missionRows.Count} races");
        var kinds = missionRows.GroupBy(row => row.Kind).Select(kind =>
            $"{kind.Key} {kind.Where(row => row.Won).Select(row => row.Level).Distinct().Count()} of {kind.Select(row => row.Level).Distinct().Count()} in {kind.Count()} races");
        Console.WriteLine($"missions by kind: {string.Join(", ", kinds)}");
        // With no mission raced at all the pattern does not match, which counts as a miss too.
        bool firstAtOnce = missionRows.FirstOrDefault() is { Level: 0, Try: 1, Won: true };
        Console.WriteLine($"mission 1 won at the first try: {(firstAtOnce ? "yes" : "no")}");
        if (!firstAtOnce)
            missed.Add("Mission 1 was not won at the first try.");

        foreach (var mode in new[] { EModeGame.Dual, EModeGame.Challenge })
        {
            var played = rows.Where(row => row.Mode == mode).ToList();
            Console.WriteLine($"{mode}: won {played.Count(row => row.Won)} of {played.Count}");
        }

        foreach (var (mode, level) in career.OpenedAt.OrderBy(pair => pair.Value))
            Console.WriteLine($"{mode} open at player level {level}");

        // Several purchases after one race count as one. Purchases made after races 2, 2, 5 and 9
        // give 2, 5, 9, and so gaps of 3 and 4. The first entry is the earliest only because
        // purchases are listed in the order they were made.
        var races = career.Purchases.Select(purchase => purchase.AfterRace).Distinct().ToList();
        Console.WriteLine($"races after which something was bought: {string.Join(", ", races)}");
        if (races.Count == 0 || races[0] > FirstPurchaseWithin)
            missed.Add($"The first purchase did not come within {FirstPurchaseWithin} races.");

        var gaps = races.Zip(races.Skip(1), (before, after) => after - before).ToList();
        // With fewer than two entries there is no gap, and Average and Max would throw on the
        // empty list.
        if (gaps.Count > 0)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"races between purchases: mean {gaps.Average():0.0}, longest {gaps.Max()}"));
            if (gaps.Max() > LongestWithoutSomethingNew)
                missed.Add($"{gaps.Max()} races passed without anything new; about {SomethingNewEvery} is the aim.");
        }

        var cars = career.Purchases.Where(purchase => purchase.Kind == PurchaseKind.Car);
        Console.WriteLine($"cars: {string.Join(", ", cars.Select(car => $"{car.What} after race {car.AfterRace}"))}");
        int upgrades = career.Purchases.Count(purchase => purchase.Kind == PurchaseKind.Upgrade);
        int parts = career.Purchases.Count(purchase => purchase.Kind == PurchaseKind.Part);
        Console.WriteLine($"upgrade steps: {upgrades}, parts: {parts}, coins spent: {career.Purchases.Sum(purchase => purchase.Coins)}, gems spent: {career.Purchases.Sum(purchase => purchase.Gems)}");
        Console.WriteLine($"something new was affordable after {career.Affordable.Count} of {rows.Count} races");

        PrintCoinsOverTime(rows);
        int totalPayout = rows.Sum(row => row.Payout);
        Console.WriteLine($"coins earned in races: {totalPayout}, left: {GameData.GetCurrency(EResourceType.Coin)}, player level {GameData.Level}");
        Console.WriteLine($"daily rewards claimed: {GameData.NumDailyLogin}, gems left: {GameData.GetCurrency(EResourceType.Gem)}");
        // Also catches a campaign that stopped early, since missions it did not reach have no row
        // and so no miss of their own.
        if (won < missions)
            missed.Add($"Only {won} of {missions} missions were won.");

        return missed;
    }

    /// <summary>The coins held after every tenth race.</summary>
    private static void PrintCoinsOverTime(List<RaceRow> rows)
    {
        // Races are numbered from one before the filter, so 34 races give the coins after races
        // 10, 20 and 30.
        var marks = rows.Select((row, index) => (Race: index + 1, row.Coins)).Where(mark => mark.Race % 10 == 0);
        Console.WriteLine($"coins after every tenth race: {string.Join(", ", marks.Select(mark => mark.Coins))}");
    }
}
