namespace ClosePass.Game;

/// <summary>One mission. Distances are in metres and times in seconds.</summary>
public sealed class LvMissionConfig : GameRequire
{
    /// <summary>The mission's number, from 1.</summary>
    public int index;

    public int reward;
    public int timeRequire;
    public EMissionLevel missionLevel;
    public EMissionType missionType;

    /// <summary>The goal: a distance, or a count of cars or near misses.</summary>
    public int value;

    /// <summary>The cars on a road of four lanes, before the player's streak is counted in.</summary>
    public int numCarTraffics;

    /// <summary>How far ahead traffic appears, at the least and at the most; 0 leaves it to the road.</summary>
    public int minDisSpawn;

    public int maxDisSpawn;

    /// <summary>Where the line stands that adds <see cref="bonusTime"/> to the clock.</summary>
    public float distanceBonusTime = 300f;

    public float bonusTime = 30f;

    public bool isBonus => missionLevel == EMissionLevel.Bonus;

    public int GetReward() => reward;
}
