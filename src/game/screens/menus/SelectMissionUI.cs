namespace ClosePass.Game;

/// <summary>The numbered missions, locked beyond the next one to play, over a background that scrolls with the list.</summary>
public sealed class SelectMissionUI : View
{
    private const float BackDelay = 0.25f;
    private const float StartDelay = 0.25f;

    /// <summary>Units of the background that stay out of the list's reach.</summary>
    private const float BackgroundReserve = 240f;

    public ScrollView? scrollRect;
    public SceneObject? _contentHolder;
    public Template<MissionItem>? _missionTemplate;
    public Button? _backButton;
    public UiRect? bg;
    public UiRect? content;
    public UiRect? viewport;
    public List<LvMissionConfig> _missionConfigs = [];
    public List<MissionItem> _missionItems = [];
    public float bgScrollableHeight;
    public ClipPlayer? animator;

    /// <summary>Set by a press that leaves the screen, so that a second one during the fade does nothing.</summary>
    private bool isLeaving;

    /// <summary>The list's position that shows a cell in the middle: 1 at the top, 0 at the bottom.</summary>
    public static float PositionFor(float contentHeight, float viewportHeight, float cellY)
    {
        float range = contentHeight - viewportHeight;
        if (range <= 0f)
            return 1f;

        return Maths.Clamp01((contentHeight - MathF.Abs(cellY) - viewportHeight / 2f) / range);
    }

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        InitData();
    }

    public void InitData()
    {
        var table = Resources.Load<MissionModeData>(LevelTables.Missions);
        _missionConfigs = table is null ? [] : [.. table.missionData.Where(record => record is not null)];
        foreach (var item in _missionItems)
            item.Owner.Destroy();

        _missionItems = [];
        if (_missionTemplate is not null && _contentHolder is not null)
        {
            foreach (var record in _missionConfigs)
            {
                var item = _missionTemplate.Instantiate(_contentHolder);
                item.SetItem(record);
                _missionItems.Add(item);
            }
        }

        if (bg is not null && viewport is not null)
            bgScrollableHeight = MathF.Max(bg.Height - BackgroundReserve - viewport.Height, 0f);

        OnScroll();
        _backButton.BindButton(OnBack);
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        isLeaving = false;
        UpdateData();
        int level = GameData.GetLevel(EModeGame.Mission);
        JumpToItem(level > 0 ? level - 1 : 0);

        // Keys start on the mission to play next.
        if (level < _missionItems.Count)
            _missionItems[level]._onClick?.Focus();

        animator?.Play("FadeIn");
        ShowroomCar.SetShown(false);
    }

    public override void Hide()
    {
        base.Hide();
        ShowroomCar.SetShown(true);
    }

    public void UpdateData()
    {
        foreach (var item in _missionItems)
            item.UpdateData();
    }

    /// <summary>The background follows the list, from 0 at the top down to its scrollable height.</summary>
    public void OnScroll()
    {
        if (bg is null || scrollRect is null)
            return;

        float position = Maths.Clamp01(1f - scrollRect.Progress.Y);
        bg.AnchoredY = bgScrollableHeight * (1f - position);
    }

    public void JumpToItem(int index)
    {
        if (index < 0 || index >= _missionItems.Count || scrollRect is null || content is null || viewport is null)
            return;

        content.LayOutNow();
        float cellY = _missionItems[index].Owner.Box().AnchoredY;
        float position = PositionFor(content.Height, viewport.Height, cellY);
        scrollRect.Progress = scrollRect.Progress with { Y = 1f - position };
        OnScroll();
    }

    public void OnBack()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        animator?.Play("FadeOut");
        Tween.Call(BackDelay, () =>
        {
            Hide();
            Main.UI.Open<SelectModeUI>();
        }, this).InRealTime();
    }

    /// <summary>Stores the mission to play and starts it once the cell has answered.</summary>
    public void Play(LvMissionConfig record)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        GameData.SetChooseMissionLevel(Math.Max(record.index - 1, 0));
        AnalyticsManager.LogEvent("start_race_click", new Dictionary<string, object?>
        {
            ["mode"] = GameData.SelectedMode.ToString().ToLowerInvariant(),
            ["map"] = SelectThemeUI.MapName(GameData.SelectedTheme, GameData.SelectedStreets),
        });
        SoundID.ui_confirm.Play();
        Tween.Call(StartDelay, GameAPI.StartGameFromMain, this).InRealTime();
    }

    protected override void OnLateFrame() => OnScroll();
}
