/*
 * Turns each callback into a line of the owner's name and the notice, such as "a create". A test
 * can hand several probes the same Heard list to compare their order, and hang its own code on
 * Created and EachFrame.
 */
namespace ClosePass.Tests;

/// <summary>Writes down the notices that it gets.</summary>
internal class Probe : Component
{
    public List<string> Heard { get; set; } = [];

    public Action? Created { get; set; }

    public Action? EachFrame { get; set; }

    protected internal override void OnCreate()
    {
        Note("create");
        Created?.Invoke();
    }

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnFrame()
    {
        // Noted before the action runs, so a frame whose action throws is heard too.
        Note("frame");
        EachFrame?.Invoke();
    }

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");

    protected internal override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    private void Note(string notice) => Heard.Add($"{Owner.Name} {notice}");
}
