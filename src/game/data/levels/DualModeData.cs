namespace ClosePass.Game;

/// <summary>The duels in their order.</summary>
public sealed class DualModeData
{
    public LvDualConfig[] dualData = [];
}

/// <summary>One race against a rival.</summary>
public sealed class LvDualConfig : GameRequire
{
    public int reward;

    /// <summary>To the finish, in metres.</summary>
    public int distance;

    public int GetReward() => reward;
}
