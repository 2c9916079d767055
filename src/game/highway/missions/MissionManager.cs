/*
 * Runs the rules of one mission during a race. Init takes the chosen mission, clears the counter,
 * loads the mission table and sets up the chase or the traps; until it has found a mission, the
 * physics steps do nothing. Each step then checks the time checkpoint and moves the chase or the
 * trap rows on. Contacts report progress through MissionInGameHandle, and GameOverHandle turns the
 * counter, or the distance driven, into a win.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>
/// The in-race rules of a mission: its goal counter and check, the checkpoint that adds time, the pursuer of a police
/// mission and the traps of a six-lane one.
/// </summary>
public sealed partial class MissionManager : Component
{
    public const string BonusLinePath = "MissionTemplate/BonusLine";

    /// <summary>Seconds of game time that the "+30s" notice and the checkpoint stay after it is passed.</summary>
    private const float BonusNoticeSeconds = 1f;

    private const float TrapsDoubleUntil = 0.75f;

    public LvMissionConfig? _currentMission;
    public int currentValue;
    public int targetValue;
    public bool bonusTime;
    public MissionModeData? _missionModeData;
    public SceneObject? bonusLine;
    public Template? _trapTemplate;
    /// <summary>
    /// These spacings stand only when no mission table loads; otherwise SetUpTraps overwrites them.
    /// </summary>
    public readonly TrapRows traps = new() { minSpacing = 150f, maxSpacing = 300f, recycleDistance = 20f, maxDistance = 450f };

    public static MissionManager? Instance { get; private set; }

    public EMissionLevel CurrentMissionLevel => _currentMission?.missionLevel ?? EMissionLevel.Normal;

    public EMissionType CurrentMissionType => _currentMission?.missionType ?? EMissionType.Normal;

    public List<SceneObject> activeTraps => traps.activeTraps;

    private static Pelto_GamePlayManager? Race => Pelto_GamePlayManager.Instance;

    private static PlayerCtrl? Player => Race?.player;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // OnCreate lets a newer manager take over Instance, so an older one destroyed later must
        // not clear it.
        if (Instance == this)
            Instance = null;
    }

    public void Init()
    {
        _currentMission = GameAPI.Instance._currentMission;
        currentValue = 0;
        targetValue = _currentMission?.value ?? 0;
        // Loaded before the branches below, as SetUpChase and SetUpTraps both read it.
        _missionModeData = Resources.Load<MissionModeData>(LevelTables.Missions);
        bonusTime = false;
        if (CurrentMissionLevel == EMissionLevel.Police)
            SetUpChase();
        else if (CurrentMissionLevel == EMissionLevel.SixLane)
            SetUpTraps();

        if (CurrentMissionLevel != EMissionLevel.Bonus && Resources.Load<Template>(BonusLinePath) is { } line)
        {
            bonusLine = line.Instantiate(new Vector3(0f, 0f, _currentMission?.distanceBonusTime ?? 0f), Quaternion.Identity, null);

            // A checkpoint beyond the first shift of the world must move back with the road.
            bonusLine.Add<Pelto_ShiftsWithOrigin>();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Player is not { } player || _currentMission is null)
            return;

        CheckBonusTime(player);
        if (CurrentMissionLevel == EMissionLevel.Police)
            StepChase(player);
        else if (CurrentMissionLevel == EMissionLevel.SixLane && traps.template is not null)
            traps.Recycle(player.Owner.Position.Z, Lanes, TrapsPerRow);
    }

    private void CheckBonusTime(PlayerCtrl player)
    {
        if (bonusTime || CurrentMissionLevel == EMissionLevel.Bonus || _currentMission is not { } mission)
            return;

        // The player's distance is in kilometres, the mission's in metres: a checkpoint at 1500 is
        // passed at 1.5.
        if (player.distance < mission.distanceBonusTime / 1000f)
            return;

        player.timeLeft += mission.bonusTime;
        bonusTime = true;
        GameplayUI.Current?.ShowTimeBonus(string.Format(CultureInfo.InvariantCulture, "+{0}s", mission.bonusTime));
        // The callback keeps the line that was passed, even if Init puts a new one in bonusLine
        // meanwhile.
        var marker = bonusLine;
        Tween.Call(BonusNoticeSeconds, () =>
        {
            GameplayUI.Current?.HideTimeBonus();
            marker?.SetActive(false);
        }, this);
    }

    public void MissionInGameHandle(EMissionType type)
    {
        if (type == CurrentMissionType && currentValue < targetValue)
            currentValue++;

        if (CurrentMissionType == EMissionType.NearMiss)
            GameplayUI.Current?.SetNearmissMission(currentValue, targetValue);
        else if (CurrentMissionType == EMissionType.Destroy)
            GameplayUI.Current?.SetDestroyMission(currentValue, targetValue);
    }

    public void GameOverHandle()
    {
        if (CurrentMissionLevel == EMissionLevel.Bonus || Player is not { } player || Race is not { } race)
            return;

        if (CurrentMissionType == EMissionType.Normal)
        {
            // The cast keeps whole kilometres only, while the win is judged on the exact distance:
            // with a target of 2500, a distance of 2.5 wins though currentValue is 2.
            currentValue = (int)player.distance;
            if (player.distance >= targetValue / 1000f)
                race.GameWin();

            return;
        }

        if (currentValue >= targetValue)
        {
            Logg.Log("Mission Completed!");
            race.GameWin();
        }
    }

    private static IReadOnlyList<float> Lanes => Race?.world.Lanes ?? [];

    /// <summary>
    /// With a goal of 4000 m, rows hold two traps until 3000 m and one from there on.
    /// </summary>
    private int TrapsPerRow() =>
        (Player?.distance ?? 0f) * 1000f < TrapsDoubleUntil * (_currentMission?.value ?? 0) ? 2 : 1;

    private void SetUpTraps()
    {
        _trapTemplate ??= Resources.Load<Template>(TrapRows.TrapPath);
        if (_trapTemplate is null)
        {
            Logg.LogError("Trap template is not set.");
            return;
        }

        if (_missionModeData is { } table)
        {
            traps.minSpacing = table.minSpacing;
            traps.maxSpacing = table.maxSpacing;
            traps.recycleDistance = table.recycleDistance;
            traps.maxDistance = table.maxDistance;
        }

        // Begin lays rows at once, so the template and the spacings must be set first; without a
        // template the rows would move on with no trap in them.
        traps.template = _trapTemplate;
        traps.Begin(Player?.Owner.Position.Z ?? 0f, Lanes, TrapsPerRow);
    }

    /// <summary>
    /// Called when the world moves back by zl metres: the traps and the z of the last row must go
    /// with it, or Recycle would compare old positions with the player's new one.
    /// </summary>
    public void ResetTrap(float zl)
    {
        if (traps.activeTraps.Count > 0)
            traps.Shift(zl);
    }
}
