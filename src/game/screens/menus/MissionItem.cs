using System.Globalization;

namespace ClosePass.Game;

/// <summary>One mission of the list: its number, its kind's picture, and the mark of the next one to play.</summary>
public sealed class MissionItem : Component
{
    public Label? _lvText;
    public Image? _bg;
    public List<Sprite?> spriteBackground = [];
    public SceneObject? _choose;
    public Button? _onClick;
    public LvMissionConfig? config;
    public bool isUnlock;

    /// <summary>The footer with the kind's sign and word, hidden while locked.</summary>
    public SceneObject? kindLook;

    /// <summary>The padlock over a locked cell.</summary>
    public SceneObject? lockLook;

    /// <summary>The colour of a locked cell's number.</summary>
    public Color lockedText = Color.Grey;

    /// <summary>The picture of a cell by the table of kinds: locked [1], Normal [0], Police [2], Bonus [4], SixLane [6].</summary>
    public static int BackgroundIndex(bool isUnlock, EMissionLevel level) => !isUnlock ? 1 : level switch
    {
        EMissionLevel.Police => 2,
        EMissionLevel.Bonus => 4,
        EMissionLevel.SixLane => 6,
        _ => 0,
    };

    public void SetItem(LvMissionConfig record)
    {
        _lvText?.Text = record.index.ToString(CultureInfo.InvariantCulture);
        config = record;
        _onClick.BindButton(OnClick);
        UpdateData();
    }

    public void UpdateData()
    {
        if (config is null)
            return;

        int next = GameData.GetLevel(EModeGame.Mission) + 1;
        isUnlock = next >= config.index;
        int picture = BackgroundIndex(isUnlock, config.missionLevel);
        if (picture < spriteBackground.Count)
            _bg?.Sprite = spriteBackground[picture];

        _choose?.SetActive(config.index == next);
        kindLook?.SetActive(isUnlock && config.index != next);
        lockLook?.SetActive(!isUnlock);
        _onClick?.Interactable = isUnlock;
        _lvText?.Color = isUnlock ? Color.White : lockedText;
    }

    public void OnClick()
    {
        if (!isUnlock || config is null)
            return;

        Owner.GetInParents<SelectMissionUI>()?.Play(config);
    }
}
