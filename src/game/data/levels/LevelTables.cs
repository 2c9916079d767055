namespace ClosePass.Game;

/// <summary>The resource paths of the tables of levels.</summary>
public static class LevelTables
{
    public const string Missions = "SO/LevelsData/MissionModeDataNew";

    /// <summary>The traffic reads this one when <see cref="GameData.ConfigLevelNewFirebase"/> is off.</summary>
    public const string OlderMissions = "SO/LevelsData/MissionModeData";

    public const string Duels = "SO/LevelsData/DualModeData";
    public const string Challenges = "SO/LevelsData/ChallengeModeData";
}
