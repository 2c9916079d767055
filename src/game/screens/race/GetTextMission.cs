using System.Globalization;

namespace ClosePass.Game;

/// <summary>The caption of a completed mission, with its number.</summary>
public sealed class GetTextMission : Component
{
    public Label? label;

    protected override void OnEnable() =>
        label?.Text = string.Format(
            CultureInfo.InvariantCulture,
            "Mission <color=#EA2B61>{0}</color> completed",
            GameData.GetLevel(EModeGame.Mission) + 1);
}
