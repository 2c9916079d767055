namespace ClosePass.Content;

/// <summary>
/// What the race rules load by path: the trap of the six-lane roads, the finish gate, the checkpoint line and the
/// smoke of a failing engine, made from the props' and effects' looks.
/// </summary>
internal static class RaceResources
{
    /// <summary>Metres by which the trap's trigger reaches beyond its solid box, so a boosting car smashes it first.</summary>
    private const float TriggerReach = 1.5f;

    public static void Register()
    {
        Resources.Register(TrapRows.TrapPath, new Template("Trap", BuildTrap));
        Resources.Register(Pelto_GamePlayManager.FinishGatePath, new Template("FinishObj", root => Gate(root, PropLooks.FinishGate)));
        Resources.Register(MissionManager.BonusLinePath, new Template("BonusLine", root => Gate(root, PropLooks.Checkpoint)));
        Resources.Register(PlayerCtrl.EngineSmokePath, new Template("Pelto_EngineSmoke", root =>
            EffectLooks.EngineSmoke(root).LocalPosition = new Vector3(0f, 0.9f, 1.6f)));
    }

    /// <summary>One look of each kind, of which the trap shows one; a solid box, and a trigger a little larger.</summary>
    private static void BuildTrap(SceneObject root)
    {
        root.Layer = HighwayLayers.Trap;
        var size = PropLooks.TrapSize;
        var solid = root.Add<BoxCollider>(box =>
        {
            box.Size = size;
            box.Center = new Vector3(0f, size.Y / 2f, 0f);
        });
        root.Add<BoxCollider>(box =>
        {
            box.Size = size + new Vector3(0.4f, 0f, 2f * TriggerReach);
            box.Center = new Vector3(0f, size.Y / 2f, 0f);
            box.IsTrigger = true;
        });
        var trap = root.Add<InteractObject>(added => added._collider = solid);
        for (int kind = 0; kind < PropLooks.TrapKinds; kind++)
        {
            var look = PropLooks.Trap(kind, root);
            look.Layer = HighwayLayers.Trap;
            trap.traps.Add(look);
        }
    }

    /// <summary>A gate as wide as the road that the race runs on.</summary>
    private static void Gate(SceneObject root, Func<int, SceneObject?, SceneObject> look)
    {
        int lanes = Pelto_LaneManager.Instance is { lanes.Length: > 0 } manager ? manager.lanes.Length : 4;
        look(lanes, root);
    }
}
