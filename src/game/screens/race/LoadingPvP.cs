using System.Globalization;

namespace ClosePass.Game;

/// <summary>The search for a duel's rival: both names, both levels, the distance and the bet.</summary>
public sealed class LoadingPvP : Component
{
    private const int RivalLevelSpread = 5;

    public Label? playerNameTxt;
    public Label? levelPlayerTxt;
    public Label? betPlayerTxt;
    public Label? betOtherPlayerTxt;
    public Label? otherPlayerNameTxt;
    public Label? levelOtherPlayerTxt;
    public Label? kmTxt;
    public ClipPlayer? animator;
    public List<string> listUsernames = [];

    public void SetInfor()
    {
        // The name is shown as the player typed it, as in the top bar: never read as markup.
        playerNameTxt?.ReadsTags = false;
        playerNameTxt?.Text = InfoUI.Shown(GameData.PlayerName);
        if (listUsernames.Count > 0)
        {
            string rival = listUsernames[Rng.Range(0, listUsernames.Count)];
            GameData.OtherPlayerName = rival;
            otherPlayerNameTxt?.Text = rival;
        }

        // The race plays the very duel shown here, also when it was drawn from the end of the table.
        var duel = PlayerCtrl.PickLevel(Resources.Load<DualModeData>(LevelTables.Duels)?.dualData, GameData.GetLevel(EModeGame.Dual));
        GameAPI.Instance.chosenDuel = duel;
        if (duel is not null)
        {
            kmTxt?.Text = string.Format(CultureInfo.InvariantCulture, "{0:F1}KM", (float)(duel.distance / 1000));
            string bet = string.Format(CultureInfo.InvariantCulture, "BET: {0}", duel.reward);
            betPlayerTxt?.Text = bet;
            betOtherPlayerTxt?.Text = bet;
        }

        levelPlayerTxt?.Write(GameData.Level);
        levelOtherPlayerTxt?.Write(GameData.Level + Rng.Range(0, RivalLevelSpread));
    }

    public void PlaySoundFindMatch() => SoundID.ui_find_match_complete.Play();
}
