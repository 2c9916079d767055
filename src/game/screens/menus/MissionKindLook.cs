namespace ClosePass.Game;

/// <summary>The word and the sign of a mission's kind in its cell's footer, so that no kind relies on colour alone.</summary>
public sealed class MissionKindLook : Component
{
    public Label? word;
    public Image? icon;

    /// <summary>By kind: Normal, Police, Bonus, SixLane.</summary>
    public List<string> words = [];
    public List<Sprite> icons = [];
    public List<Color> colours = [];

    protected override void OnEnable()
    {
        if (Owner.Get<MissionItem>()?.config is not { } config)
            return;

        int kind = config.missionLevel switch
        {
            EMissionLevel.Police => 1,
            EMissionLevel.Bonus => 2,
            EMissionLevel.SixLane => 3,
            _ => 0,
        };
        if (kind >= words.Count || kind >= icons.Count || kind >= colours.Count)
            return;

        word?.Text = words[kind];
        icon?.Sprite = icons[kind];
        icon?.Color = colours[kind];

        // A normal mission has only the sign, in the middle; the others put theirs before the word.
        float shift = string.IsNullOrEmpty(words[kind]) ? 0f : -(word?.MeasureWidth() ?? 0f) / 2f - 6f;
        icon?.Box.AnchoredPosition = new Vector2(shift, 0f);
    }
}
