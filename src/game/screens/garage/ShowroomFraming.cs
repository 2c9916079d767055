namespace ClosePass.Game;

/// <summary>
/// Frames the showroom camera's picture into the stage of the screen that shows (<see cref="ShowroomStage"/>), or
/// over the whole window when none does, easing from one to the next as the camera eases into its views. The frame
/// is sized for the car on show as the camera will see it once settled, turned a whole circle, from every yaw that
/// the camera circles to: its offset stays in the room, so the car's place on screen swings as it circles.
/// </summary>
public sealed class ShowroomFraming : Component
{
    /// <summary>Per second, as the camera's own smoothing.</summary>
    public float easing = 5f;

    /// <summary>Yaws looked from, a whole circle round; the car's place swings by well under a pixel between two.</summary>
    private const int SwingSteps = 72;

    private readonly TurningOutline outline = new();

    /// <summary>The car's reach over the whole swing, and what it was worked out from.</summary>
    private (Rect Reach, (int Outline, Vector3 Offset, float Distance, float Pitch, float FieldOfView, Vector3 Target) From)? swing;

    protected override void OnLateFrame()
    {
        if (Owner.Get<Camera>() is not { } camera || Owner.Get<Pelto_Camera_Showroom>() is not { } orbit)
            return;

        var screen = camera.PixelSize;
        var whole = new Rect(0f, 0f, screen.X, screen.Y);
        var wanted = WantedFrame(camera, orbit, screen) ?? whole;
        var from = camera.Frame.IsEmpty ? whole : camera.Frame;
        float share = Maths.Clamp01(Time.Delta * easing);
        camera.Frame = Rect.Between(Vector2.Lerp(from.Min, wanted.Min, share), Vector2.Lerp(from.Max, wanted.Max, share));
    }

    private Rect? WantedFrame(Camera camera, Pelto_Camera_Showroom orbit, Vector2 screen)
    {
        if (ShowroomStage.Current is not { } stage || !orbit.target.IsAlive())
            return null;

        if (Pelto_MainMenuManager.Instance?.currentCar is not { } car || !car.Owner.IsAlive())
            return null;

        var upright = orbit.target!.Position;
        outline.Follow(car.Owner, new Vector2(upright.X, upright.Z));
        if (outline.IsEmpty)
            return null;

        return stage.FrameFor(SwingReach(orbit, camera.FieldOfView), screen);
    }

    /// <summary>How far the car reaches from the middle of the picture, whatever yaw the camera has circled to.</summary>
    private Rect SwingReach(Pelto_Camera_Showroom orbit, float fieldOfView)
    {
        float pitch = Pelto_Camera_Showroom.ClampAngle(orbit.orbitY, orbit.minY, orbit.maxY);
        var from = (outline.Version, orbit.offset, orbit.distance, pitch, fieldOfView, orbit.target!.Position);
        if (swing is { } known && known.From == from)
            return known.Reach;

        Rect? reach = null;
        for (int step = 0; step < SwingSteps; step++)
        {
            var (eye, facing) = orbit.PoseAt(step * 360f / SwingSteps);
            var seen = outline.SeenFrom(eye, facing, fieldOfView);
            reach = reach is { } sofar ? Rect.Between(Vector2.Min(sofar.Min, seen.Min), Vector2.Max(sofar.Max, seen.Max)) : seen;
        }

        swing = (reach!.Value, from);
        return reach.Value;
    }
}
