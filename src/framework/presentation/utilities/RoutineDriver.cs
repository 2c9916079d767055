namespace Nivra;

/// <summary>The hidden object that runs routines for code without an object of its own. It outlives scenes.</summary>
public sealed class RoutineDriver : Component
{
    public static RoutineDriver Instance =>
        InstanceSlot<RoutineDriver>.Current.IfAlive() ?? (InstanceSlot<RoutineDriver>.Current = Create());

    public static Routine Run(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    protected override void OnCreate()
    {
        if (InstanceSlot<RoutineDriver>.Current.IfAlive() is { } other && other != this)
            Owner.Destroy();
    }

    private static RoutineDriver Create()
    {
        var driver = new SceneObject("[RoutineDriver]").Add<RoutineDriver>();
        driver.Owner.KeepAcrossScenes();
        return driver;
    }
}
