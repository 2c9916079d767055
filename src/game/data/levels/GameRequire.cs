namespace ClosePass.Game;

/// <summary>The goal of one level, of whatever mode.</summary>
public interface GameRequire
{
    /// <summary>The coins that reaching the goal pays.</summary>
    int GetReward();
}
