namespace ClosePass.Game;

/// <summary>
/// Frames the showroom camera's picture into the stage of the screen that shows (<see cref="ShowroomStage"/>), or
/// over the whole window when none does, easing from one to the next as the camera eases into its views. The frame
/// is sized for the car on show as the camera will see it once settled, turned a whole circle.
/// </summary>
public sealed class ShowroomFraming : Component
{
    /// <summary>Per second, as the camera's own smoothing.</summary>
    public float easing = 5f;

    private readonly TurningOutline outline = new();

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

        var (eye, facing) = orbit.SettledPose();
        return stage.FrameFor(outline.SeenFrom(eye, facing, camera.FieldOfView), screen);
    }
}
