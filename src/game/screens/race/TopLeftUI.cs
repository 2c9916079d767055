using System.Globalization;

namespace ClosePass.Game;

/// <summary>The run's counters in the top corner: coins and gems on the bonus roads, points in a challenge.</summary>
public sealed class TopLeftUI : Component
{
    public Label? coinTxt;
    public Label? gemTxt;
    public Label? pointTxt;

    private SceneObject? CoinGroup => coinTxt?.Owner.Parent?.Parent;

    private SceneObject? PointGroup => pointTxt?.Owner.Parent?.Parent;

    private SceneObject? PointRow => pointTxt?.Owner.Parent;

    public void Init()
    {
        CoinGroup?.SetActive(false);
        var mode = GameData.SelectedMode;
        var player = Pelto_GamePlayManager.Instance?.player;
        bool bonus = mode == EModeGame.Mission && GameAPI.Instance._currentMission is { isBonus: true };
        if (mode == EModeGame.Endless || bonus)
        {
            CoinGroup?.SetActive(true);
            PointGroup?.SetActive(false);
            UpdateCoin(player?.gold ?? 0);
            UpdateGem(player?.gem ?? 0);
            return;
        }

        // The display outlasts the race, so a mission must not keep the points that a challenge before it showed.
        if (mode == EModeGame.Mission)
        {
            PointGroup?.SetActive(false);
            return;
        }

        bool challenge = mode == EModeGame.Challenge;
        PointGroup?.SetActive(challenge);
        if (!challenge)
            return;

        int target = (player?.gameRequire as LvChallengeConfig)?.challengeStats.points ?? 0;
        PointRow?.SetActive(target > 0);
        if (target > 0)
            UpdatePoint(player?.points ?? 0, target);
    }

    public void UpdateCoin(int coins) => coinTxt?.Write(coins);

    public void UpdateGem(int gems) => gemTxt?.Write(gems);

    public void UpdatePoint(int point, int total) =>
        pointTxt?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", point, total);
}
