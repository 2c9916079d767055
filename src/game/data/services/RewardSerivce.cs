/*
 * Adds up a race's coins from driving, which ForDriving works out for each mode, plus that mode's
 * own extras; it keeps no state and pays nothing out.
 */
namespace ClosePass.Game;

/// <summary>Formulas for the coins that a race is worth. Only whole units of distance count.</summary>
public sealed class RewardSerivce : IService
{
    private const int CoinsPerPoint = 100;
    private const int CoinsPerSecondLeft = 100;
    private const int CoinsPerPickUp = 50;

    /// <summary>
    /// For example, distance 1234.9, 3 points, 10 seconds left and a reward of 500 give 1234 + 300
    /// + 1000 + 500 = 3034.
    /// </summary>
    public static int CalculateMissionModeReward(int missionReward, float totalDistance, int timeRemaining, int points) =>
        ForDriving(totalDistance, points) + timeRemaining * CoinsPerSecondLeft + missionReward;

    public static int CalculateChallengeModeReward(
        int challengeReward, float totalDistance, int timeRemaining, int points) =>
        CalculateMissionModeReward(challengeReward, totalDistance, timeRemaining, points);

    /// <summary>
    /// A loser still gets the coins for driving; only the bonus depends on winning.
    /// </summary>
    public static int CalculateDualModeReward(bool isWin, int bonusReward, float totalDistance, int points) =>
        ForDriving(totalDistance, points) + (isWin ? bonusReward : 0);

    public static int CalculateEndlessModeReward(float totalDistance, int goldCollected, int points) =>
        ForDriving(totalDistance, points) + goldCollected * CoinsPerPickUp;

    /// <summary>
    /// The cast drops the fraction, so 99.9 counts as 99.
    /// </summary>
    private static int ForDriving(float distance, int points) => (int)distance + points * CoinsPerPoint;
}
