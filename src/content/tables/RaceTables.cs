/*
 * Loads the level tables of the race modes and checks each row on the way. Register ties each
 * resource path to the function that loads its table, while the game's start calls LoadModes
 * directly. Each check gets a row and its number and reports a broken rule through Require.
 */
using static ClosePass.Content.Table;

namespace ClosePass.Content;

/// <summary>The levels of the modes that have goals, and the player level at which each mode opens.</summary>
internal static class RaceTables
{
    private const int MetresPerKilometre = 1000;

    /// <summary>The older table has the same missions, with their traffic spread over this many metres ahead.</summary>
    private const int OlderTrafficReach = 750;

    /// <summary>Metres behind the car at which a trap is behind the camera too, and may be taken away.</summary>
    private const float TrapOutOfSight = 30f;

    public static void Register()
    {
        Resources.Register(LevelTables.Missions, LoadMissions);
        Resources.Register(LevelTables.OlderMissions, LoadOlderMissions);
        Resources.Register(LevelTables.Duels, LoadDuels);
        Resources.Register(LevelTables.Challenges, LoadChallenges);
    }

    public static ModeSelectData LoadModes() => new() { levels = [.. Load<LevelData>("modes.json", CheckMode)] };

    /// <summary>
    /// What value means depends on the mission type: it is a distance only for Normal missions, so
    /// the rules about distance look at the type first.
    /// </summary>
    internal static void CheckMission(LvMissionConfig mission, int row)
    {
        bool isDistance = mission.missionType == EMissionType.Normal;
        Require(mission.index == row, "the index must be the number of the row");
        Require(mission is { value: > 0, timeRequire: > 0, reward: > 0 }, "a mission needs a goal, a time and a reward");
        Require(mission.isBonus == (mission.numCarTraffics == 0), "a bonus road, and no other, is free of traffic");
        Require(
            isDistance || mission.missionLevel == EMissionLevel.Normal,
            "pursuers, traps and bonus roads need a distance as their goal");
        // With a goal of 3000, a line at 2999 passes and one at 3000 fails. Other goals are not
        // distances, so there is nothing to compare.
        Require(
            !isDistance || mission.distanceBonusTime < mission.value,
            "the line that adds time must come before the finish");
    }

    private static MissionModeData LoadMissions() => new()
    {
        missionData = Load<LvMissionConfig>("missions.json", CheckMission),
        recycleDistance = TrapOutOfSight,
    };

    /// <summary>
    /// Goes through LoadMissions, so the older table passes the same checks and gets the same
    /// recycleDistance. Only maxDisSpawn is then overwritten, in each mission.
    /// </summary>
    private static MissionModeData LoadOlderMissions()
    {
        var table = LoadMissions();
        foreach (var mission in table.missionData)
            mission.maxDisSpawn = OlderTrafficReach;

        return table;
    }

    private static DualModeData LoadDuels() => new() { dualData = Load<LvDualConfig>("duels.json", CheckDuel) };

    private static ChallengeModeData LoadChallenges() =>
        new() { challengeData = Load<LvChallengeConfig>("challenges.json", CheckChallenge) };

    private static void CheckDuel(LvDualConfig duel, int row)
    {
        // 3000 metres pass; 2500 fail by the remainder and 0 by the first test.
        Require(duel.distance > 0 && duel.distance % MetresPerKilometre == 0, "a duel is a whole number of kilometres");
        Require(duel.reward > 0, "a duel needs a reward");
    }

    private static void CheckChallenge(LvChallengeConfig challenge, int row)
    {
        var goal = challenge.challengeStats;
        // Exactly one side may be set. Points alone pass, as do 3 near misses with no points;
        // points together with near misses fail, and so does a challenge with neither.
        Require((goal.points > 0) != (goal.nearmiss + goal.destroy > 0), "the goal is either points or counts");
        Require(goal.timeRequire > 0 && challenge.reward > 0, "a challenge needs a time and a reward");
    }

    private static void CheckMode(LevelData mode, int row)
    {
        // The mode is stored as text and must match a name in EModeGame exactly, capitals
        // included.
        Require(Enum.GetNames<EModeGame>().Contains(mode.unlockMode), "there is no such mode");
        Require(mode.level >= 1, "player levels begin at 1");
    }
}
