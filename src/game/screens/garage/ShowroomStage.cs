namespace ClosePass.Game;

/// <summary>
/// The part of a screen over the showroom where the car may be drawn, clear of the screen's panels and inside the
/// window. While it shows, the showroom's picture is framed into it (<see cref="ShowroomFraming"/>): the camera keeps
/// its place and its field of view, and the picture is only made smaller and moved, so that the car, turned any way
/// round as the camera circles it, stays on the stage.
/// </summary>
public sealed class ShowroomStage : Component
{
    /// <summary>Of the stage's height and width, kept free around the car's reach so that no rounding touches a panel.</summary>
    public const float Spare = 0.02f;

    /// <summary>The stages that show, the one opened last at the end.</summary>
    private static readonly List<ShowroomStage> Shown = [];

    /// <summary>The stage of the screen opened last, while one shows.</summary>
    public static ShowroomStage? Current => Shown.Count == 0 ? null : Shown[^1];

    /// <summary>
    /// The frame on screen (<see cref="Camera.Frame"/>) that holds the car's reach (<see cref="TurningOutline.SeenFrom"/>)
    /// in the middle of the stage, as large as it fits but never larger than the whole screen.
    /// </summary>
    public Rect FrameFor(Rect reach, Vector2 screen)
    {
        var stage = Owner.Get<UiRect>()!.ScreenRect;
        float room = 1f - Spare;
        float height = 2f * room * MathF.Min(stage.Width / reach.Width, stage.Height / reach.Height);
        height = MathF.Min(height, screen.Y);
        var middle = stage.Center - reach.Center * height / 2f;
        var size = new Vector2(height * screen.X / screen.Y, height);
        return new Rect(middle.X - size.X / 2f, middle.Y - size.Y / 2f, size.X, size.Y);
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
