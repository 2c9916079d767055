namespace ClosePass.Game;

/// <summary>
/// Keeps coordinates small on an endless road: each time the player car passes <see cref="zLimit"/>, the whole moving
/// world goes back by that much in one frame, and every distance counted from z takes the shift into its base.
/// </summary>
[TickOrder(100)]
public sealed class Pelto_FixFloatingOrigin : Component
{
    private Pelto_GamePlayManager? gameplayManager;

    public List<SceneObject> targetSceneObjects = [];

    /// <summary>In metres: where the shift happens, and how far it goes.</summary>
    public float zLimit = 2000f;

    public Pelto_GamePlayManager? GameplayManager =>
        gameplayManager.IsAlive() ? gameplayManager : gameplayManager = Scenes.Find<Pelto_GamePlayManager>();

    /// <summary>One shift back by <see cref="zLimit"/>.</summary>
    public void ResetBack()
    {
        var offset = new Vector3(0f, 0f, -zLimit);
        CollectTargets();

        // Physics.Shift carries the bodies with their objects, so no step sees a jump and nothing loses its speed.
        var parent = new SceneObject("Parent");
        foreach (var target in targetSceneObjects)
            target.SetParent(parent);

        Physics.Shift(parent, offset);
        ResetTraps();
        foreach (var target in targetSceneObjects)
            target.SetParent(null);

        parent.DestroyNow();
        ShiftLooseThings(offset);
        AddToDistanceBases();
    }

    protected override void OnFrame()
    {
        if (Druvo_SceneManager.Instance?.activePlayerVehicle.IfAlive() is { } car && car.Owner.Position.Z >= zLimit)
            ResetBack();
    }

    private void CollectTargets()
    {
        targetSceneObjects.Clear();
        AddTarget(Pelto_TrafficManager.Instance?.spawnedTrafficCarsContainer);
        AddTarget(Pelto_CurvedRoadManager.Instance?.spawnedRoadsContainer);
        AddTarget(Pelto_LaneManager.Instance?.Owner);
        AddTarget(Druvo_SceneManager.Instance?.activePlayerVehicle.IfAlive()?.Owner);
        AddTarget(Scenes.Find<Pelto_Camera>()?.Owner);
        foreach (var follower in Scenes.FindAll<Pelto_ShiftsWithOrigin>())
            AddTarget(follower.Owner);
    }

    private void AddTarget(SceneObject? target)
    {
        if (target.IsAlive() && !targetSceneObjects.Contains(target))
            targetSceneObjects.Add(target);
    }

    private void ResetTraps()
    {
        var mode = GameData.SelectedMode;
        if (mode == EModeGame.Mission && GameAPI.Instance._currentMission?.missionLevel == EMissionLevel.SixLane)
            Scenes.Find<MissionManager>()?.ResetTrap(zLimit);
        else if (mode == EModeGame.SixLane)
            Scenes.Find<SixLaneManager>()?.ResetTrap(zLimit);
    }

    /// <summary>The finish gate, the pick-ups and the short-lived effects, which no container above holds.</summary>
    private void ShiftLooseThings(Vector3 offset)
    {
        if (GameplayManager?.goal.IfAlive() is { } goal)
            Physics.Shift(goal, offset);

        Pelto_CurvedRoadManager.Instance?.itemsCtrl.IfAlive()?.OutZ(zLimit);
        if (CreateFactor.HasPoolContainer(out var effects))
        {
            foreach (var effect in effects.Children)
            {
                if (effect.IsActive)
                    Physics.Shift(effect, offset);
            }
        }

        // Live particles, smoke trails and skid marks are drawn in world space.
        Stage.Current.Shift(offset);
        Druvo_SkidmarksManager.Existing?.Shift(offset);
    }

    private void AddToDistanceBases()
    {
        var playerCar = Druvo_SceneManager.Instance?.activePlayerVehicle.IfAlive()?.Owner;
        if ((GameplayManager?.player ?? playerCar?.Get<PlayerCtrl>()).IfAlive() is { } player)
            player.distanceSave += zLimit / 1000f;

        if (Pelto_TrafficManager.Instance?.carBot.IfAlive() is { } rival)
            rival.distanceSave += zLimit;
    }
}

/// <summary>Marks an object that the world's shift must carry along, such as a mission's checkpoint marker.</summary>
public sealed class Pelto_ShiftsWithOrigin : Component;
