namespace ClosePass.Game;

/// <summary>The challenges in their order. The police and six-lane modes take their rewards from here too.</summary>
public sealed class ChallengeModeData
{
    public LvChallengeConfig[] challengeData = [];
}

/// <summary>One challenge.</summary>
public sealed class LvChallengeConfig : GameRequire
{
    public int reward;
    public ChallengeStats challengeStats = new();

    public int GetReward() => reward;
}

/// <summary>A challenge's goal: its points when it has any, otherwise both of its counts.</summary>
public sealed class ChallengeStats
{
    public int nearmiss;
    public int destroy;
    public int points;

    /// <summary>In seconds.</summary>
    public int timeRequire;
}
