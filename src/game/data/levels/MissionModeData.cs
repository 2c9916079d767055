namespace ClosePass.Game;

/// <summary>The missions in their order, and the tuning of their pursuers and traps. Distances are in metres.</summary>
public sealed class MissionModeData
{
    /// <summary>The seconds that the pursuer's pace allows beyond a mission's own time.</summary>
    private const int GraceSeconds = 30;

    private const float KmhPerMetrePerSecond = 3.6f;

    public LvMissionConfig[] missionData = [];
    public float policeSpawnTime = 15f;

    /// <summary>The share by which the pursuer is faster than the pace that the mission asks for.</summary>
    public float policeModeK = 0.5f;

    /// <summary>The range of distances between two rows of traps.</summary>
    public float minSpacing = 150f;

    public float maxSpacing = 300f;

    /// <summary>How far behind the player a trap is taken up again.</summary>
    public float recycleDistance = 2f;

    /// <summary>How far ahead of the player traps are laid.</summary>
    public float maxDistance = 450f;

    /// <summary>The seconds of a police mission before the chase begins.</summary>
    public float PoliceSpawnTime => policeSpawnTime;

    /// <returns>The pursuer's speed in km/h; 0 for a mission that has none.</returns>
    public float GetPoliceVelocity(LvMissionConfig? mission)
    {
        if (mission is not { missionLevel: EMissionLevel.Police })
            return 0f;

        int seconds = mission.timeRequire + GraceSeconds;
        int wholeMetresPerSecond = seconds == 0 ? 0 : mission.value / seconds;
        return (policeModeK + 1f) * wholeMetresPerSecond * KmhPerMetrePerSecond;
    }
}
