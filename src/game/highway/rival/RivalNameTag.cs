namespace ClosePass.Game;

/// <summary>
/// The rival's name, held over its roof on the screen while it is ahead of the camera and near enough to read, so that
/// the player can tell the rival from the traffic.
/// </summary>
public sealed class RivalNameTag : Component
{
    /// <summary>A canvas of its own with the tag below it, and the label for the name somewhere in the tag.</summary>
    public Template? look;

    /// <summary>Metres over the rival's position where the tag sits.</summary>
    public float height = 2.1f;

    /// <summary>Beyond this many metres from the camera the tag is not shown.</summary>
    public float reach = 120f;

    private SceneObject? shown;
    private UiRect? tag;

    /// <remarks>Made as the rival is made, so that the rival's start finds its name label.</remarks>
    protected override void OnCreate()
    {
        if (look is null)
            return;

        shown = look.Instantiate(null);
        tag = shown.Children.Count > 0 ? shown.Children[0].Get<UiRect>() : null;
        if (Owner.Get<CarDual>() is { } rival)
            rival.name = shown.GetInChildren<Label>();
    }

    protected override void OnDestroy() => shown?.Destroy();

    protected override void OnLateFrame()
    {
        if (tag is null || shown?.Get<UiRect>() is not { } canvas)
            return;

        // The road ahead is drawn bent aside, and the rival with it: the tag must stand where the car is drawn.
        var overTheRoof = Owner.Position + new Vector3(0f, height, 0f);
        var drawnAt = World.Current.Stage.Bend?.Apply(overTheRoof) ?? overTheRoof;
        var seen = Camera.Main?.WorldToViewport(drawnAt);
        bool visible = seen is { } at && at.Z > 1f && at.Z < reach && at.X is > 0f and < 1f && at.Y is > 0f and < 1f;
        tag.Owner.SetActive(visible);
        if (visible)
            tag.AnchoredPosition = seen!.Value.XY() * canvas.Size;
    }
}
