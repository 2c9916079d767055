/*
 * Builds the goal sentence of a race and plays the banner's fades. Show activates the object, then
 * lets ChallengeText or MissionText choose the sentence; both also switch the icons and the title
 * as a side effect. Show then appends the time limit and starts the fade in. FadeOut only plays
 * its clip, while Hide deactivates the object.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>The goal banner at the start of a mission or challenge race.</summary>
public sealed class ChallengeUI : Component
{
    public const string TemplatePath = "Other/UIChallenge";

    public SceneObject? iconPoint;

    /// <summary>Its first child is the destroy icon, its second the near-miss icon.</summary>
    public SceneObject? iconNearmiss;

    public Label? missionTxt;
    public Label? desTxt;
    public ClipPlayer? animator;

    public void Show(bool isChallenge)
    {
        Owner.SetActive(true);
        string? text = isChallenge ? ChallengeText() : MissionText();
        // A challenge takes its limit from the player's race config, a mission from GameAPI; a
        // missing source gives 0.
        int seconds = isChallenge
            ? (Pelto_GamePlayManager.Instance?.player?.gameRequire as LvChallengeConfig)?.challengeStats.timeRequire ?? 0
            : GameAPI.Instance._currentMission?.timeRequire ?? 0;
        // Without a mission, or with a type that has no sentence, the text is null and the label
        // keeps what it had.
        if (text is not null)
            desTxt?.Text = text + Format(" within <color=#FFD340>{0}</color> seconds", seconds);

        animator?.Play("FadeIn");
    }

    private string? ChallengeText()
    {
        missionTxt?.Owner.SetActive(false);
        var goal = (Pelto_GamePlayManager.Instance?.player?.gameRequire as LvChallengeConfig)?.challengeStats ?? new();
        // Points take precedence: with a points goal, any near-miss or destroy goal is left out of
        // the banner.
        if (goal.points > 0)
        {
            iconPoint?.SetActive(true);
            iconNearmiss?.SetActive(false);
            return Format("Get <color=#FFD340>{0} points</color>", goal.points);
        }

        iconPoint?.SetActive(false);
        iconNearmiss?.SetActive(true);
        // The destroy icon shows unless near misses are the sole goal. With nearmiss 5 and destroy
        // 0, icon 0 is hidden and icon 1 shown; with 5 and 3, both show.
        bool both = goal.nearmiss > 0 && goal.destroy > 0;
        bool nearMissesOnly = goal.nearmiss > 0 && !both;
        Icon(0, !nearMissesOnly);
        Icon(1, both || nearMissesOnly);
        if (both)
            return Format("Get <color=#FFD340>{0} Destroy</color>", goal.destroy) + Format(" and <color=#00D99A>{0} Nearmiss</color>", goal.nearmiss);

        return nearMissesOnly
            ? Format("Get <color=#00D99A>{0} Nearmiss</color>", goal.nearmiss)
            : Format("Get <color=#FFD340>{0} Destroy</color>", goal.destroy);
    }

    private string? MissionText()
    {
        missionTxt?.Owner.SetActive(true);
        iconPoint?.SetActive(false);
        iconNearmiss?.SetActive(false);
        if (GameAPI.Instance._currentMission is not { } mission)
            return null;

        if (mission.isBonus)
        {
            missionTxt?.Text = "BONUS";
            return "Get as much gold and gems as possible";
        }

        missionTxt?.Text = "MISSION";
        // A Normal mission's value is in metres: 1500 reads as "1.5 km".
        return mission.missionType switch
        {
            EMissionType.NearMiss => Format("Get <color=#00D99A>{0} Nearmiss</color>", mission.value),
            EMissionType.Destroy => Format("Get <color=#FFD340>{0} Destroy</color>", mission.value),
            EMissionType.Normal => Format("Complete <color=#00D99A>{0:F1} km</color>", mission.value / 1000f),
            _ => null,
        };
    }

    private void Icon(int index, bool shown)
    {
        if (iconNearmiss is { } icons && index < icons.Children.Count)
            icons.Children[index].SetActive(shown);
    }

    public void FadeOut() => animator?.Play("FadeOut");

    public void Hide() => Owner.SetActive(false);

    private static string Format(string format, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
