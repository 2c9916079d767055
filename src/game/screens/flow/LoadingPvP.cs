using System.Globalization;

namespace ClosePass.Game;

/// <summary>The duel's opponent search: a rival's name, the distance, the bet and both levels.</summary>
public sealed class LoadingPvP : Component
{
    public const string DualTablePath = "SO/LevelsData/DualModeData";

    /// <summary>A rival is this much above the player's level at most.</summary>
    private const int MostRivalLead = 4;

    public Label? playerNameTxt;
    public Label? levelPlayerTxt;
    public Label? betPlayerTxt;
    public Label? betOtherPlayerTxt;
    public Label? otherPlayerNameTxt;
    public Label? levelOtherPlayerTxt;
    public Label? kmTxt;
    public List<string> listUsernames = [];

    /// <summary>Past the end of the table, one of its last six duels.</summary>
    public static int DuelIndex(int level, int count, Func<int, int, int> range) =>
        level < count ? level : range(count - 6, count);

    /// <summary>Whole kilometres with one decimal, as 3500 m shows 3.0KM.</summary>
    public static string Kilometres(int metres) =>
        string.Format(CultureInfo.InvariantCulture, "{0:F1}KM", (float)(metres / 1000));

    public void SetInfor()
    {
        playerNameTxt?.ReadsTags = false;
        playerNameTxt?.Text = InfoUI.Shown(GameData.PlayerName);
        if (listUsernames.Count > 0)
        {
            string rival = listUsernames[Rng.Range(0, listUsernames.Count)];
            GameData.OtherPlayerName = rival;
            otherPlayerNameTxt?.Text = rival;
        }

        var table = Resources.Load<DualModeData>(DualTablePath);
        if (table is { dualData.Length: > 0 } duels)
        {
            var duel = duels.dualData[DuelIndex(GameData.GetLevel(EModeGame.Dual), duels.dualData.Length, Rng.Range)];
            kmTxt?.Text = Kilometres(duel.distance);
            string bet = string.Format(CultureInfo.InvariantCulture, "BET: {0}", duel.reward);
            betPlayerTxt?.Text = bet;
            betOtherPlayerTxt?.Text = bet;
        }

        int level = GameData.Level;
        levelPlayerTxt?.Text = level.ToString(CultureInfo.InvariantCulture);
        int rivalLevel = level + Rng.Range(0, MostRivalLead + 1);
        levelOtherPlayerTxt?.Text = rivalLevel.ToString(CultureInfo.InvariantCulture);
    }

    public void PlaySoundFindMatch() => SoundID.ui_find_match_complete.Play();
}
